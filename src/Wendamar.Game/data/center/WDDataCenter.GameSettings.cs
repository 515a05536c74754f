namespace Wendamar;

sealed partial class WDDataCenter
{
    /// <summary>The board's geometry, in world units.</summary>
    public sealed class GameSettings
    {
        public const float DistanceOpenedCardsFromBottom = 0.25f;

        /// <summary>From the opened card to the first card of the stack.</summary>
        public const float StackDisFromOpened = CardWidth * 1.5f;

        /// <summary>From one card of the stack to the next.</summary>
        public const float StackCardsDis = CardWidth * 0.09f;

        /// <summary>How many stack cards get a place of their own. Deeper ones share the last.</summary>
        public const int MaxCradsInStack = 30;

        const float CardWidth = 0.72f;

        public static readonly Vector2 CardSize = new(CardWidth, 1.08f);

        /// <summary>
        /// The radius of a card's corners as the card sets draw them, so that a card covers what it is seen to cover.
        /// </summary>
        public const float CardCornerRadius = 0.085f;

        public static readonly Vector2 BoardSize = new(CardWidth * 8, CardWidth * 12);
    }
}
