namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<BonusCardData> BonusCards = [];

        /// <summary>A bonus card that the move sent off.</summary>
        public sealed class BonusCardData : SortedOnDeckCardData
        {
            /// <summary>How many cards it put on top of the stack.</summary>
            public int Value { get; set; }
        }

        public sealed partial class AutoDropCardData
        {
            public BonusCardData? BonusCard { get; init; }
        }
    }
}
