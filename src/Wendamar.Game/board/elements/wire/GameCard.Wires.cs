namespace Wendamar;

// A wired card's overlay and its wires. Both cards of a wire hold the same edge.
sealed partial class GameCard
{
    /// <summary>The wire to each neighbour, in the order in which they were laid.</summary>
    public readonly OrderedDictionary<GameCard, ElectricWireEdgeArt> electricWireEdges = [];

    public Template<ElectricWireCardArt> electricWireCardUI = ElectricWireCardArt.Build;

    ElectricWireCardArt? _electricWireCardUIIns;

    public IEnumerable<GameCard> electricWireConnectedCards => electricWireEdges.Keys;

    public bool IsElectricWire() => _electricWireCardUIIns is not null;

    public void UpdateIsElectricWire()
    {
        if (IsElectricWire())
            return;
        _electricWireCardUIIns = electricWireCardUI(ElemmentContainer);
        _electricWireCardUIIns.ShowSide(IsFaceUp);
        LayOutMarks();
    }

    /// <summary>Lays a wire to the other card, unless there is one.</summary>
    public void ElectricWireConnect(GameCard to, Node edgesParent)
    {
        if (to == this || electricWireEdges.ContainsKey(to))
            return;
        to.UpdateIsElectricWire();
        var edge = _electricWireCardUIIns!.electricWireEdgeUI(edgesParent);
        edge.Init(this, to);
        electricWireEdges[to] = to.electricWireEdges[this] = edge;
    }

    public IEnumerator ElectricWireRandomizeAnim() => _electricWireCardUIIns!.RandomizeAnim();

    /// <summary>Parts the two cards at once, and burns their wire from this end.</summary>
    public IEnumerator ElectricWireDestroyAnim(GameCard edgeKey) => Unlink(edgeKey).DestroyAnim(this);

    /// <summary>Takes all its wires away without a spark.</summary>
    public void CutWires()
    {
        foreach (var neighbour in electricWireConnectedCards.ToArray())
            Unlink(neighbour).Node.Destroy();
    }

    ElectricWireEdgeArt Unlink(GameCard neighbour)
    {
        neighbour.electricWireEdges.Remove(this);
        electricWireEdges.Remove(neighbour, out var edge);
        return edge!;
    }

    void RemoveElectricWire()
    {
        CutWires();
        _electricWireCardUIIns?.Node.Destroy();
        _electricWireCardUIIns = null;
    }
}
