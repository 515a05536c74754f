namespace Wendamar;

sealed partial class WDGame
{
    /// <summary>The uncovered face-up cards whose elements react to a draw.</summary>
    public sealed class CardsOnTopAfterOpenFromStackResult
    {
        public readonly List<GameCard> Scrolling = [];
        public readonly List<GameCard> BombsCards = [];
        public readonly List<GameCard> BinaryCards = [];
        public readonly List<GameCard> WeeklyCards = [];
    }
}
