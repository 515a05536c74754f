namespace Wendamar;

/// <summary>
/// One wire with its two ends. It shows while both its cards are face up; a hidden one carries the current unseen.
/// </summary>
sealed partial class ElectricWireEdgeArt : Component
{
    const string IdleTrigger = "idle";
    const string DestroyTrigger = "destroy";
    const string ElectrifyTrigger = "electrify";
    const int IdleCount = 6;
    const float CableWidth = 0.06f;

    static readonly Vector3 RankCentre = new(-0.17f, 0.34f, 0);
    static readonly Vector2 RankSize = new(0.3f, 0.3f);

    AnimatorHelper _animatorHelper = null!;

    /// <summary>Reaches from the left end of its rectangle, at one card, to the right end, at the other.</summary>
    Node _wire = null!;

    (GameCard Card, Vector3 Point) from;
    (GameCard Card, Vector3 Point) to;
    bool _isBurning;

    /// <summary>It shows, and no animation is playing on it.</summary>
    public bool IsAtRest => _wire.Active && !_isBurning && _animatorHelper.IsFinish();

    public void Init(GameCard a, GameCard b) => (from.Card, to.Card) = (a, b);

    public void PlayIdleAnim() =>
        _animatorHelper.SetParmeter($"{IdleTrigger}{World.EffectsRandom.Range(0, IdleCount) + 1}");

    public IEnumerator ElectrifyAnim(GameCard sender) => _carryCurrent(sender, ElectrifyTrigger);

    /// <summary>Ends when the current arrives. The burnt wire then crumbles and destroys itself.</summary>
    public IEnumerator DestroyAnim(GameCard sender)
    {
        _isBurning = true;
        if (_wire.Active)
            yield return _carryCurrent(sender, DestroyTrigger);
        else
            Node.Destroy();
    }

    protected override void LateUpdate()
    {
        if (_isBurning)
            return;
        bool shows = from.Card.IsFaceUp && to.Card.IsFaceUp;
        if (shows && !_wire.Active)
            _pickClosestEnds();
        _wire.Active = shows;
        if (shows)
            _connect();
    }

    IEnumerator _carryCurrent(GameCard sender, string trigger)
    {
        if (!_wire.Active)
            yield break;
        if (from.Card == sender)
            Forward();
        else
            Backward();
        _animatorHelper.SetParmeter(trigger);
        yield return _animatorHelper.WaitForTrigger();
    }

    /// <summary>The shortest way, unless that runs across the rank of either card; the first of equals.</summary>
    /// <remarks>Plain loops: a query over pairs of vectors would be compiled as the first wire lights.</remarks>
    void _pickClosestEnds()
    {
        var nodes = ElectricWireCardArt.nodes;
        var (bestCrosses, bestLength) = (true, float.PositiveInfinity);
        var (bestMine, bestTheirs) = (nodes[0], nodes[0]);
        foreach (var mine in nodes)
        {
            foreach (var theirs in nodes)
            {
                var start = from.Card.Node.ToWorld(mine).AsVector2();
                var half = (to.Card.Node.ToWorld(theirs).AsVector2() - start) / 2;
                var cable = new TurnedBox(
                    start + half, half, Vector2.Normalize(new(-half.Y, half.X)) * CableWidth / 2);
                bool crosses = cable.Overlaps(RankOf(from.Card)) || cable.Overlaps(RankOf(to.Card));
                float length = half.Length();
                if ((!crosses && bestCrosses) || (crosses == bestCrosses && length < bestLength))
                    (bestMine, bestTheirs, bestCrosses, bestLength) = (mine, theirs, crosses, length);
            }
        }

        (from.Point, to.Point) = (bestMine, bestTheirs);
    }

    /// <summary>Lays the wire from the card at its start.</summary>
    void Forward() => _connect();

    /// <summary>Turns the wire round, to run from the card at its end from now on.</summary>
    void Backward()
    {
        (from, to) = (to, from);
        _connect();
    }

    static TurnedBox RankOf(GameCard card) =>
        TurnedBox.Of(Matrix4x4.CreateTranslation(RankCentre) * card.Node.ToWorldMatrix, RankSize);

    void _connect()
    {
        var start = Node.ToLocal(from.Card.Sway.ToWorld(from.Point)).AsVector2();
        var span = Node.ToLocal(to.Card.Sway.ToWorld(to.Point)).AsVector2() - start;
        _wire.At(start.X, start.Y).Sized(span.Length(), 0).Turned(float.RadiansToDegrees(MathF.Atan2(span.Y, span.X)));
    }
}
