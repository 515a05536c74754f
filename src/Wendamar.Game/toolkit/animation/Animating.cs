namespace Wendamar;

/// <summary>The words with which a template gives a node animations that signal and sound.</summary>
public static class Animating
{
    /// <summary>The node's <see cref="AnimatorHelper"/>, added together with its animator where missing.</summary>
    public static AnimatorHelper Animated(this IOnNode item)
    {
        var node = item.Node;
        if (node.Find<Animator>() is null)
            node.Add<Animator>();
        return node.Find<AnimatorHelper>() ?? node.Add<AnimatorHelper>();
    }

    /// <summary>Sends the signal that <see cref="AnimatorHelper.WaitForTrigger"/> waits for.</summary>
    public static AnimationState Signal(this AnimationState state, float time) =>
        state.Event(time, state.Animator.Animated().Trigger);

    /// <summary>Sends the signal that <see cref="AnimatorHelper.WaitForSpecificStringTrigger"/> waits for.</summary>
    public static AnimationState Signal(this AnimationState state, float time, string text)
    {
        var helper = state.Animator.Animated();
        return state.Event(time, () => helper.TriggerString(text));
    }

    public static AnimationState Sound(
        this AnimationState state,
        float time,
        AudioClip clip,
        SFXPlayer.PlayParallel parallel = SFXPlayer.PlayParallel.IGNORE) =>
        state.Event(time, () => SFXPlayer.PlayIfReady(clip, parallel));
}
