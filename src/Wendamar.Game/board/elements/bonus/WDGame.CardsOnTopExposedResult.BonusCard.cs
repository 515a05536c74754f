namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class CardsOnTopExposedResult
    {
        public readonly List<BonusCard> BonusCards = [];

        /// <summary>A bonus card that is off the deck, with the stack cards that it is to throw.</summary>
        public sealed record BonusCard(GameCard Card, GameCard[] AddedToStack);
    }
}
