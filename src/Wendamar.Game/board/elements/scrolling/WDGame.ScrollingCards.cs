using static Wendamar.GameCard;
using static Wendamar.WDDataCenter;

namespace Wendamar;

// Scrolling cards: with each move an uncovered one goes a rank up or down, and takes any suit.
sealed partial class WDGame
{
    EScrollingState _dealScrollingState(WDevel.Card record)
    {
        if (!record.isScrolling)
            return EScrollingState.None;
        return World.Random.Value() > 0.5f ? EScrollingState.Up : EScrollingState.Down;
    }

    bool _ifScrollAct(GameCard card) => sbIsAllOfTheCardOnBoard(card) && !crdlckr_isLocked(card) && !box_isLocked(card);

    void _scrollExposed(GameCard card, UndoDeckToOpen? undo, CardsOnTopExposedResult result)
    {
        if (_tryScroll(card, result.Scrolling, undo?.ScroliingCards))
            _playOneOf(PBCommon.Instance.ScrollCard);
    }

    /// <param name="stepped">The cards that have had their one step of this move.</param>
    bool _tryScroll(GameCard card, List<GameCard> stepped, List<ScroliingCardData>? records)
    {
        if (!card.IsScrolling || !_ifScrollAct(card) || stepped.Contains(card))
            return false;
        stepped.Add(card);
        records?.Add(new(_cardsSortedOnDeck.IndexOf(card), card.CardIdx));
        int rank = Ranks.Shifted(Ranks.Of(card.CardIdx), card.ScrollStep);
        int value = ActualCardsResources.GetIdx(rank, (int)ActualCardsResources.GetRandomColor());
        card.SetValue(value);
        return true;
    }

    /// <summary>Cards that dropped by themselves have shifted the deck, and undo meets it as it is now.</summary>
    void _renumberScrolledCards(List<GameCard> stepped, List<ScroliingCardData> records)
    {
        for (int i = 0; i < stepped.Count; i++)
            records[i] = records[i] with { DeckIndex = _cardsSortedOnDeck.IndexOf(stepped[i]) };
    }

    void _undoScrollingCards(List<ScroliingCardData> records)
    {
        foreach (var (index, value) in records)
        {
            if (_cardsSortedOnDeck.ElementAtOrDefault(index) is { IsScrolling: true } card)
                card.SetValue(value);
            else
                WDAnalytics.Instance.BUGInLvlReport("ask undo to scroling card but it isn't scroliing card");
        }
    }
}
