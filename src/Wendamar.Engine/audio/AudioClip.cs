namespace Wendamar.Engine;

/// <summary>A sound: mono samples that are rendered once, on first use, on whichever thread asks.</summary>
public sealed class AudioClip(string name, float length, Func<float[]> render)
{
    public const int SampleRate = 44100;

    readonly Lazy<float[]> _samples = new(render);

    public string Name { get; } = name;

    /// <summary>Seconds at pitch 1. Known without rendering.</summary>
    public float Length { get; } = length;

    public ReadOnlySpan<float> Samples => _samples.Value;

    public override string ToString() => Name;
}
