namespace Wendamar;

/// <summary>Sizes the rectangles around the card area from the inside out, so that they follow the board.</summary>
sealed class FitTheVerticalParents : Component
{
    public required Node GameContainer { get; init; }
    public required Node Top { get; init; }
    public required Node BoardContainer { get; init; }

    /// <summary>The strip with the streak meter and the star bar.</summary>
    public required Node BoardStrakAndStars { get; init; }
    public required Node BoardCards { get; init; }

    public void FitAll()
    {
        BoardCards.Size = WDDataCenter.GameSettings.BoardSize;
        BoardContainer.Size = BoardStrakAndStars.Size + new Vector2(0, BoardCards.Size.Y);
        GameContainer.Size = BoardContainer.Size + new Vector2(0, Top.Size.Y);
    }
}
