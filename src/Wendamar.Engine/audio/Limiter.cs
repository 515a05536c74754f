namespace Wendamar.Engine;

/// <summary>Keeps a mix within full scale: turns it down at once for a peak, and slowly up again after it.</summary>
public sealed class Limiter
{
    public const float Ceiling = 0.9f;

    const float RecoverySeconds = 0.15f;

    /// <summary>How far the mix is turned down, from 0 (not at all) towards 1.</summary>
    float _reduction;

    /// <param name="samples">The next stretch of the mix, its channels interleaved.</param>
    public void Apply(Span<float> samples, int samplesPerSecond)
    {
        float kept = MathF.Exp(-1 / (RecoverySeconds * samplesPerSecond));
        foreach (ref float sample in samples)
        {
            float needed = 1 - Ceiling / MathF.Max(MathF.Abs(sample), Ceiling);
            _reduction = MathF.Max(_reduction * kept, needed);
            sample *= 1 - _reduction;
        }
    }
}
