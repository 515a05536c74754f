namespace Wendamar;

// Playing a wired card burns its wires, and the current deals a new value to every face-up card that it reaches.
sealed partial class WDGame
{
    /// <summary>The cards that the latest current has reached.</summary>
    readonly HashSet<GameCard> _electricWirePassedCards = [];

    /// <summary>The latest current's re-valuings of the cards it reached, which it waits for before it ends.</summary>
    readonly List<Routine> _startActElectricWireRandomizeCard = [];

    /// <summary>Holds the level's wires; none before the first wired deal.</summary>
    ElectricWires? _electricWireEdges;

    /// <summary>Lays the wires of the cards just dealt. One to a card that was not dealt is dropped.</summary>
    void electricWireInit(List<WDevel.Card> dealList)
    {
        foreach (var (record, card) in dealList.Zip(_cardsSortedOnDeck).Where(dealt => dealt.First.ElectricWire))
        {
            var indexes = (record.ElectricWiresConnected ?? [])
                .Select(levelIndex => dealList.FindIndex(other => other.idxInOrderedCards == levelIndex));
            electricWireAddedCardToDeck(card, indexes.Where(index => index >= 0));
        }
    }

    void electricWireAddedCardToDeck(GameCard card, IEnumerable<int> indexes)
    {
        _electricWireEdges ??= ElectricWires.Build(TBoard);
        card.UpdateIsElectricWire();
        foreach (int index in indexes)
            card.ElectricWireConnect(_cardsSortedOnDeck[index], _electricWireEdges.Node);
    }

    /// <summary>The card's neighbours, passing over those that have left the deck.</summary>
    GameCard[] _wiredCardsOf(GameCard card) => [.. card.electricWireConnectedCards.Where(_cardsSortedOnDeck.Contains)];

    int[] _wiredIndexesOf(GameCard card) => Array.ConvertAll(_wiredCardsOf(card), _cardsSortedOnDeck.IndexOf);

    IEnumerator cardsElectricWire_CardDrop(UndoDeckToOpen undo, GameCard played)
    {
        if (!played.IsElectricWire())
            yield break;
        _lockMoves();
        yield return _actElectricWireElectrifyDestroy(undo, played);
        _unlockMoves();
    }

    /// <summary>Burns the played card's wires, and sends the current on from its neighbours.</summary>
    IEnumerator _actElectricWireElectrifyDestroy(UndoDeckToOpen undo, GameCard played)
    {
        var neighbours = _wiredCardsOf(played);
        yield return Actions.StartCoroutineParallel(this, neighbours.Select(played.ElectricWireDestroyAnim));

        // Unseen wires burn in no time, but the current still sets off after the move's other reactions.
        yield return null;
        yield return _actElectricWireElectrify(undo, neighbours);
    }

    /// <summary>The current spreads a wire at a time, and only toward cards that it has not passed.</summary>
    IEnumerator _actElectricWireElectrify(UndoDeckToOpen undo, GameCard[] reached)
    {
        _electricWirePassedCards.Clear();
        _startActElectricWireRandomizeCard.Clear();
        while (reached.Length > 0)
        {
            _electricWirePassedCards.UnionWith(reached);
            _startActElectricWireRandomizeCard.Add(StartRoutine(_actElectricWireRandomizeCards(undo, reached)));

            var onward = reached
                .SelectMany(card => _wiredCardsOf(card).Except(_electricWirePassedCards), (from, to) => (from, to))
                .ToArray();
            yield return Actions.StartCoroutineParallel(
                this, onward.Select(wire => wire.from.electricWireEdges[wire.to].ElectrifyAnim(wire.from)));
            reached = [.. onward.Select(wire => wire.to).Distinct()];
        }
        foreach (var routine in _startActElectricWireRandomizeCard)
            yield return routine;
    }

    IEnumerator _actElectricWireRandomizeCards(UndoDeckToOpen undo, GameCard[] cards) => Actions.StartCoroutineParallel(
        this, cards.Where(_canRevalue).Select(card => _actElectricWireRandomizeCard(undo, card)));

    IEnumerator _actElectricWireRandomizeCard(UndoDeckToOpen undo, GameCard card)
    {
        yield return card.ElectricWireRandomizeAnim();
        _revalue(card, undo, undo.ElectricWireRandomizedCards);
    }

    IEnumerator cardsElectricWire_Undo(List<RevaluedCardData> records) => _giveValuesBack(records);

    void electricWireAfterExit()
    {
        _electricWireEdges?.Node.Destroy();
        _electricWireEdges = null;
    }
}
