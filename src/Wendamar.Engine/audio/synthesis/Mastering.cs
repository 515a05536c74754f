namespace Wendamar.Engine;

/// <summary>The last step of every clip: centred on zero, silent at its end, and as loud as the others.</summary>
static class Mastering
{
    /// <summary>The root mean square, in decibels of full scale, of a clip's loudest moment before its trim.</summary>
    const float MatchedLevel = -19;

    /// <summary>No sample goes beyond this, which leaves room for clips that play together.</summary>
    const float Ceiling = 0.5f;

    /// <summary>A twentieth of a second: the moment over which loudness is judged.</summary>
    const int MomentSamples = AudioClip.SampleRate / 20;

    const int FadeSamples = AudioClip.SampleRate / 100;
    const float RumbleHz = 40;

    public static void Finish(float[] samples, float trim)
    {
        RemoveRumble(samples);
        FadeOut(samples);
        MatchLevel(samples, MathF.Pow(10, (MatchedLevel + trim) / 20));
    }

    static void RemoveRumble(float[] samples)
    {
        const float Follow = MathF.Tau * RumbleHz / AudioClip.SampleRate;
        var rumble = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            rumble += Follow * (samples[i] - rumble);
            samples[i] -= rumble;
        }
    }

    static void FadeOut(float[] samples)
    {
        for (var left = 0; left < Math.Min(FadeSamples, samples.Length); left++)
            samples[^(left + 1)] *= (float)left / FadeSamples;
    }

    static void MatchLevel(float[] samples, float level)
    {
        var peak = Math.Max(samples.Max(), -samples.Min());
        if (peak == 0)
            return;
        var gain = Math.Min(level / LoudestMoment(samples), Ceiling / peak);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
    }

    static float LoudestMoment(float[] samples)
    {
        double energy = 0, most = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var leaving = i < MomentSamples ? 0 : samples[i - MomentSamples];
            energy += samples[i] * samples[i] - leaving * leaving;
            if (energy > most)
                most = energy;
        }
        return (float)Math.Sqrt(most / MomentSamples);
    }
}
