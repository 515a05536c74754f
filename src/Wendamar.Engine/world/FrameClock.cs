namespace Wendamar.Engine;

/// <summary>A world's frame time. Game code reads it through <see cref="Time"/>.</summary>
public sealed class FrameClock
{
    public const float FixedDelta = 0.02f;

    /// <summary>After a hitch, animations fall behind rather than jump.</summary>
    const float LongestScaledFrame = 0.1f;

    double _fixedNow;

    public long Frame { get; private set; }
    public float Scale { get; set; } = 1;
    public float Delta { get; private set; }
    public float UnscaledDelta { get; private set; }
    public double Now { get; private set; }
    public double UnscaledNow { get; private set; }

    internal void Advance(float elapsed)
    {
        Frame++;
        UnscaledDelta = elapsed;
        UnscaledNow += elapsed;
        Delta = Math.Min(elapsed * Scale, LongestScaledFrame);
        Now += Delta;
    }

    internal bool TakeFixedStep()
    {
        if (_fixedNow + FixedDelta > Now)
            return false;

        _fixedNow += FixedDelta;
        return true;
    }
}
