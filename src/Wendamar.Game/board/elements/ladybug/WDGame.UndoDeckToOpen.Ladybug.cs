namespace Wendamar;

sealed partial class WDGame
{
    public sealed partial class UndoDeckToOpen
    {
        /// <summary>None when there was no ladybug on the board.</summary>
        public CardsBlockerData? CardsBlocker;

        /// <summary>Two deck indexes, taken after the move; -1 where there is no such card in the deck.</summary>
        /// <param name="BlocdedSortedOnDeck">The card that was blocked before the move.</param>
        /// <param name="UnmarkedSortedOnDeck">The last marked card, which lost its mark.</param>
        public sealed record CardsBlockerData(int BlocdedSortedOnDeck, int UnmarkedSortedOnDeck);
    }
}
