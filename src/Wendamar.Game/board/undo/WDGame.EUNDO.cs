namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The player's actions that can be undone.</summary>
    public enum EUNDO
    {
        UndoDeckToOpen,
        UndoJoker,
        UndoStrongCard,
        UndoStackToOpen,
    }
}
