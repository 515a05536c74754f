/*
 * Counts down the bombs after a move, records each count for the undo, and plays the results side
 * by side. Counters and the stack change first, for all bombs, and only then do the animations
 * run, so the game's state never waits for them. A bomb that reaches 0 takes the whole stack, and
 * its record keeps the lost values. cardsBomb_Undo() walks those records to raise the counters and
 * rebuild the stack.
 */
namespace Wendamar;

// An uncovered bomb counts every move. At 0 it blows the whole stack away.
sealed partial class WDGame
{
    static void cardsBomb_cardClicked(GameCard card)
    {
        if (card.HasBomb())
            _playSound(PBCommon.Instance.BombTouch);
    }

    IEnumerator cardsBomb_CardDrop(GameCard played, UndoDeckToOpen undo, List<GameCard> bombCards)
    {
        if (played.HasBomb())
            _playSound(PBCommon.Instance.BombDropped);
        yield return _countBombsDown(bombCards, undo.BombCards);
    }

    IEnumerator cardsBomb_CardStackOpend(UndoStackToOpen undo, List<GameCard> bombCards) =>
        _countBombsDown(bombCards, undo.BombCards);

    /// <summary>A bomb rests wherever a scrolling card does: locked, or not wholly on the board.</summary>
    bool _ifCountBomb(GameCard card) => _ifScrollAct(card);

    IEnumerator _countBombsDown(List<GameCard> bombCards, List<UndoBombCardData> records)
    {
        List<IEnumerator> reactions = [];
        // A counter of 0 means already exploded; counting it again would go below zero and blow
        // the stack away once more.
        foreach (var card in bombCards.Where(card => card.BombCounter != 0 && _ifCountBomb(card)))
        {
            var (values, removedCards) = _cardsBomb_decBombCounter(card);
            records.Add(new(_cardsSortedOnDeck.IndexOf(card), values));
            reactions.Add(_cardsBomb_ActBombCard(card, removedCards));
        }
        yield return Actions.StartCoroutineParallel(this, reactions);
    }

    /// <returns>What the bomb took from the stack; no values unless it has reached 0.</returns>
    (int[]? Values, GameCard[] Cards) _cardsBomb_decBombCounter(GameCard bomb)
    {
        if (--bomb.BombCounter > 0)
            return (null, []);
        // Copied before the clearing, since the explosion still has to animate these cards. If two
        // bombs reach 0 in one move, the first takes the stack and the second gets an empty array,
        // which still marks it as exploded.
        GameCard[] cards = [.. _cardsSortedOnStack];
        _cardsSortedOnStack.Clear();
        ActualLevel.CardsOnStack -= cards.Length;
        _stopStackLayout();
        // Only a card with IgnoreManipulateIdx set has a settled value to keep; the others are
        // recorded by the marker, so that the undo leaves them open again.
        var values = cards
            .Select(card => card.IgnoreManipulateIdx ? card.CardIdx : UndoBombCardData.CAN_MANIPULATE_IDX);
        return ([.. values], cards);
    }

    IEnumerator _cardsBomb_ActBombCard(GameCard bomb, GameCard[] removedCards)
    {
        yield return bomb.BombCounter > 0 ? bomb.ActCountChanged() : _explode(bomb, removedCards);
    }

    IEnumerator cardsBomb_Undo(List<UndoBombCardData> records)
    {
        foreach (var (index, removedValues) in records)
        {
            // Covers an index outside the deck, -1 included, as well as a card without a bomb: the
            // record is reported and skipped, and the rest are still undone.
            if (_cardsSortedOnDeck.ElementAtOrDefault(index) is not { } card || !card.HasBomb())
            {
                WDAnalytics.Instance.BUGInLvlReport("ask undo to bomb card but it isn't bomb card");
                continue;
            }
            // Raised before the animation, which reads the counter: an exploded bomb goes from 0
            // to 1 and shows 1.
            card.BombCounter++;
            card.ActCountChanged();
            if (removedValues is not null)
                _putBlownStackBack(removedValues);
        }
        yield break;
    }

    void _putBlownStackBack(int[] values)
    {
        foreach (int value in values)
        {
            var card = _getStackCard((int)EDepthSorting.STACK_CARDS_START, BoardLayout.StackSlot(0));
            if (value != UndoBombCardData.CAN_MANIPULATE_IDX)
                (card.CardIdx, card.IgnoreManipulateIdx) = (value, true);
            _giveStackBack(card);
            // The values run from the top card down, so adding each at the bottom restores the
            // order: A, B, C comes back with A on top.
            _addToCardsSortedOnStack(card, StackBottom);
        }
        _fixedStackCards();
        _hideEndThaGame();
    }
}
