namespace Wendamar;

/// <summary>The board screen's frame, in world units. Sized from the inside out, it follows the board.</summary>
sealed class FitTheVerticalParents : Component
{
    const float TopHeight = 0.76f;
    const float StripHeight = 0.82f;

    public Node GameContainer = null!;
    public Node Top = null!;
    public Node BoardContainer = null!;

    /// <summary>The strip with the streak meter and the star bar.</summary>
    public Node BoardStrakAndStars = null!;
    public Node BoardCards = null!;

    /// <summary>Hangs the frame from the top of the stage. What is left below it is the banner's.</summary>
    public static FitTheVerticalParents Build(Node screen) => screen.Spawn<FitTheVerticalParents>((frame, node) =>
    {
        var stage = node.Size = Stage.Size / Stage.PixelsPerUnit;
        frame.GameContainer = Along(Anchor.Top, node.Child("game"));
        frame.Top = Along(Anchor.Top, frame.GameContainer.Child("top")).Sized(stage.X, TopHeight);
        frame.BoardContainer = Along(Anchor.Bottom, frame.GameContainer.Child("table"));
        frame.BoardStrakAndStars = Along(Anchor.Top, frame.BoardContainer.Child("strip")).Sized(stage.X, StripHeight);
        frame.BoardCards = Along(Anchor.Bottom, frame.BoardContainer.Child("cards"));
        frame.FitAll();
    });

    /// <summary>The height of a rectangle's middle on the stage, in pixels.</summary>
    public static float StageY(Node part) =>
        MathF.Round(part.ToWorld(new(0, part.Rect.Min.Y + part.Size.Y / 2, 0)).Y * Stage.PixelsPerUnit);

    public void FitAll()
    {
        BoardCards.Size = WDDataCenter.GameSettings.BoardSize;
        BoardContainer.Size = BoardStrakAndStars.Size + new Vector2(0, BoardCards.Size.Y);
        GameContainer.Size = BoardContainer.Size + new Vector2(0, Top.Size.Y);
    }

    static Node Along(Vector2 edge, Node part)
    {
        part.Pivot = edge;
        return part.At(edge, 0, 0);
    }
}
