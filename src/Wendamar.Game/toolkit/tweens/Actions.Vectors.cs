namespace Wendamar;

// Tweens of points. Without a duration the eased ones give their last value once; hops and shakes give nothing.
public static partial class Actions
{
    /// <summary>A straight move. It ends where the easing does: one that returns to 0 ends at the start.</summary>
    public static IEnumerator<Vector3> ActVector(
        Vector3 start, Vector3 end, float duration, Func<float, float> ease_func)
    {
        var difference = end - start;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            yield return start + difference * ease_func(elapsed / duration);
        }

        yield return start + difference * ease_func(1);
    }

    /// <summary>Each frame's share of a displacement. Their sum never passes it on x or y.</summary>
    public static IEnumerator<Vector3> ActVevtorSteps(
        Vector3 start, Vector3 end, float duration, Func<float, float> ease_func)
    {
        Vector3 difference = end - start, last = Vector3.Zero;
        for (float elapsed = 0; elapsed < duration;)
        {
            elapsed += Time.Delta;
            var offset = Limit(difference * ease_func(elapsed / duration), Vector3.Zero, difference);
            yield return offset - last;
            last = offset;
        }

        yield return difference * ease_func(1) - last;
    }

    /// <summary>A move along the curve that bends toward <paramref name="point"/>, the start included.</summary>
    public static IEnumerator<Vector3> QuadraticBezier(
        Vector3 start, Vector3 point, Vector3 end, float duration, Func<float, float> ease_func)
    {
        for (float elapsed = 0; elapsed < duration; elapsed += Time.Delta)
            yield return bezierQuadratic(start, point, end, ease_func(elapsed / duration));

        yield return start + (end - start) * ease_func(1);
    }

    /// <summary>Equal hops above the straight line. The depth changes only on landing.</summary>
    public static IEnumerator<Vector3> Jump(Vector3 from, Vector3 to, float height, int jumps, float duration)
    {
        if (duration <= 0)
            yield break;

        var difference = to - from;
        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed += Time.Delta;
            float progress = elapsed / duration;
            float hop = progress * jumps % 1;
            float lift = 4 * height * hop * (1 - hop);
            yield return new(from.X + progress * difference.X, from.Y + progress * difference.Y + lift, from.Z);
        }

        yield return to;
    }

    /// <summary>Swings to and fro along a direction, given in radians, and dies down.</summary>
    public static IEnumerator<Vector3> ShakeTransfom(
        Vector3 start_pos, int count_of_shaks, float strong, float angle, float duration)
    {
        if (duration <= 0)
            yield break;

        var direction = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
        for (float elapsed = 0; elapsed <= duration;)
        {
            elapsed += Time.Delta;
            float progress = elapsed / duration;
            float swing = (float)Math.Sin(count_of_shaks * Math.Tau * progress);
            yield return start_pos + direction * ((strong - progress * strong) * swing);
        }

        yield return start_pos;
    }

    /// <summary>A shake in a direction that is drawn now, from the shared generator.</summary>
    public static IEnumerator<Vector3> ShakeTransfom(
        Vector3 start_pos, int count_of_shaks, float strong, float duration) =>
        ShakeTransfom(start_pos, count_of_shaks, strong, World.Current.Random.Range(0f, MathF.Tau), duration);
}
