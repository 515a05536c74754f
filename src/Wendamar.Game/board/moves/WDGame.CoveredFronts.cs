namespace Wendamar;

// Which deck cards that show their front lie under another, drawn a shade darker. The cover is worked out again
// only in a frame in which the deck has changed: a card gone or come, moved, turned or flipped.
sealed partial class WDGame
{
    readonly List<(GameCard Card, Matrix4x4 Place, bool Front)> _deckAsShaded = [];
    HashSet<GameCard> _shadedFronts = [];

    protected override void LateUpdate()
    {
        if (_hasDeckChangedSinceShaded())
            _shadeCoveredFronts();
    }

    bool _hasDeckChangedSinceShaded()
    {
        bool changed = _deckAsShaded.Count != _cardsSortedOnDeck.Count;
        for (int i = 0; i < _cardsSortedOnDeck.Count && !changed; i++)
        {
            var card = _cardsSortedOnDeck[i];
            changed = _deckAsShaded[i] != (card, card.Node.ToWorldMatrix, card.ShowsFront);
        }
        if (!changed)
            return false;
        _deckAsShaded.Clear();
        foreach (var card in _cardsSortedOnDeck)
            _deckAsShaded.Add((card, card.Node.ToWorldMatrix, card.ShowsFront));
        return true;
    }

    void _shadeCoveredFronts()
    {
        HashSet<GameCard> covered = [.. _cardsSortedOnDeck.Where((card, i) => card.ShowsFront && _isCovered(i))];
        foreach (var card in _shadedFronts.Except(covered))
            card.ShowCovered(false);
        foreach (var card in covered)
            card.ShowCovered(true);
        _shadedFronts = covered;
    }
}
