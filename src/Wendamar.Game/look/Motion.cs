namespace Wendamar;

/// <summary>The stock animations. Each adds its tracks to a state, from a moment on, so that they combine.</summary>
public static class Motion
{
    public const float InSeconds = 0.3f;
    public const float OutSeconds = 0.15f;

    /// <summary>How a popup comes in: from a little smaller, with a small overshoot.</summary>
    public static AnimationState PopIn(this AnimationState state, IOnNode target, float at = 0) => state
        .Scale(target, (at, 0.8f), (at + InSeconds, 1, Ease.OutBack))
        .Fade(target, (at, 0), (at + InSeconds / 3, 1));

    public static AnimationState PopOut(this AnimationState state, IOnNode target, float at = 0) => state
        .Scale(target, (at, 1), (at + OutSeconds, 0.85f, Ease.In))
        .Fade(target, (at, 1), (at + OutSeconds, 0));

    /// <summary>How a small thing appears: from nothing, with an overshoot.</summary>
    public static AnimationState Sprout(this AnimationState state, IOnNode target, float at = 0) =>
        state.Scale(target, (at, 0), (at + InSeconds, 1, Ease.OutBack));

    public static AnimationState Vanish(this AnimationState state, IOnNode target, float at = 0) =>
        state.Scale(target, (at, 1), (at + 0.22f, 0, Ease.InBack));

    /// <summary>Comes to its place from an offset, fading in.</summary>
    public static AnimationState SlideIn(
        this AnimationState state, IOnNode target, float dx, float dy, float at = 0) => state
        .MoveX(target, (at, dx), (at + InSeconds, 0, Ease.OutBack))
        .MoveY(target, (at, dy), (at + InSeconds, 0, Ease.OutBack))
        .Fade(target, (at, 0), (at + InSeconds / 2, 1));

    /// <summary>A quick swell, for a counter that has just gained something.</summary>
    public static AnimationState Punch(this AnimationState state, IOnNode target, float size = 1.25f, float at = 0) =>
        state.Scale(target, (at, 1), (at + 0.08f, size, Ease.Out), (at + 0.26f, 1));

    /// <summary>A shake of the head: no.</summary>
    public static AnimationState Wobble(
        this AnimationState state, IOnNode target, float degrees = 10, float at = 0) => state.Turn(
        target, (at, 0), (at + 0.07f, degrees), (at + 0.18f, -degrees), (at + 0.29f, degrees / 2), (at + 0.4f, 0));

    /// <summary>A crouch, a jump and a squashy landing, in half a second.</summary>
    public static AnimationState Hop(this AnimationState state, IOnNode target, float height, float at = 0) => state
        .MoveY(target, (at + 0.08f, 0), (at + 0.23f, height, Ease.Out), (at + 0.38f, 0, Ease.In))
        .ScaleX(target, (at, 1), (at + 0.08f, 1.12f), (at + 0.2f, 0.94f), (at + 0.4f, 1.1f), (at + 0.5f, 1))
        .ScaleY(target, (at, 1), (at + 0.08f, 0.86f), (at + 0.2f, 1.1f), (at + 0.4f, 0.9f), (at + 0.5f, 1));

    /// <summary>A hop, a wiggle and a pause, to loop on a reward that waits to be taken.</summary>
    public static AnimationState Beckon(this AnimationState state, IOnNode target) =>
        state.Hop(target, 12).Wobble(target, 7, at: 0.45f).Lasts(1.6f);

    /// <summary>One slow breath, to loop on something that asks for attention.</summary>
    public static AnimationState Pulse(
        this AnimationState state, IOnNode target, float size = 1.06f, float seconds = 1.2f) =>
        state.Scale(target, (0, 1), (seconds / 2, size), (seconds, 1));

    /// <summary>One slow rise and fall, to loop.</summary>
    public static AnimationState Bob(
        this AnimationState state, IOnNode target, float height = 6, float seconds = 1.6f) =>
        state.MoveY(target, (0, 0), (seconds / 2, height), (seconds, 0));

    /// <summary>Turns the left one of a pair anticlockwise and the right one as far clockwise.</summary>
    public static AnimationState TurnApart(this AnimationState state, IOnNode[] pair, params Keyframe[] degrees) =>
        state.Turn(pair[0], degrees).Turn(pair[1], Array.ConvertAll(degrees, key => key with { Value = -key.Value }));

    /// <summary>Has a node play one animation over and over for as long as it is shown.</summary>
    public static T Looping<T>(this T target, Func<AnimationState, T, AnimationState> tracks) where T : IOnNode
    {
        tracks(target.Node.Add<Animator>().State("loop"), target).Loop().AtStart();
        return target;
    }

    /// <summary>Has a node turn steadily, by degrees a second anticlockwise.</summary>
    public static T Spinning<T>(this T target, float speed) where T : IOnNode
    {
        target.Node.Add(new Spinner { Speed = speed });
        return target;
    }

    /// <summary>Plays a particle effect at a moment of the state.</summary>
    public static AnimationState Emit(this AnimationState state, float time, ParticleEmitter effect) =>
        state.Event(time, effect.Play);
}
