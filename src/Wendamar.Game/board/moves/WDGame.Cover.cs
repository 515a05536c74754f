namespace Wendamar;

// Which deck cards lie on which.
sealed partial class WDGame
{
    /// <summary>The deck cards that nothing covers, in deck order.</summary>
    internal GameCard[] _getCardsOnTop() => [.. _cardsSortedOnDeck.Where((_, i) => !_isCovered(i))];

    /// <summary>The cards for which this one is the first cover, nearest first.</summary>
    internal GameCard[] _getUnderMeCards(GameCard card)
    {
        int place = _cardsSortedOnDeck.IndexOf(card);
        return [.. _cardsSortedOnDeck.Where((_, i) => i < place && _firstCoverOf(i) == place).Reverse()];
    }

    static bool _isCradOnCard(GameCard a, GameCard b) => a.Collider.Overlaps(b.Collider);

    /// <summary>The face-up cards that are covered again after an undo.</summary>
    GameCard[] _getShouldCloseCards() =>
        [.. _cardsSortedOnDeck.Where((card, i) => card.IsFaceUp && _closesWhenCovered(card) && _isCovered(i))];

    static bool _closesWhenCovered(GameCard card) => !card.IsJoker && !card.IsBonusCard && !card.IsMirror();

    /// <summary>Adds all cards under this one, directly or through others.</summary>
    void _recursiveUnderMeCards(GameCard card, HashSet<GameCard> set)
    {
        foreach (var under in _getUnderMeCards(card))
        {
            if (set.Add(under))
                _recursiveUnderMeCards(under, set);
        }
    }

    bool _isCovered(int index) => _firstCoverOf(index) >= 0;

    /// <returns>The deck index of the first later card that overlaps this one, or -1.</returns>
    int _firstCoverOf(int index) =>
        _cardsSortedOnDeck.FindIndex(index + 1, later => _isCradOnCard(_cardsSortedOnDeck[index], later));
}
