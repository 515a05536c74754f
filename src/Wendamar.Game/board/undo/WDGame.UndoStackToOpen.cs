namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The record of a draw. The elements and the streak add their parts in their own folders.</summary>
    public sealed partial class UndoStackToOpen() : UndoFlight(EUNDO.UndoStackToOpen)
    {
        /// <summary>The deck moves in a row before the draw.</summary>
        public int DropInRow;

        /// <summary>The count on the streak's stages before the draw.</summary>
        public int StreakNumber;

        /// <summary>The draws in a row before this one.</summary>
        public int StackInRow;
    }
}
