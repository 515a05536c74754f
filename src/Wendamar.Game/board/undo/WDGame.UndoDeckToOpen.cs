namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The record of a deck move. The elements and the streak add their parts in their own folders.</summary>
    public sealed partial class UndoDeckToOpen() : UndoFlight(EUNDO.UndoDeckToOpen)
    {
        /// <summary>Every card that dropped by itself during the move, in drop order.</summary>
        public readonly List<AutoDropCardData> AutoDropCards = [];

        public int CardIdx;
        public Vector3 Pos;
        public Vector3 Rot;

        /// <summary>The card's deck index before it left.</summary>
        public int SortedOnDeck;

        public int ZOrder;
        public required CarriedElements Carried;
        public int ScoreAdded;

        /// <summary>The draws in a row before the move.</summary>
        public int StackInRow;
    }
}
