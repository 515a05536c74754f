namespace Wendamar;

// Taking a deck move back.
sealed partial class WDGame
{
    const float CloseCardDuration = 0.15f;

    /// <summary>
    /// The replays are stepped together, once a frame in this order, and what they yield is not waited on. Each looks
    /// its cards up in its first step, before the card's return puts anything back into the deck.
    /// </summary>
    void _replay(UndoDeckToOpen undo)
    {
        undoScore(undo);
        StartRoutine(Actions.Parallel(
            multiboardUndo(undo),
            weeklyChallengekUndo(undo),
            cardsElectricWire_Undo(undo.ElectricWireRandomizedCards),
            cardsRandomizer_Undo(undo.RandomizerCards),
            cardsMirror_Undo(undo.MirrorCardsIndexes),
            box_Undo(undo),
            cardsBinary_Undo(undo.BinaryCards),
            cardsBomb_Undo(undo.BombCards),
            collectorkUndo(undo),
            crdblckUndo(undo),
            crdlckr_undo(undo),
            undoStreak(undo),
            _undo(undo)));
    }

    /// <summary>The card's return. It is stepped from outside, so it yields nothing but frames.</summary>
    IEnumerator _undo(UndoDeckToOpen undo)
    {
        lockTouch();
        lockUndo();
        _openedFromStackInRow = undo.StackInRow;

        var slideBack = _sbUndoSlide(undo);
        while (slideBack.MoveNext())
            yield return null;
        _undoScrollingCards(undo.ScroliingCards);
        _returnAutoDroppedCards(undo);
        if (_cardsSortedOnStack.Count == 0)
            _showEndThaGame();

        var card = _takeBackFromOpened(undo, undo.CardIdx, TCardsDeck, EDepthSorting.ANIM_TO_OPEN_END);
        undo.Carried.PutBackOn(card);
        var flight = CardMotion.LayDown(
            card.Node, card.Node.LocalPosition, undo.Pos, undo.Rot, UndoDuration, Actions.Linear);
        while (flight.MoveNext())
            yield return null;

        card.UpdateOrder(undo.ZOrder);
        _cardsSortedOnDeck.Insert(undo.SortedOnDeck, card);
        if (undo.ElectricWireConnectedIds is { } wiredTo)
            electricWireAddedCardToDeck(card, wiredTo);
        sbFixFinishState();
        var closing = _closeCoveredCards();
        while (closing.MoveNext())
            yield return null;

        ActualLevel.CardsOnDeck++;
        ActualLevel.OpenedCards++;
        unlockUndo();
        unlockTouch();
    }

    /// <summary>Puts the cards that dropped by themselves back, last first, each at its deck index.</summary>
    void _returnAutoDroppedCards(UndoDeckToOpen undo)
    {
        foreach (var dropped in Enumerable.Reverse(undo.AutoDropCards))
        {
            if (dropped.JokerCard is { } joker)
                cardsJoker_Undo(joker);
            else if (dropped.BonusCard is { } bonus)
                cardsBonus_Undo(bonus);
            else
                boxKey_Undo(dropped);
        }
        if (undo.BonusCards.Count > 0)
            _fixedStackCards();
    }

    /// <summary>The closed cards keep their values, and show them again when they are next uncovered.</summary>
    IEnumerator _closeCoveredCards() => Actions.Parallel(_getShouldCloseCards()
        .Select(card => card.ActFlipAndChangeState(CloseCardDuration, GameCard.State.ShowBack))
        .ToArray());
}
