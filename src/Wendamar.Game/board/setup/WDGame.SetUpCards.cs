using ECardType = Wendamar.WDevel.Card.ECardType;

namespace Wendamar;

// Turns the level's record into the cards of the deck and the stack.
sealed partial class WDGame
{
    /// <summary>The records that become cards.</summary>
    List<WDevel.Card> _makeDealList()
    {
        List<WDevel.Card> dealList = [.. multiboardBeforeLevelStart()];
        _dropSpareJokerPlaces(dealList);
        _box_TakeFrom(dealList);
        return dealList;
    }

    /// <summary>One joker place, any of them, stays if the pre-game joker was chosen. No other is dealt.</summary>
    void _dropSpareJokerPlaces(List<WDevel.Card> dealList)
    {
        var spare = dealList.FindAll(record => record.type == ECardType.JOKER_PLACEHOLDER);
        if (spare.Count > 0 && ActualLevel.Boosters[WDDataCenter.IAP.EGoods.BOOSTER_1])
            spare.RemoveAt(World.Random.Range(0, spare.Count));
        dealList.RemoveAll(spare.Contains);
    }

    /// <summary>Makes the deck's cards at the board's centre, and notes where the deal is to take each.</summary>
    void _addedCardsToDeck(
        List<WDevel.Card> dealList, (Vector3 Position, Vector3 Angles)[] deckStates, List<int> providedValues)
    {
        foreach (var (i, record) in dealList.Index())
        {
            var card = _getCard(TCardsDeck, autoRelease: true).Named($"card_{i}");
            _cardsSortedOnDeck.Add(card);
            deckStates[i] = _placeOf(record);
            card.Node.LocalPosition = Vector3.Zero;
            ctBeforeEnter(i, card, record, providedValues);
            _addElementMarks(card, record);
            _seatRabbit(card, record);
            if (record.type == ECardType.JOKER_PLACEHOLDER)
            {
                JokersList.Add(card);
                card.SetCardAlpaha(0);
            }
        }
        electricWireInit(dealList);
    }

    static (Vector3 Position, Vector3 Angles) _placeOf(WDevel.Card record) =>
        (new(record.pos.X, record.pos.Y, 0), new(0, 0, WDevel.ConvertToEulerAngle(record.rotate)));

    /// <summary>Gives a dealt card its kind and its first value.</summary>
    void ctBeforeEnter(int i, GameCard card, WDevel.Card record, List<int> providedValues)
    {
        int order = (int)EDepthSorting.CARDS_START + i;
        switch (record.type)
        {
            case ECardType.FORCE_VALUE:
                card.Init(order, record.forceValue, _getBgSprite(), null);
                card.IgnoreManipulateIdx = true;
                providedValues.Add(record.forceValue);
                break;
            case ECardType.BONUS_CRAD:
                card.InitAsBonusCard(order, record.bonusValue);
                break;
            case ECardType.JOKER_PLACEHOLDER:
                _makeBoardJoker(card, order);
                break;
            case ECardType.BOX_KEY:
                _makeKeyCard(card, order);
                break;
            default:
                card.Init(order, 0, _getBgSprite(), null);
                break;
        }
        card.UpdateState(GameCard.State.ShowBack);
        if (record.type == ECardType.MIRROR)
            card.UpdateIsMirror();
    }

    /// <summary>Each element that the record names puts its overlay on the card.</summary>
    void _addElementMarks(GameCard card, WDevel.Card record)
    {
        hasCardsBlocker |= record.canBlocked;
        if (record.canBlocked)
            card.UpdateCanBlocked();
        if (record.hasBomb)
            card.UpdateHasBomb(record.bombStepsValue);
        if (record.cardBinaryData.is_binary)
            card.UpdateIsBinary(record.cardBinaryData.is_open);
        if (record.CanCollected)
            card.UpdateCanCollected();
        if (record.Randomizer)
            card.UpdateIsRandomizer();
        if (weeklyCallangeLMCardsIndexs.Contains(record.idxInOrderedCards))
            card.UpdateHasWeeklyItem();
        card.UpdateIsScrolling(_dealScrollingState(record));
    }

    /// <summary>Makes the stack with all its cards on the first slot, from where they will slide out.</summary>
    void _addCardsToStack(int count)
    {
        _cardsSortedOnStack = [];
        for (int i = 0; i < count; i++)
        {
            var card = _getStackCard(BoardLayout.StackOrder(i, count), BoardLayout.StackSlot(0));
            _cardsSortedOnStack.Add(card.Named($"card_stack_{i}"));
        }
    }

    void _fixScriptedValues(List<int> providedValues)
    {
        int[] draws = toturialGetStack();
        foreach (var (card, value) in _cardsSortedOnStack.Zip(draws))
            (card.CardIdx, card.IgnoreManipulateIdx) = (value, true);
        providedValues.AddRange(draws);
        if (toturialGetOpenedCard(out int opened))
            providedValues.Add(opened);
    }
}
