namespace Wendamar.Engine;

/// <summary>
/// Plays one named <see cref="AnimationState"/> at a time. A finished state holds its last pose; what one state
/// moved goes back to rest when the next does not move it, and when the animator's node is deactivated.
/// </summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, AnimationState> _states = [];
    readonly Dictionary<(Node, Channel), NodeProperty> _properties = [];
    readonly Dictionary<string, int> _integers = [];
    readonly List<(string Trigger, Func<bool>? Condition, AnimationState State)> _transitions = [];
    AnimationState? _startState;
    double _time;
    int _pass;
    int _nextEvent;
    int _playCount;
    bool _hasFinished;

    public AnimationState? Current { get; private set; }
    public float Speed { get; set; } = 1;

    /// <summary>Keeps playing while game time is held.</summary>
    public bool UsesRealTime { get; set; }

    /// <summary>Completed passes plus the fraction of the present one; 1 when nothing plays.</summary>
    public float NormalizedTime => Current switch
    {
        null => 1,
        { Length: 0 } => _hasFinished ? 1 : 0,
        _ => (float)(_pass + _time / Current.Length),
    };

    /// <summary>The state of that name, made empty if it is new, to add tracks to.</summary>
    public AnimationState State(string name) =>
        _states.TryGetValue(name, out var state) ? state : _states[name] = new AnimationState(this, name);

    public AnimationState? FindState(string name) => _states.GetValueOrDefault(name);

    /// <summary>Starts a state from its beginning and takes its first pose at once.</summary>
    public void Play(string name) =>
        Enter(FindState(name) ?? throw new ArgumentException($"{Node} has no animation '{name}'."));

    public void SetTrigger(string trigger)
    {
        if (!Fire(trigger))
            throw new ArgumentException($"{Node} has no trigger '{trigger}'.");
    }

    public int GetInteger(string parameter) => _integers.GetValueOrDefault(parameter);

    public void SetInteger(string parameter, int value)
    {
        _integers[parameter] = value;
        Fire(parameter);
    }

    protected internal override void OnEnable()
    {
        if (Current is null && _startState is not null)
            Enter(_startState);
    }

    protected internal override void OnDisable()
    {
        // Switching off only the animator holds the pose.
        if (!Node.IsActiveInScene)
            Enter(null);
    }

    internal void StartWith(AnimationState state)
    {
        _startState = state;
        if (IsActiveAndEnabled)
            Enter(state);
    }

    internal void AddTransition(string trigger, Func<bool>? condition, AnimationState state) =>
        _transitions.Add((trigger, condition, state));

    internal NodeProperty Property(Node node, Channel channel) =>
        _properties.TryGetValue((node, channel), out var known)
            ? known
            : _properties[(node, channel)] = new(node, channel);

    internal void Advance()
    {
        if (_hasFinished && Current?.NextState is { } next)
            Play(next);
        if (_hasFinished || Current is not { } state)
            return;

        _time += Speed * (UsesRealTime ? World.Clock.UnscaledDelta : World.Clock.Delta);
        while (state is { IsLooping: true, Length: > 0 } && _time >= state.Length)
        {
            if (!RaiseEvents(state))
                return;

            (_time, _pass, _nextEvent) = (_time - state.Length, _pass + 1, 0);
        }

        _hasFinished = _time >= state.Length;
        state.Pose((float)_time);
        RaiseEvents(state);
    }

    bool Fire(string trigger)
    {
        var candidates = _transitions.FindAll(transition => transition.Trigger == trigger);
        if (candidates.Find(transition => transition.Condition?.Invoke() ?? true).State is { } state)
            Enter(state);
        return candidates.Count > 0;
    }

    void Enter(AnimationState? state)
    {
        var left = Current;
        Current = state;
        (_time, _pass, _nextEvent, _hasFinished) = (0, 0, 0, false);
        _playCount++;
        foreach (var property in left?.Properties ?? [])
        {
            if (state?.Properties.Contains(property) != true)
                property.Rest();
        }

        state?.Pose(0);
    }

    /// <returns>False when an event has started another animation.</returns>
    bool RaiseEvents(AnimationState state)
    {
        int playCount = _playCount;
        while (playCount == _playCount && _nextEvent < state.Events.Count && state.Events[_nextEvent].Time <= _time)
            World.Guard(state.Events[_nextEvent++].Action);
        return playCount == _playCount;
    }
}
