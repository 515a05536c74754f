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

            public CarriedElements Carried { get; set; } = null!;
        }
    }
}
