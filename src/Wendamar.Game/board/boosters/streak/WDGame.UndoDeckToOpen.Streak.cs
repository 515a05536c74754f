namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public StreakBonusCardData? StreakBonusCard;
        public StreakBonusCoinsBounsData? StreakBonusCoinsBouns;

        /// <summary>The card that the move earned by filling a streak stage.</summary>
        public sealed class StreakBonusCardData
        {
            public WDLevelConfig.EStreakBonus Bonus { get; init; }
            public int StackIndex { get; init; }
            public Routine? StreakCoroutine { get; set; }

            /// <summary>The card's copy, while it flies from the meter.</summary>
            public GameCard? BounusGC { get; set; }
        }

        /// <summary>The coins that the move earned by filling a streak stage.</summary>
        public sealed class StreakBonusCoinsBounsData
        {
            public int Amount { get; init; }
            public Routine? StreakCoroutine { get; set; }

            /// <summary>The bundle, while it flies to the wallet.</summary>
            public Node? AnimTransform { get; set; }
        }
    }
}
