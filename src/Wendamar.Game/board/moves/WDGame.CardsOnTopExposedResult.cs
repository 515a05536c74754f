namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>What all passes of one exposure found. A list holds a card at most once.</summary>
    public sealed partial class CardsOnTopExposedResult
    {
        /// <summary>Turned face up with a value.</summary>
        public readonly List<GameCard> NumberCards = [];

        /// <summary>Face up with a carrot.</summary>
        public readonly List<GameCard> CollectedCards = [];

        public readonly List<GameCard> WeeklyItemsCards = [];
        public readonly List<GameCard> BombsCards = [];

        /// <summary>Jokers that dropped by themselves.</summary>
        public readonly List<GameCard> JokerCards = [];

        /// <summary>Keys that dropped by themselves.</summary>
        public readonly List<GameCard> BoxKeyCards = [];

        /// <summary>Face up with a chain.</summary>
        public readonly List<GameCard> BinaryCards = [];

        /// <summary>Scrolling cards that have taken their step.</summary>
        public readonly List<GameCard> Scrolling = [];

        /// <summary>Mirrors that are still face down.</summary>
        public readonly List<GameCard> MirrorCards = [];

        /// <summary>The current pass dropped a card.</summary>
        public bool AutoDropCards;
    }
}
