namespace Wendamar.Harness;

/// <summary>The part of the board where cards may lie, and the room that things take on it, in board units.</summary>
static class Field
{
    public static readonly Vector2 CardSize = WDDataCenter.GameSettings.CardSize;

    /// <summary>Below it lie the stack, the opened card, the buttons and the out-of-moves panel.</summary>
    public static readonly Rect Area = new(new(-2.88f, -2.3f), new(5.76f, 6.62f));

    /// <summary>The board counter of a level with several boards.</summary>
    public static readonly TurnedBox BoardCounter = TurnedBox.Of(new(0, 4.1f), new(1.44f, 0.5f), 0);

    /// <summary>The point that sources measure from.</summary>
    static readonly Vector2 Middle = new(0, 1);

    static readonly Vector2 BookSize = new(1, 1.28f);
    static readonly Vector2 FansInARow = new(2.84f, 0.8f);

    /// <summary>A place in a source's pixels as a place on the board.</summary>
    public static Vector2 ToBoard(Vector2 pixels) => ToUnits(pixels + Middle * Stage.PixelsPerUnit);

    public static Vector2 ToUnits(Vector2 pixels) => Vector2.Round(pixels * 10) / (10 * Stage.PixelsPerUnit);

    /// <summary>A place on the board as a source would write it.</summary>
    public static string Describe(Vector2 place)
    {
        var pixels = (place - Middle) * Stage.PixelsPerUnit;
        return $"{(int)MathF.Round(pixels.X)},{(int)MathF.Round(pixels.Y)}";
    }

    public static TurnedBox Box(this WDevel.Card card) =>
        TurnedBox.Of(card.pos, card.type == WDevel.Card.ECardType.BOX ? BookSize : CardSize, card.rotate);

    /// <summary>A card as it is drawn and as the game decides what covers it, with its corners rounded.</summary>
    public static RoundedBox Outline(this WDevel.Card card) => card.type == WDevel.Card.ECardType.BOX
        ? new(card.Box(), 0)
        : RoundedBox.Of(card.pos, CardSize, WDDataCenter.GameSettings.CardCornerRadius, card.rotate);

    /// <summary>A box with square corners, to be measured against outlines.</summary>
    public static RoundedBox Sharp(this TurnedBox box) => new(box, 0);

    public static TurnedBox Clouds(this WDevel.CardsLockerData locker) =>
        TurnedBox.Of(locker.LockedPannelPos, locker.LockedPannelSize, 0);

    public static TurnedBox Fans(this WDevel.CardsLockerData locker) => TurnedBox.Of(
        locker.LockerPos,
        FansInARow,
        locker.CardLockerDirection == WDevel.CardsLockerData.ECardLockerDirection.VERTICAL ? 90 : 0);
}
