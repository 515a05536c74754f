namespace Wendamar;

// Taking a draw back. The card keeps its value, and the level's count of draws is not lowered.
sealed partial class WDGame
{
    /// <summary>The replays are routines of their own, started in this order.</summary>
    void _replay(UndoStackToOpen undo)
    {
        undoStreak(undo);
        StartRoutine(Actions.StartCoroutineParallel(
            this,
            weeklyChallengekUndo(undo),
            cardsBinary_Undo(undo.BinaryCards),
            cardsBomb_Undo(undo.BombCards),
            _undo(undo)));
    }

    IEnumerator _undo(UndoStackToOpen undo)
    {
        _openedFromStackInRow = undo.StackInRow;
        lockUndo();
        lockStack();

        // A move made before the card is back would note stack indexes that the card then shifts.
        lockTouch();
        _undoScrollingCards(undo.ScroliingCards);

        var card = _takeBackFromOpened(undo, OpenedCard.CardIdx, TCardsStack, EDepthSorting.STACK_CARDS_END);
        _giveStackBack(card);
        var slot = BoardLayout.StackSlot(0);
        var slide = Actions.ActNumber(card.Node.LocalPosition.X, slot.X, UndoDuration);
        yield return Actions.Parallel(
            ComponentsAnimator.Drive(() => slide, x => card.Node.LocalPosition = slot with { X = x }),
            _turnStackCard(card, GameCard.State.ShowBack, UndoDuration, UndoDuration));

        _addToCardsSortedOnStack(card, 0);
        _hideEndThaGame();
        _fixedStackCards();
        unlockTouch();
        unlockStack();
        unlockUndo();
    }
}
