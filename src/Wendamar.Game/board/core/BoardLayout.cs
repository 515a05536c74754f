using static Wendamar.WDDataCenter;

namespace Wendamar;

/// <summary>Where the opened card and the stack lie, in the board's own space.</summary>
static class BoardLayout
{
    /// <summary>What a tap meant for a card may miss it by.</summary>
    const float FingertipGap = 0.12f;

    /// <summary>How far above the stack's row the panel's middle stands, so that its top clears the cards.</summary>
    const float OutOfMovesPanelRise = 0.21f;

    public static Vector3 OpenedCard => new(
        GameSettings.StackDisFromOpened / 2,
        GameSettings.DistanceOpenedCardsFromBottom + GameSettings.CardSize.Y / 2 - GameSettings.BoardSize.Y / 2,
        0);

    /// <summary>The place of a stack card, counted from the top. The deepest cards share the last place.</summary>
    public static Vector3 StackSlot(int index) => OpenedCard - Vector3.UnitX *
        (GameSettings.StackDisFromOpened + GameSettings.StackCardsDis * Math.Min(index, GameSettings.MaxCradsInStack));

    /// <summary>
    /// The middle of the out-of-moves panel: in the pile's room, its right edge a fingertip short of the top card's
    /// place, so that a tap meant for the stack as it runs out lands on no button of the panel.
    /// </summary>
    public static Vector3 OutOfMovesPanel(float panelWidth) => StackSlot(0) - Vector3.UnitX *
        (GameSettings.CardSize.X / 2 + FingertipGap + panelWidth / 2) + Vector3.UnitY * OutOfMovesPanelRise;

    /// <summary>The draw order of a stack card: the top card draws highest.</summary>
    public static int StackOrder(int index, int stackSize) => (int)EDepthSorting.STACK_CARDS_START + stackSize - index;

    /// <summary>The upright angles from which a card turns the short way to the given ones.</summary>
    public static Vector3 UprightNear(Vector3 angles) => new(0, 0, angles.Z > 180 ? 360 : 0);
}
