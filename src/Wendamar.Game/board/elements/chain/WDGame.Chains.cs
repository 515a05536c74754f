/*
 * Switches chains after a move and puts them back on undo. Moves from the deck and from the stack
 * both end in `_switchChains`, which notes each card's deck index and old state in the move's undo
 * record before flipping it. Undo looks the cards up by that index, so they must be back at their
 * old places in `_cardsSortedOnDeck` by then.
 */
namespace Wendamar;

// A closed chain card cannot be played, and every move switches the uncovered chains.
sealed partial class WDGame
{
    static bool cardsBinary_isClose(GameCard card) => card.IsBinary() && !card.BinaryIsOpen;

    void cardsBinary_clicked(GameCard card)
    {
        if (cardsBinary_isClose(card))
            StartRoutine(card.ActBinaryIgnoreClicked());
    }

    IEnumerator cardsBinary_CardDrop(GameCard played, UndoDeckToOpen undo, List<GameCard> chainCards)
    {
        if (played.IsBinary())
            GameSoundEffects.Instance.Play(PBCommon.Instance.ChainsDropped);
        yield return _switchChains(chainCards, undo.BinaryCards);
    }

    IEnumerator cardsBinary_CardStackOpend(UndoStackToOpen undo, List<GameCard> chainCards) =>
        _switchChains(chainCards, undo.BinaryCards);

    IEnumerator _switchChains(List<GameCard> chainCards, List<UndoBinaryCardData> records)
    {
        // The whole list is recorded and flipped before the first wait, so the new states count at
        // once and not when the animations end. A closed card is recorded as false and becomes
        // true.
        foreach (var card in chainCards)
        {
            records.Add(new(_cardsSortedOnDeck.IndexOf(card), card.BinaryIsOpen));
            card.BinaryIsOpen = !card.BinaryIsOpen;
        }
        yield return Actions.StartCoroutineParallel(this, chainCards.Select(card => card.ActBinaryCurrentState()));
    }

    IEnumerator cardsBinary_Undo(List<UndoBinaryCardData> records)
    {
        foreach (var record in records)
        {
            var card = _cardsSortedOnDeck[record.DeckOrSatckIndex];
            if (!card.IsBinary())
            {
                WDAnalytics.Instance.BUGInLvlReport("ask undo to binary card but it isn't binary card");
                continue;
            }
            // Writes the recorded state instead of toggling. The animation is started without
            // being waited for.
            card.BinaryIsOpen = record.LastState;
            StartRoutine(card.ActBinaryCurrentState());
        }
        yield break;
    }
}
