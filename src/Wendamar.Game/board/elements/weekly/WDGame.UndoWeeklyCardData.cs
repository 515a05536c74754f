namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>A weekly item that a move counted down: its card's deck index, and its counter before.</summary>
    public sealed record UndoWeeklyCardData(int DeckOrSatckIndex, int LastCounter);
}
