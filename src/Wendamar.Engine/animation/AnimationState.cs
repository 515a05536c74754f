namespace Wendamar.Engine;

/// <summary>
/// A named animation: keyframed tracks and events, with times in seconds. It lasts until its last key or event.
/// Moves, turns and scales count from where the node stood when it first got such a track, so place it first.
/// </summary>
public sealed class AnimationState
{
    readonly List<(Action<float> Write, Curve Curve)> _tracks = [];
    readonly List<(float Time, Action Action)> _events = [];

    internal AnimationState(Animator animator, string name) => (Animator, Name) = (animator, name);

    public Animator Animator { get; }
    public string Name { get; }
    public float Length { get; private set; }
    public bool IsLooping { get; private set; }

    internal string? NextState { get; private set; }
    internal List<NodeProperty> Properties { get; } = [];
    internal IReadOnlyList<(float Time, Action Action)> Events => _events;

    public AnimationState MoveX(IOnNode target, params Keyframe[] offsets) => Drive(target, Channel.X, offsets);

    public AnimationState MoveY(IOnNode target, params Keyframe[] offsets) => Drive(target, Channel.Y, offsets);

    public AnimationState Scale(IOnNode target, params Keyframe[] factors) =>
        ScaleX(target, factors).ScaleY(target, factors);

    public AnimationState ScaleX(IOnNode target, params Keyframe[] factors) => Drive(target, Channel.ScaleX, factors);

    public AnimationState ScaleY(IOnNode target, params Keyframe[] factors) => Drive(target, Channel.ScaleY, factors);

    /// <summary>Turns it anticlockwise in the plane.</summary>
    public AnimationState Turn(IOnNode target, params Keyframe[] degrees) => Drive(target, Channel.Turn, degrees);

    /// <summary>Turns it about its upright axis, like a door.</summary>
    public AnimationState Flip(IOnNode target, params Keyframe[] degrees) => Drive(target, Channel.Flip, degrees);

    public AnimationState Fade(IOnNode target, params Keyframe[] alphas) => Drive(target, Channel.Alpha, alphas);

    /// <summary>Lightens it toward white.</summary>
    public AnimationState Flash(IOnNode target, params Keyframe[] amounts) => Drive(target, Channel.Highlight, amounts);

    /// <summary>
    /// Has the node active from one moment on, or between two, and inactive for the rest of the state.
    /// </summary>
    public AnimationState Show(IOnNode target, float from = 0, float? until = null) => Drive(
        target,
        Channel.Shown,
        until is { } end ? [(0, 0), (from, 1, Ease.Step), (end, 0, Ease.Step)] : [(0, 0), (from, 1, Ease.Step)]);

    /// <summary>Has the node inactive from a moment on, or between two, and active for the rest of the state.</summary>
    public AnimationState Hide(IOnNode target, float from = 0, float? until = null) => Drive(
        target,
        Channel.Shown,
        until is { } end ? [(0, 1), (from, 0, Ease.Step), (end, 1, Ease.Step)] : [(0, 1), (from, 0, Ease.Step)]);

    /// <summary>Drives anything else. Unlike a node's properties it is not put back when the state is left.</summary>
    public AnimationState Track(Action<float> write, params Keyframe[] keys)
    {
        var curve = new Curve(keys);
        _tracks.Add((write, curve));
        return Lasts(curve.End);
    }

    /// <summary>Calls the action once in each pass, in the animators' part of the frame.</summary>
    public AnimationState Event(float time, Action action)
    {
        _events.Insert(_events.FindLastIndex(earlier => earlier.Time <= time) + 1, (time, action));
        return Lasts(time);
    }

    /// <summary>Makes the state at least this long.</summary>
    public AnimationState Lasts(float seconds)
    {
        Length = Math.Max(Length, seconds);
        return this;
    }

    public AnimationState Loop()
    {
        IsLooping = true;
        return this;
    }

    /// <summary>
    /// Goes on to another state, one frame after the end so that a waiting routine sees this one finish.
    /// </summary>
    public AnimationState Then(string state)
    {
        NextState = state;
        return this;
    }

    /// <summary>Plays whenever the animator's node becomes active.</summary>
    public AnimationState AtStart()
    {
        Animator.StartWith(this);
        return this;
    }

    /// <summary>Plays when the trigger is set; with a condition, only if that holds.</summary>
    public AnimationState On(string trigger, Func<bool>? condition = null)
    {
        Animator.AddTransition(trigger, condition, this);
        return this;
    }

    /// <summary>Plays when the integer parameter is set to the value.</summary>
    public AnimationState When(string parameter, int value) =>
        On(parameter, () => Animator.GetInteger(parameter) == value);

    internal void Pose(float time)
    {
        foreach (var (write, curve) in _tracks)
            write(curve.Evaluate(time));
    }

    AnimationState Drive(IOnNode target, Channel channel, Keyframe[] keys)
    {
        var property = Animator.Property(target.Node, channel);
        Properties.Add(property);
        return Track(property.Drive, keys);
    }
}
