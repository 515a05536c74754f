namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        public readonly List<ScroliingCardData> ScroliingCards = [];

        /// <summary>How far the layout slid left after the move.</summary>
        public float ScrolingBoard;
    }
}
