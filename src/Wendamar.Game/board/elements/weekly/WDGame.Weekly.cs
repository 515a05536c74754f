using static Wendamar.WDevel.Card;

namespace Wendamar;

// The weekly challenge's items: some cards carry one, to be played before its counter runs out.
sealed partial class WDGame
{
    /// <summary>The level's records whose cards carry an item.</summary>
    readonly HashSet<int> weeklyCallangeLMCardsIndexs = [];

    static WeeklyChallengeManager Weekly => WeeklyChallengeManager.Instance;

    static bool _canHaveWeeklyItem(WDevel.Card card) => card is
    {
        type: ECardType.RANDOM or ECardType.FORCE_VALUE or ECardType.MIRROR,
        Randomizer: false,
        hasBomb: false,
        canBlocked: false,
        CanCollected: false,
    };

    void weeklyChallengeBefoerEnter()
    {
        WeeklyProgress.Active = Weekly.IsChallengeActive();
        if (!WeeklyProgress.Active)
            return;
        if (Weekly.levelGeneretedItems > 0)
        {
            int[] eligible =
                [.. ActualLevel.Level.OrderedCards.Where(_canHaveWeeklyItem).Select(card => card.idxInOrderedCards)];
            Random.MixArray(eligible);
            weeklyCallangeLMCardsIndexs.UnionWith(eligible.Take(Weekly.levelGeneretedItems));
        }

        WeeklyProgressImg.Sprite = Weekly.GetPortraitSprite();
        _weeklyChallengeUpdateProgress();
    }

    void weeklyChallengeAfterExit() => weeklyCallangeLMCardsIndexs.Clear();

    IEnumerator weeklyChallengeCardDrop(UndoDeckToOpen undo, GameCard clicked_card, List<GameCard> weeklyItemsCards)
    {
        undo.WeeklyChallange.WeeklyCardsData = _cardWeeklyActOpenedCard(weeklyItemsCards);
        undo.WeeklyChallange.Collected = _collectWeeklyItem(clicked_card);
        yield break;
    }

    IEnumerator cardsWeekly_CardStackOpend(UndoStackToOpen undo, List<GameCard> weeklyCards)
    {
        undo.WeeklyCardsData = _cardWeeklyActOpenedCard(weeklyCards);
        yield break;
    }

    IEnumerator weeklyChallengekUndo(UndoDeckToOpen undo)
    {
        if (undo.WeeklyChallange.Collected is { } amount)
        {
            Weekly.OnItemUndo(amount);
            _weeklyChallengeUpdateProgress();
        }

        _weeklyChallengekUndo(undo.WeeklyChallange.WeeklyCardsData);
        yield break;
    }

    IEnumerator weeklyChallengekUndo(UndoStackToOpen undo)
    {
        _weeklyChallengekUndo(undo.WeeklyCardsData);
        yield break;
    }

    void _weeklyChallengekUndo(UndoWeeklyCardData[] data)
    {
        foreach (var (index, counter) in data)
            _giveWeeklyItemBack(_cardsSortedOnDeck[index], counter);
    }

    /// <summary>The card may have no overlay: it was played since, with or without its item, and made anew.</summary>
    static void _giveWeeklyItemBack(GameCard card, int counter)
    {
        card.UpdateHasWeeklyItem();
        card.WeeklyItemUpdateCounter(counter);
    }

    bool _ifCountWeekly(GameCard gc) => _ifScrollAct(gc);

    /// <summary>Takes a move off each item that counts; one whose last move goes is lost.</summary>
    UndoWeeklyCardData[] _cardWeeklyActOpenedCard(List<GameCard> weeklyCards)
    {
        List<UndoWeeklyCardData> counted = [];
        foreach (var card in weeklyCards.Where(card => card.WeeklyItemCounter() > 0 && _ifCountWeekly(card)))
        {
            int counter = card.WeeklyItemCounter();
            counted.Add(new(_cardsSortedOnDeck.IndexOf(card), counter));
            if (counter > 1)
            {
                card.WeeklyItemUpdateCounter(counter - 1);
            }
            else
            {
                card.WeeklyItemOut();
                card.WeeklyItemUpdateCounterOnlyLogic(0);
            }
        }

        return [.. counted];
    }

    /// <returns>What the item counted for; null when the card has none left.</returns>
    int? _collectWeeklyItem(GameCard card)
    {
        if (card.WeeklyItemCounter() == 0)
            return null;
        int amount = Weekly.OnItemCollected();
        collectWeeklyWithAnim(card);
        return amount;
    }
}
