namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The record of a joker played from its button.</summary>
    public sealed class UndoJoker() : UndoFlight(EUNDO.UndoJoker);
}
