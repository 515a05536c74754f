/*
 * Turns a time into a value by finding the first key later than it and blending from the key
 * before, shaped by the later key's ease.
 */
namespace Wendamar.Engine;

/// <summary>A value over time, through keys in rising order. It holds its end values outside them.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    const float Overshoot = 1.70158f;

    /// <summary>The time of the last key.</summary>
    public float End => keys[^1].Time;

    public static Curve Constant(float value) => new((0, value));

    public static Curve Linear(float fromTime, float from, float toTime, float to) =>
        new((fromTime, from), (toTime, to, Ease.Linear));

    public float Evaluate(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            // Keys that share a time never divide by zero, since a time that has reached the first
            // fails this test for the second. Linear keys (0, 0) and (2, 10) give 2.5 at 0.5.
            if (time < to.Time)
                return float.Lerp(from.Value, to.Value, Shape(to.Ease, (time - from.Time) / (to.Time - from.Time)));
        }

        return keys[^1].Value;
    }

    static float Shape(Ease ease, float t) => ease switch
    {
        Ease.Smooth => t * t * (3 - 2 * t),
        Ease.In => t * t,
        Ease.Out => t * (2 - t),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        Ease.OutBack => 1 - Shape(Ease.InBack, 1 - t),
        Ease.Step => 0,
        _ => t,
    };
}
