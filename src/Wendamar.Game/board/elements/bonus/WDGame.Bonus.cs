/*
 * Turns an uncovered bonus card into extra stack cards, and undoes that. cardsBonus_Exposed() puts
 * the new cards on the stack at once, hidden, and notes them in the result; _ctActBonusCards()
 * later plays the flight and the throws that reveal them one by one. The stack's contents are thus
 * right before any animation, and other code may even remove the cards while they are in the air.
 * Undo and stack stay locked while the throws run.
 */
namespace Wendamar;

// A bonus card that is uncovered flies up and throws its cards onto the stack.
sealed partial class WDGame
{
    const float ThrowHeight = 3.5f;

    void cardsBonus_Exposed(GameCard card, UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        var data = _autoDrop<UndoDeckToOpen.BonusCardData>(card, result);
        // Recorded here because _giveAllCardsToFirst() may later change the card's own value; the
        // undo must remove only what this card added.
        data.Value = card.bcBonusValue;
        result.BonusCards.Add(new(card, _addCardsToBeThrown(card.bcBonusValue)));
        undo?.BonusCards.Add(data);
        undo?.AutoDropCards.Add(new() { BonusCard = data });
    }

    /// <summary>Puts new cards on top of the stack at once. Each is hidden until a bonus card has thrown it.</summary>
    GameCard[] _addCardsToBeThrown(int count)
    {
        var cards = new GameCard[count];
        for (int i = 0; i < count; i++)
        {
            // The count is read anew in each round, as every card goes in at index 0 above the one
            // before. The first in the array, which is thrown first, therefore lies deepest.
            int order = BoardLayout.StackOrder(0, _cardsSortedOnStack.Count + 1);
            cards[i] = _getStackCard(order, BoardLayout.StackSlot(0));
            // A robot's game plays no throws, so its cards must be visible from the start.
            cards[i].Node.Active = _is_robot_play;
            _addToCardsSortedOnStack(cards[i], 0);
        }
        return cards;
    }

    IEnumerator _ctActBonusCards(List<CardsOnTopExposedResult.BonusCard> bonusCards)
    {
        if (bonusCards.Count == 0)
            yield break;
        if (_is_robot_play)
        {
            bonusCards.ForEach(bonus => _releaseCard(bonus.Card));
            _hideEndThaGameFor(bonusCards.SelectMany(bonus => bonus.AddedToStack));
            _fixedStackCards();
            yield break;
        }

        lockUndo();
        lockStack();
        var flights = _giveAllCardsToFirst(bonusCards).Select(bonus => _ctActBonusCard(bonus, playFlying: true));
        yield return Actions.StartCoroutineParallel(this, flights);
        unlockStack();
        unlockUndo();
    }

    /// <summary>Of several bonus cards, one throws all the cards and the others only fly to it.</summary>
    static CardsOnTopExposedResult.BonusCard[] _giveAllCardsToFirst(List<CardsOnTopExposedResult.BonusCard> bonusCards)
    {
        // With bonuses of 3 and 2, the first card shows 5 and throws all five, while the second
        // gets an empty array.
        GameCard[] all = [.. bonusCards.SelectMany(bonus => bonus.AddedToStack)];
        bonusCards[0].Card.bcSetBonusValue(all.Length);
        return [.. bonusCards.Select((bonus, i) => bonus with { AddedToStack = i == 0 ? all : [] })];
    }

    IEnumerator _ctActBonusCard(CardsOnTopExposedResult.BonusCard bonus, bool playFlying)
    {
        var (card, added) = bonus;
        _hideEndThaGameFor(added);
        // The thrower is drawn on another layer than the cards that only fly to it, as they all
        // end at the same place.
        card.UpdateOrder((int)(added.Length > 0 ? EDepthSorting.ONBOARD_1 : EDepthSorting.ONBOARD));
        if (playFlying)
            yield return card.bcPlayFlying();
        // Nothing to throw: the card has flown to the thrower and goes away there.
        if (added.Length == 0)
        {
            _releaseCard(card);
            yield break;
        }

        Routine? lastThrow = null;
        foreach (var thrown in added)
        {
            var emit = StartRoutine(card.bcPlayEmit());
            yield return card.bcWaitForEmit();
            card.bcDecUINumber();
            // Not waited for here, so throws overlap: a flight takes 0.55 s and an emit animation
            // about 0.2 s. Only the last flight is awaited, after the bonus card has gone, so that
            // the stack is laid out once all have landed.
            lastThrow = StartRoutine(_ctActBonusCardNewCard(thrown, card.Node.LocalPosition));
            yield return emit;
        }
        yield return card.bcPlayDisappear();
        _releaseCard(card);
        yield return lastThrow;
        _fixedStackCards();
    }

    /// <summary>With no card coming to an empty stack, the panel is the player's only way on.</summary>
    void _hideEndThaGameFor(IEnumerable<GameCard> comingCards)
    {
        if (comingCards.Any())
            _hideEndThaGame();
    }

    IEnumerator _ctActBonusCardNewCard(GameCard card, Vector3 fromPosition)
    {
        var art = PBGame.Instance.PBExtraCardsDroppedCardArt(TCardsDeck);
        var destroyer = CreateSafeDestroyer(art.Node);
        // A card no longer on the stack has no place of its own, so its picture flies to the top
        // slot.
        var target = _cardsSortedOnStack.Contains(card) ? card.Node.LocalPosition : BoardLayout.StackSlot(0);
        art.StartRoutine(art.PlayOnAirAnim());
        yield return Utils.ActCardJump(art, fromPosition, target, 0, 0, ThrowHeight, DroppedCardArt.OnAirDuraion);
        destroyer.MenualDestroy();

        // A bomb may have blown the stack away meanwhile.
        if (_cardsSortedOnStack.Contains(card))
            card.Node.Active = true;
    }

    void cardsBonus_Undo(UndoDeckToOpen.BonusCardData data)
    {
        _putBack(data).InitAsBonusCard(data.ZOrder, data.Value);
        // Takes the added cards off the top, so anything laid on them later must be undone first.
        // If the stack runs out early, the remaining rounds do nothing.
        for (int i = 0; i < data.Value; i++)
        {
            if (_removeFromCardsSortedOnStack(0) is { } added)
                _releaseCard(added);
        }
    }
}
