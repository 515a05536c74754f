namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly WeeklyChallangeData WeeklyChallange = new();

        /// <summary>What the move did to the weekly items.</summary>
        public sealed class WeeklyChallangeData
        {
            /// <summary>What the played card's item counted for, if it was collected.</summary>
            public int? Collected;

            public UndoWeeklyCardData[] WeeklyCardsData = [];
        }
    }
}
