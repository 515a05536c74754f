namespace Wendamar;

/// <summary>
/// Turns its node a quarter turn at a time against the tilt of the card that it lies on, so that what it shows leans
/// no more than an eighth of a turn on screen. The card's own place decides, not its shakes and swings, and a change
/// of quarter eases in, so that a card that turns in flight never makes it jump.
/// </summary>
sealed class UprightTurn : Component
{
    /// <summary>How long the turn from one quarter to the next takes.</summary>
    public const float TurnSeconds = 0.2f;

    const float Quarter = 90;

    Node _card = null!;
    bool _isPlaced;
    float _from;
    float _to;
    float _shown;
    float _elapsed;

    /// <summary>How far a node leans on screen, in degrees anticlockwise from upright, from -180 to 180.</summary>
    static float Tilt(Node node)
    {
        var toWorld = node.ToWorldMatrix;
        return float.RadiansToDegrees(MathF.Atan2(-toWorld.M21, toWorld.M22));
    }

    /// <summary>The whole quarter turns that bring a tilt nearest to upright.</summary>
    static float AgainstTilt(float tilt) => -MathF.Round(tilt / Quarter) * Quarter;

    protected override void Start() => _card = Node.FindAbove<GameCard>()?.Node ?? Node.Parent!;

    /// <summary>A card taken out again stands where it is put, without turning in from its last place.</summary>
    protected override void OnEnable() => _isPlaced = false;

    protected override void LateUpdate()
    {
        float target = AgainstTilt(Tilt(_card));
        if (!_isPlaced)
        {
            (_from, _to, _shown, _elapsed, _isPlaced) = (target, target, target, TurnSeconds, true);
        }
        else if (Wrapped(target - _to) != 0)
        {
            // From wherever it stands now, the short way round.
            (_from, _to, _elapsed) = (_shown, _shown + Wrapped(target - _shown), 0);
        }
        else if (_elapsed >= TurnSeconds)
        {
            return;
        }

        _elapsed = Math.Min(_elapsed + Time.Delta, TurnSeconds);
        _shown = _from + (_to - _from) * Actions.easeInOutSine(_elapsed / TurnSeconds);
        Node.LocalEulerAngles = new(0, 0, _shown);
    }

    /// <summary>An angle as the same turn between -180 and 180.</summary>
    static float Wrapped(float degrees) => degrees - 360 * MathF.Round(degrees / 360);
}
