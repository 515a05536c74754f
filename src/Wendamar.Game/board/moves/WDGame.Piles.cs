namespace Wendamar;

// Cards join and leave the deck and the stack only here, so that the level's counts and the chances keep up.
sealed partial class WDGame
{
    /// <summary>As a stack index: under all other cards.</summary>
    const int StackBottom = -1;

    const float StackLayoutDuration = 0.25f;

    /// <summary>The running re-layout of the stack.</summary>
    Routine? _moveDeckCards;

    bool _isStackSliding => _moveDeckCards is { HasEnded: false };

    internal void _addToCardsSortedOnStack(GameCard card, int index)
    {
        _stopStackLayout();
        _cardsSortedOnStack.Insert(index == StackBottom ? _cardsSortedOnStack.Count : index, card);
        ActualLevel.CardsOnStack++;
    }

    internal GameCard? _removeFromCardsSortedOnStack(int index)
    {
        if (_cardsSortedOnStack.ElementAtOrDefault(index) is not { } card)
        {
            WDAnalytics.Instance.BUGInLvlReport($"{index} not found");
            return null;
        }
        _removeFromCardsSortedOnStack(card);
        return card;
    }

    void _removeFromCardsSortedOnStack(GameCard card)
    {
        _stopStackLayout();
        _cardsSortedOnStack.Remove(card);
        easeprog_updateEase();
        ActualLevel.CardsOnStack--;
    }

    void _removeFromCardsSortedOnDeck(GameCard card)
    {
        _cardsSortedOnDeck.Remove(card);
        easeprog_updateEase();
        ActualLevel.CardsOnDeck--;
    }

    /// <summary>Slides every stack card to the slot that is now its own. After a win the show moves them.</summary>
    void _fixedStackCards()
    {
        if (_cardsSortedOnStack.Count == 0 || IsWon)
            return;
        _stopStackLayout();
        _moveDeckCards = StartRoutine(_moveCards());
    }

    IEnumerator _moveCards()
    {
        foreach (var (i, card) in _cardsSortedOnStack.Index())
            card.UpdateOrder(BoardLayout.StackOrder(i, _cardsSortedOnStack.Count));
        yield return Actions.Parallel(_cardsSortedOnStack.Select((card, i) => ComponentsAnimator.ActLocalPosition(
            card.Node, BoardLayout.StackSlot(i), StackLayoutDuration, Actions.Linear)).ToArray());
        _moveDeckCards = null;
    }

    void _stopStackLayout()
    {
        _moveDeckCards?.Stop();
        _moveDeckCards = null;
    }
}
