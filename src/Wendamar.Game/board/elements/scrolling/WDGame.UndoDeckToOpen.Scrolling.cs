namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<ScroliingCardData> ScroliingCards = [];

        /// <summary>The played card's own arrow.</summary>
        public GameCard.EScrollingState ScrollingState = GameCard.EScrollingState.None;

        /// <summary>How far the layout slid left after the move.</summary>
        public float ScrolingBoard;
    }
}
