namespace Wendamar.Engine;

/// <summary>
/// What a sound is made of: tones and noises, each placed in time and shaped by an envelope. Recipes never change;
/// they are laid over one another with <c>+</c>, and a shaping method acts on every layer of its recipe.
/// </summary>
public sealed class SoundRecipe
{
    readonly SoundLayer[] _layers;

    SoundRecipe(IEnumerable<SoundLayer> layers) => _layers = [.. layers];

    /// <summary>A struck tone.</summary>
    /// <param name="to">The frequency that it glides to.</param>
    /// <param name="brightness">The strength of each harmonic against the one below; 0 is a pure sine.</param>
    /// <param name="vibrato">How far the pitch wavers, as a share of it.</param>
    public static SoundRecipe Tone(
        float hz, float seconds, float? to = null, float brightness = 0, float vibrato = 0) =>
        new([new ToneLayer(hz, to ?? hz, seconds, brightness, vibrato)]);

    /// <summary>A burst of noise around a frequency.</summary>
    /// <param name="to">The frequency that it sweeps to.</param>
    /// <param name="focus">How narrow the band is: 1 is a breath, 10 nearly a whistle.</param>
    public static SoundRecipe Noise(float hz, float seconds, float? to = null, float focus = 1.5f) =>
        new([new NoiseLayer(hz, to ?? hz, seconds, focus)]);

    /// <summary>Recipes that start one after another, <paramref name="every"/> seconds apart.</summary>
    public static SoundRecipe Series(float every, IEnumerable<SoundRecipe> steps) =>
        new(steps.SelectMany((step, index) => step.At(index * every)._layers));

    public static SoundRecipe operator +(SoundRecipe a, SoundRecipe b) => new(a._layers.Concat(b._layers));

    public SoundRecipe At(float seconds) => Each(layer => layer with { Start = layer.Start + seconds });

    /// <summary>Stronger or weaker against the other layers of its clip.</summary>
    public SoundRecipe Gain(float factor) => Each(layer => layer with { Level = layer.Level * factor });

    /// <summary>Blown instead of struck: rises over a share (below 1) of its length, then eases off.</summary>
    public SoundRecipe Swell(float share) => Each(layer => layer with { Attack = layer.Seconds * share, Damping = 2 });

    /// <summary>Pulses so many times a second: a purr, a riffle, a wingbeat.</summary>
    public SoundRecipe Flutter(float rate) => Each(layer => layer with { FlutterRate = rate });

    /// <summary>Sounds several times, each <paramref name="fade"/> times as strong as the one before.</summary>
    public SoundRecipe Repeat(int times, float every, float fade = 1) =>
        Series(every, Enumerable.Range(0, times).Select(index => Gain(MathF.Pow(fade, index))));

    /// <summary>The clip of this recipe, to be rendered on first use. The name seeds its noise.</summary>
    /// <param name="trim">Decibels above or below the level that all clips are matched to.</param>
    /// <param name="inRoom">Whether it rings on in a small, soft room.</param>
    public AudioClip ToClip(string name, float trim = 0, bool inRoom = false)
    {
        var length = _layers.Max(layer => layer.End) + (inRoom ? Room.TailSeconds : 0);
        return new AudioClip(name, length, () =>
        {
            var samples = new float[(int)MathF.Ceiling(length * AudioClip.SampleRate)];
            for (var index = 0; index < _layers.Length; index++)
                _layers[index].AddTo(samples, Seed($"{index} {name}"));
            if (inRoom)
                Room.AddTo(samples);
            Mastering.Finish(samples, trim);
            return samples;
        });
    }

    SoundRecipe Each(Func<SoundLayer, SoundLayer> change) => new(_layers.Select(change));

    /// <summary>An FNV-1a hash: the same in every run, and never 0.</summary>
    static uint Seed(string text) => text.Aggregate(2166136261, (hash, letter) => (hash ^ letter) * 16777619) | 1;
}
