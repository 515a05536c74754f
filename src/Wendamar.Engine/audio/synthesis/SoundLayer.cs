namespace Wendamar.Engine;

/// <summary>One wave of a recipe and its envelope: it rises from silence and has died away by its end.</summary>
abstract record SoundLayer(float Seconds)
{
    /// <summary>Pitch and envelope are worked out once for this many samples, which is under a millisecond.</summary>
    const int BlockSize = 32;

    /// <summary>Fills a block with the wave's next samples; progress runs from 0 to 1 over the layer.</summary>
    protected delegate void Wave(Span<float> block, float progress);

    public float Start { get; init; }

    public float Level { get; init; } = 1;

    /// <summary>The seconds that the rise takes.</summary>
    public float Attack { get; init; } = 0.003f;

    /// <summary>The power of the fall after the rise: 1 is a straight line, more is a struck sound.</summary>
    public float Damping { get; init; } = 4;

    /// <summary>How many times a second the level dips to silence; 0 keeps it steady.</summary>
    public float FlutterRate { get; init; }

    public float End => Start + Seconds;

    public void AddTo(Span<float> mix, uint seed)
    {
        var wave = StartWave(seed);
        var target = mix[(int)(Start * AudioClip.SampleRate)..];
        var count = Math.Min((int)(Seconds * AudioClip.SampleRate), target.Length);
        Span<float> buffer = stackalloc float[BlockSize];
        var gain = 0f;
        for (var done = 0; done < count; done += BlockSize)
        {
            var size = Math.Min(BlockSize, count - done);
            var progress = (float)(done + size) / count;
            wave(buffer[..size], progress);
            var ramp = (Level * Envelope(progress * Seconds) - gain) / size;
            for (var i = 0; i < size; i++)
                target[done + i] += buffer[i] * (gain += ramp);
        }
    }

    protected abstract Wave StartWave(uint seed);

    /// <summary>A frequency on its way between two others, in steps that sound even.</summary>
    protected static float Glide(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    float Envelope(float time)
    {
        var flutter = (1 + MathF.Cos(MathF.Tau * FlutterRate * time)) / 2;
        return flutter * (time <= Attack
            ? (1 - MathF.Cos(MathF.PI * time / Attack)) / 2
            : MathF.Pow((Seconds - time) / (Seconds - Attack), Damping));
    }
}
