using static Wendamar.WDDataCenter;

namespace Wendamar;

/// <summary>Where the opened card and the stack lie, in the board's own space.</summary>
static class BoardLayout
{
    public static Vector3 OpenedCard => new(
        GameSettings.StackDisFromOpened / 2,
        GameSettings.DistanceOpenedCardsFromBottom + GameSettings.CardSize.Y / 2 - GameSettings.BoardSize.Y / 2,
        0);

    /// <summary>The place of a stack card, counted from the top. The deepest cards share the last place.</summary>
    public static Vector3 StackSlot(int index) => OpenedCard - Vector3.UnitX *
        (GameSettings.StackDisFromOpened + GameSettings.StackCardsDis * Math.Min(index, GameSettings.MaxCradsInStack));

    /// <summary>The draw order of a stack card: the top card draws highest.</summary>
    public static int StackOrder(int index, int stackSize) => (int)EDepthSorting.STACK_CARDS_START + stackSize - index;

    /// <summary>The upright angles from which a card turns the short way to the given ones.</summary>
    public static Vector3 UprightNear(Vector3 angles) => new(0, 0, angles.Z > 180 ? 360 : 0);
}
