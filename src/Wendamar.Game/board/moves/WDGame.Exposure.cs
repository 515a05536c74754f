namespace Wendamar;

// What happens to the cards that nothing covers, after a move or the deal.
sealed partial class WDGame
{
    const float TurnUpDuration = 0.25f;

    /// <summary>A card that drops by itself uncovers others, so the passes repeat until one drops nothing.</summary>
    CardsOnTopExposedResult _exposeUncoveredCards(UndoDeckToOpen? undo)
    {
        var result = new CardsOnTopExposedResult();
        do
            _runExposurePass(undo, result);
        while (result.AutoDropCards);
        if (undo is not null)
            _renumberScrolledCards(result.Scrolling, undo.ScroliingCards);
        return result;
    }

    /// <returns>The top cards that the pass looked at.</returns>
    GameCard[] _runExposurePass(UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        result.AutoDropCards = false;
        var topCards = _getCardsOnTop();
        foreach (var card in topCards)
            ctCardsOnTopExposed(card, undo, result);
        return topCards;
    }

    /// <summary>The first rule that applies to the card decides, so the order is part of the rules.</summary>
    void ctCardsOnTopExposed(GameCard card, UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        if (card.IsBonusCard)
            cardsBonus_Exposed(card, undo, result);
        else if (card.IsFaceUp && card.IsScrolling)
            _scrollExposed(card, undo, result);
        else if (card.IsFaceUp && card.HasBomb())
            _join(result.BombsCards, card);
        else if (card.IsKey)
            boxKey_Exposed(card, undo, result);
        else if (card.IsJoker)
            cardsJoker_Exposed(card, undo, result);
        else if (card.IsFaceUp && card.IsBinary())
            _join(result.BinaryCards, card);
        else if (card.IsFaceUp && card.CanCollected())
            _join(result.CollectedCards, card);
        else if (card.IsFaceUp && card.HasWeeklyItem())
            _join(result.WeeklyItemsCards, card);
        else if (!card.IsFaceUp && card.IsMirror())
            _join(result.MirrorCards, card);
        else if (!card.IsFaceUp && card != CollectorSitsOn)
            _turnUp(card, result);
    }

    /// <summary>The card can be played before its picture has turned.</summary>
    void _turnUp(GameCard card, CardsOnTopExposedResult result)
    {
        _dealValueForGood(card);
        card.UpdateLogicState(GameCard.State.ShowFace);
        _join(result.NumberCards, card);
    }

    void _dealValueForGood(GameCard card)
    {
        int value = card.IgnoreManipulateIdx ? card.CardIdx : getNewCardIdxForDeck();
        card.IgnoreManipulateIdx = true;
        card.SetValue(value);
        ActualLevel.OpenedCards++;
    }

    static void _join(List<GameCard> cards, GameCard card)
    {
        if (!cards.Contains(card))
            cards.Add(card);
    }

    CardsOnTopAfterOpenFromStackResult _findCardsReactingToDraw(UndoStackToOpen undo)
    {
        var result = new CardsOnTopAfterOpenFromStackResult();
        foreach (var card in _getCardsOnTop().Where(card => card.IsFaceUp))
            ctCardsOnTopAfterOpenFromStack(card, undo, result);
        return result;
    }

    /// <summary>Every element on an uncovered face-up card reacts to a draw; none excludes another.</summary>
    void ctCardsOnTopAfterOpenFromStack(GameCard card, UndoStackToOpen undo, CardsOnTopAfterOpenFromStackResult result)
    {
        _tryScroll(card, result.Scrolling, undo.ScroliingCards);
        if (card.HasBomb())
            _join(result.BombsCards, card);
        if (card.IsBinary())
            _join(result.BinaryCards, card);
        if (card.HasWeeklyItem())
            _join(result.WeeklyCards, card);
    }

    /// <summary>Shows what a deck move uncovered, all at once.</summary>
    IEnumerator ctActCardsOnTopExposed(CardsOnTopExposedResult result) => Actions.StartCoroutineParallel(this,
    [
        _ctActBonusCards(result.BonusCards),
        .. result.NumberCards.Select(card => _animateOpenFilpCard(card, GameCard.State.ShowFace)),
    ]);

    /// <summary>Shows what the deal or the wand uncovered, the cards turning d seconds apart.</summary>
    IEnumerator ctActCardsOnTopExposedAutoDrop(CardsOnTopExposedResult result, float d) =>
        Actions.StartCoroutineParallel(this,
        [
            _ctActBonusCards(result.BonusCards),
            _ctActNumberCards(result.NumberCards, d),
            cardsJoker_CardDrop(result.JokerCards),
            box_CardDrop(null, result.BoxKeyCards),
        ]);

    IEnumerator _ctActNumberCards(List<GameCard> cards, float d)
    {
        foreach (var card in cards)
        {
            StartRoutine(_animateOpenFilpCard(card, GameCard.State.ShowFace));
            _playOneOf(PBCommon.Instance.Flips);
            yield return Wait.Seconds(d);
        }
    }

    IEnumerator _animateOpenFilpCard(GameCard card, GameCard.State side)
    {
        if (_is_robot_play)
        {
            card.FlipImmediately(side);
            yield break;
        }

        // Two steps a frame: the card turns at double speed.
        var flip = card.ActFlipAndChangeState(TurnUpDuration, side);
        while (flip.MoveNext())
        {
            flip.MoveNext();
            yield return null;
        }
    }
}
