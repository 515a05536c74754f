namespace Wendamar.Engine;

/// <summary>Seeded noise through a band filter whose centre may sweep.</summary>
sealed record NoiseLayer(float FromHz, float ToHz, float Seconds, float Focus) : SoundLayer(Seconds)
{
    /// <summary>Hiss above this is rolled off.</summary>
    const float SoftenAboveHz = 6000;

    protected override Wave StartWave(uint seed)
    {
        var softening = 1 - MathF.Exp(-MathF.Tau * SoftenAboveHz / AudioClip.SampleRate);
        float low = 0, band = 0, soft = 0, softer = 0;
        return (block, progress) =>
        {
            // A state-variable filter in its trapezoidal form, which stays stable while it sweeps.
            var centre = Glide(FromHz, ToHz, progress);
            var tuning = MathF.Tan(MathF.PI * centre / AudioClip.SampleRate);
            var feedback = 1 / (1 + tuning * (tuning + 1 / Focus));

            // Wherever the band lies and however wide it is, it comes out about as strong as a tone.
            var makeUp = MathF.Sqrt(AudioClip.SampleRate / (2 * centre * Focus));
            foreach (ref var sample in block)
            {
                var passed = feedback * (band + tuning * (NextWhite(ref seed) - low));
                band = 2 * passed - band;
                low += 2 * tuning * passed;
                soft += softening * (passed - soft);
                softer += softening * (soft - softer);
                sample = softer * makeUp;
            }
        };
    }

    /// <summary>A xorshift step, read as a value from -1 to 1.</summary>
    static float NextWhite(ref uint state)
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
