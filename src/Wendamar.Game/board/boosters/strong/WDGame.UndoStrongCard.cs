namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The record of a use of the strong card.</summary>
    public sealed class UndoStrongCard() : UndoFlight(EUNDO.UndoStrongCard);
}
