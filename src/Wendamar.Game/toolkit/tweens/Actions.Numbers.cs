namespace Wendamar;

// Tweens of numbers and of alpha. The fraction is never clamped: the value before the exact end lies a little past it.
public static partial class Actions
{
    /// <summary>One value a frame, the last being the end exactly. Without a duration there is no value.</summary>
    public static IEnumerator<float> ActNumber(
        float start, float end, float duration, Func<float, float>? ease_func = null)
    {
        if (duration <= 0)
            yield break;

        ease_func ??= Linear;
        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed += Time.Delta;
            yield return start + (end - start) * ease_func(elapsed / duration);
        }

        yield return end;
    }

    /// <summary>Each frame's share of the way; the shares add up to the whole.</summary>
    public static IEnumerator<float> ActNumberSteps(
        float start, float end, float duration, Func<float, float>? ease_func = null)
    {
        ease_func ??= Linear;
        float difference = end - start, last = 0;
        for (float elapsed = 0; elapsed < duration;)
        {
            float travelled = difference * ease_func(elapsed / duration);
            elapsed += Time.Delta;
            yield return travelled - last;
            last = travelled;
        }

        yield return difference * ease_func(1) - last;
    }

    /// <summary>Two numbers, neither of which passes its end. Without a duration it gives the end once.</summary>
    public static IEnumerator<(float, float)> ActTwofloats(
        (float A, float B) start, (float A, float B) end, float duration, Func<float, float>? ease_func = null)
    {
        ease_func ??= Linear;
        for (float elapsed = 0; duration > 0 && elapsed <= duration;)
        {
            elapsed += Time.Delta;
            float eased = ease_func(elapsed / duration);
            yield return (
                Limit(start.A + eased * (end.A - start.A), start.A, end.A),
                Limit(start.B + eased * (end.B - start.B), start.B, end.B));
        }

        yield return end;
    }

    public static IEnumerator<Color> ActColorA(
        Color start, float end_a, float duration, Func<float, float>? ease_func = null)
    {
        var alpha = ActNumber(start.A, end_a, duration, ease_func);
        while (alpha.MoveNext())
            yield return start.WithAlpha(alpha.Current);
    }

    public static IEnumerator<Color> ActFadeIn(Color start, float duration, Func<float, float>? ease_func = null) =>
        ActColorA(start, 1, duration, ease_func);

    public static IEnumerator<Color> ActFadeOut(Color start, float duration, Func<float, float>? ease_func = null) =>
        ActColorA(start, 0, duration, ease_func);

    /// <summary>Fades a node and all under it, at an even pace.</summary>
    public static IEnumerator ActCanvasGroupFade(IOnNode target, float to, float duration) =>
        ComponentsAnimator.ActAlpha(target, to, duration, Linear);

    public static IEnumerator ActCanvasGroupFadeIn(IOnNode target, float duration) =>
        ActCanvasGroupFade(target, 1, duration);

    public static IEnumerator ActCanvasGroupFadeOut(IOnNode target, float duration) =>
        ActCanvasGroupFade(target, 0, duration);
}
