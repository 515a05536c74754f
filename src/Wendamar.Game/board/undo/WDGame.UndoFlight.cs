namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>What every undo record holds: each action sends a card flying onto the opened card.</summary>
    public abstract class UndoFlight(EUNDO kind) : IUndo
    {
        /// <summary>The card while it flies; none once it has landed and gone back to the pool.</summary>
        public GameCard? GC;

        /// <summary>The card's flight.</summary>
        public Routine? CortinToStop;

        /// <summary>The opened card's value before the action.</summary>
        public int OpenedCardIdx;

        public EUNDO EType => kind;
    }
}
