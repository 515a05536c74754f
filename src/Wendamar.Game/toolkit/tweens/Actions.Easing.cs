/*
 * Shapes the pace of tweens with stateless functions that they take as their ease_func. The in-out
 * powers share InOut, and easeOutBounce picks the arc that Bounce computes. No input is clamped,
 * so callers that must not pass the end limit the result themselves.
 */
namespace Wendamar;

// Easings map the elapsed fraction of a duration to the travelled fraction of the way. Tweens also ask a little past 1.
public static partial class Actions
{
    /// <summary>
    /// Makes easeOutBack peak near 1.1, at about t = 0.58, before it settles at 1.
    /// </summary>
    const double Overshoot = 1.70158;
    const float BounceSteepness = 7.5625f;
    const float BounceSpan = 2.75f;

    public static float Linear(float t) => t;

    public static float easeInQuad(float t) => t * t;

    public static float easeInCubic(float t) => t * t * t;

    public static float easeOutQuad(float t) => (float)(1 - Math.Pow(1.0 - t, 2));

    public static float easeOutCubic(float t) => (float)(1 - Math.Pow(1.0 - t, 3));

    public static float easeOutBack(float t) =>
        (float)(1 + (Overshoot + 1) * Math.Pow(t - 1.0, 3) + Overshoot * Math.Pow(t - 1.0, 2));

    public static float easeInOutCubic(float t) => InOut(t, power: 3);

    public static float easeInOutQuart(float t) => InOut(t, power: 4);

    public static float easeInOutQuint(float t) => InOut(t, power: 5);

    public static float easeInSine(float ratio) => (float)(1 - Math.Cos(ratio * Math.PI / 2));

    public static float easeOutSine(float ratio) => (float)Math.Sin(ratio * Math.PI / 2);

    public static float easeInOutSine(float t) => (float)((1 - Math.Cos(Math.PI * t)) / 2);

    public static float easeOutInSine(float t) => t < 0.5f ? easeOutSine(2 * t) / 2 : 0.5f + easeInSine(2 * t - 1) / 2;

    /// <summary>
    /// At 1 the formula gives only about 0.999, so the exact end is returned separately.
    /// </summary>
    public static float easeOutExpo(float x) => x == 1 ? 1 : (float)(1 - Math.Pow(2, -10.0 * x));

    /// <summary>
    /// Neighbouring arcs meet at 1, where the value lands; peak is the lowest point between
    /// landings.
    /// </summary>
    public static float easeOutBounce(float t) => t switch
    {
        < 1 / BounceSpan => Bounce(t, peakAt: 0, peak: 0),
        < 2 / BounceSpan => Bounce(t, peakAt: 1.5f / BounceSpan, peak: 0.75f),
        _ when t < 2.5 / BounceSpan => Bounce(t, peakAt: 2.25f / BounceSpan, peak: 0.9375f),
        _ => Bounce(t, peakAt: 2.625f / BounceSpan, peak: 0.984375f),
    };

    /// <summary>
    /// The second half mirrors the first: power 3 gives 0.0625 at 0.25 and 0.9375 at 0.75.
    /// </summary>
    static float InOut(float t, int power) =>
        (float)(t < 0.5f ? Math.Pow(2.0 * t, power) / 2 : 1 - Math.Pow(2 - 2.0 * t, power) / 2);

    static float Bounce(float t, float peakAt, float peak) => BounceSteepness * (t - peakAt) * (t - peakAt) + peak;
}
