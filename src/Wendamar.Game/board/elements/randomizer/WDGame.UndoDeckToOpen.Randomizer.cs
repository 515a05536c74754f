namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<RevaluedCardData> RandomizerCards = [];

        /// <summary>The played card was a randomizer.</summary>
        public bool IsRandomizer;
    }
}
