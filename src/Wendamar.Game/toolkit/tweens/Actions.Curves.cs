namespace Wendamar;

// Bézier curves, and clamps that keep a moving value from passing its end.
public static partial class Actions
{
    public static Vector3 bezierQuadratic(Vector3 a, Vector3 b, Vector3 c, float t) =>
        (1 - t) * (1 - t) * a + 2 * t * (1 - t) * b + t * t * c;

    public static float bezierCubic(float a, float b, float c, float d, float t)
    {
        double rest = 1.0 - t;
        return (float)(rest * rest * (rest * a + 3.0 * t * b) + (double)t * t * (3 * rest * c + (double)t * d));
    }

    /// <summary>A clamp that stops a number travelling from <paramref name="a"/> at <paramref name="b"/>.</summary>
    public static Func<float, float> Limiter(float a, float b) => value => Limit(value, a, b);

    /// <summary>The same on x and y; z passes through.</summary>
    public static Func<Vector3, Vector3> Limiter(Vector3 start, Vector3 end) => value => Limit(value, start, end);

    static float Limit(float value, float start, float end) =>
        start < end ? Math.Min(value, end) : Math.Max(value, end);

    static Vector3 Limit(Vector3 value, Vector3 start, Vector3 end) =>
        new(Limit(value.X, start.X, end.X), Limit(value.Y, start.Y, end.Y), value.Z);
}
