namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>Where a card lay in the deck and on the board.</summary>
        public class SortedOnDeckCardData
        {
            public int CardIdx { get; init; }

            public int ZOrder { get; init; }

            public int SortedOnDeck { get; init; }

            public Vector3 Pos { get; init; }

            public Vector3 Rot { get; init; }

            public CarriedElements Carried { get; init; } = null!;

            /// <summary>The ladybug sat on the card.</summary>
            public bool WasBlocked { get; init; }

            /// <summary>The deck indexes of its neighbours once it had left; none unless it was wired.</summary>
            public int[]? WiredTo { get; set; }
        }
    }
}
