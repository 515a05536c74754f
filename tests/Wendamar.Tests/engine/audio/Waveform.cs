namespace Wendamar.Tests;

/// <summary>Measures samples, for tests that cannot listen.</summary>
static class Waveform
{
    public static float[] Between(AudioClip clip, double from, double to) =>
        clip.Samples[(int)(from * AudioClip.SampleRate)..(int)(to * AudioClip.SampleRate)].ToArray();

    public static float Peak(float[] samples) => samples.Max(Math.Abs);

    /// <summary>The level of the loudest twentieth of a second, in decibels of full scale.</summary>
    public static double Level(float[] samples)
    {
        const int Moment = AudioClip.SampleRate / 20, Parts = 5;
        var energies = samples.Chunk(Moment / Parts).Select(part => part.Sum(sample => sample * sample)).ToList();
        return 10 * Math.Log10(energies.Select((_, start) => energies.Skip(start).Take(Parts).Sum()).Max() / Moment);
    }

    /// <summary>The frequency of a sine that is as steep, for its size, as these samples are.</summary>
    public static double Frequency(float[] samples)
    {
        var slope = samples.Zip(samples.Skip(1), (a, b) => (b - a) * (b - a)).Sum();
        var energy = samples.Sum(sample => sample * sample);
        return Math.Asin(Math.Sqrt(slope / energy) / 2) * AudioClip.SampleRate / Math.PI;
    }
}
