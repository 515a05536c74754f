namespace Wendamar.Engine;

/// <summary>A pitched wave: a sine and its harmonics, which may glide and waver.</summary>
sealed record ToneLayer(float FromHz, float ToHz, float Seconds, float Brightness, float Vibrato)
    : SoundLayer(Seconds)
{
    const int MostHarmonics = 6;
    const float VibratoRate = 7;

    /// <summary>Harmonics above this are left out, so that none folds back when a clip is pitched up.</summary>
    const float HighestHz = 12000;

    protected override Wave StartWave(uint seed)
    {
        var highest = Math.Max(FromHz, ToHz) * (1 + Vibrato);
        var harmonics = Math.Min(Brightness > 0 ? MostHarmonics : 1, (int)(HighestHz / highest));
        var phase = 0f;
        return (block, progress) =>
        {
            var waver = 1 + Vibrato * MathF.Sin(MathF.Tau * VibratoRate * progress * Seconds);
            var step = MathF.Tau * Glide(FromHz, ToHz, progress) * waver / AudioClip.SampleRate;
            foreach (ref var sample in block)
            {
                phase += step;
                sample = 0;
                var weight = 1f;
                for (var harmonic = 1; harmonic <= harmonics; harmonic++, weight *= Brightness)
                    sample += weight * MathF.Sin(harmonic * phase);
            }
            phase %= MathF.Tau;
        };
    }
}
