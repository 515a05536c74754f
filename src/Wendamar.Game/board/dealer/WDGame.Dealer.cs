using static Wendamar.WDDataCenter;

namespace Wendamar;

// Cards get their values late, from a shuffled pool: a good one, which fits a face-up board card, or a random one.
sealed partial class WDGame
{
    const int NoBan = -1;

    /// <summary>The values still free to deal, in a random order.</summary>
    internal List<int> _freeCardsValues = [];

    /// <summary>Stack cards that were promised a good value.</summary>
    internal List<GameCard> _goodCardsList = [];

    /// <summary>The value of a board card that turns up.</summary>
    public int getNewCardIdxForDeck() =>
        World.Random.Value() > seriesChance ? _getNewGoodCardIdx(force: false) : _getRandomCradIdx(NoBan);

    /// <summary>The value of a drawn card.</summary>
    public int getNewCardIdxForOpenedCard() =>
        easeprog_isGoodCardForStack() ? _getNewGoodCardIdx(force: false) : _getRandomCradIdx(OpenedCard.CardIdx);

    public int forceGetGoodCard() => _getNewGoodCardIdxs(force: true);

    /// <summary>The face-up deck cards that pass the filter, in deck order.</summary>
    public List<GameCard> getOpenedCards(Func<GameCard, bool> filter) =>
        _cardsSortedOnDeck.FindAll(card => card.IsFaceUp && filter(card));

    public void returnCardIdxToFreeCards(int code)
    {
        if (!_freeCardsValues.Contains(code))
            _freeCardsValues.Insert(World.Random.Range(0, _freeCardsValues.Count), code);
    }

    public void replaceCardIdxInFreeCards(int from, int to)
    {
        if (_freeCardsValues.IndexOf(from) is >= 0 and var slot)
            _freeCardsValues[slot] = to;
        else
            returnCardIdxToFreeCards(to);
    }

    public void debugLogFreeCardsValues() =>
        Log.Info($"==({_freeCardsValues.Count}) {string.Join(',', _freeCardsValues.Order())}");

    /// <summary>Swaps each item with any item of the whole list. Seeded deals depend on exactly this order.</summary>
    public void shuffleList<T>(List<T> list)
    {
        for (int i = 0; i < list.Count; i++)
        {
            int j = World.Random.Range(0, list.Count);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }

    internal static int _getValue(int code) => Ranks.Of(code);

    internal static int _getDownValue(int code) => _getNeighbourRank(code, -1, "d_joker");

    internal static int _getUpValue(int code) => _getNeighbourRank(code, 1, "u_joker");

    /// <summary>The first free value that fits an opened one. When forced, one is made up if need be.</summary>
    internal int _getNewGoodCardIdx(List<int> openedValues, bool force)
    {
        _refillEmptyPool();
        int fitting = _freeCardsValues.FindIndex(free => openedValues.Exists(opened => Ranks.Fits(free, opened)));
        if (fitting >= 0)
            return _takeFreeValue(fitting);
        return force && openedValues.Count > 0 ? _makeUpValueFor(openedValues) : _getRandomCradIdx(NoBan);
    }

    /// <summary>The first free value, of another rank than the banned code's if there is one.</summary>
    internal int _getRandomCradIdx(int ban)
    {
        _refillEmptyPool();
        int allowed = _freeCardsValues.FindIndex(free => ban < 0 || _getValue(free) != _getValue(ban));
        return _takeFreeValue(Math.Max(allowed, 0));
    }

    static int _getNeighbourRank(int code, int step, string jokerReport)
    {
        if (code != ActualCardsResources.JOKER)
            return Ranks.Shifted(Ranks.Of(code), step);
        WDAnalytics.Instance.BUGInLvlReport(jokerReport);
        return 0;
    }

    int _getNewGoodCardIdx(bool force) => _getOpenedValues() is { Count: > 0 } openedValues
        ? _getNewGoodCardIdx(openedValues, force)
        : _getRandomCradIdx(OpenedCard.CardIdx);

    /// <summary>The good pick for a stack card that was promised one.</summary>
    int _getNewGoodCardIdxs(bool force) => _getNewGoodCardIdx(force);

    /// <summary>Each value once, in the order of the cards.</summary>
    /// <remarks>A plain loop: a query over numbers would be compiled at its first use, in play.</remarks>
    List<int> _getOpenedValues()
    {
        List<int> values = [];
        foreach (var card in getOpenedCards(_guidesTheDealer))
        {
            if (!values.Contains(card.CardIdx))
                values.Add(card.CardIdx);
        }

        return values;
    }

    /// <summary>Whether good values are dealt to fit this face-up card.</summary>
    bool _guidesTheDealer(GameCard card) =>
        !card.IsJoker && !crdlckr_isLocked(card) && sbIsMostOfTheCardOnBoard(card);

    int _makeUpValueFor(List<int> openedValues)
    {
        int opened = Random.GetFromNotEmptyList(openedValues);
        int rank = World.Random.Value() < 0.5f ? _getUpValue(opened) : _getDownValue(opened);
        return ActualCardsResources.GetIdx(rank, (int)ActualCardsResources.GetRandomColor());
    }

    /// <summary>Fills the pool with every value that the level has not fixed on a card.</summary>
    void _resetCardsProvider(List<int>? provided)
    {
        _freeCardsValues = [.. Enumerable.Range(0, CardSet.CARDS_COUNT).Except(provided ?? [])];
        shuffleList(_freeCardsValues);
    }

    void _refillEmptyPool()
    {
        if (_freeCardsValues.Count > 0)
            return;
        AnalyticsCenter.Instance.LogForCrash("reset cards");
        _resetCardsProvider(null);
    }

    int _takeFreeValue(int slot)
    {
        int value = _freeCardsValues[slot];
        _freeCardsValues.RemoveAt(slot);
        return value;
    }
}
