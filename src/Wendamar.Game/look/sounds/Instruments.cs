using static Wendamar.Engine.SoundRecipe;

namespace Wendamar;

/// <summary>
/// What the game's sounds are played on. Pitched instruments take a step of the one pentatonic scale (0 is the C
/// above middle C, 5 the next C), so that sounds which happen to meet agree.
/// </summary>
static class Instruments
{
    const float RootHz = 523.25f;

    static ReadOnlySpan<int> Semitones => [0, 2, 4, 7, 9];

    public static float Note(int step)
    {
        var octave = (int)MathF.Floor((float)step / Semitones.Length);
        return RootHz * MathF.Pow(2, octave + Semitones[step - octave * Semitones.Length] / 12f);
    }

    public static SoundRecipe Melody(Func<int, SoundRecipe> instrument, float every, params int[] steps) =>
        Series(every, steps.Select(instrument));

    /// <summary>Every step of the scale from one to another, upwards or downwards.</summary>
    public static SoundRecipe Run(Func<int, SoundRecipe> instrument, float every, int from, int to) =>
        Series(every, Enumerable.Range(0, Math.Abs(to - from) + 1)
            .Select(index => instrument(from + index * Math.Sign(to - from))));

    /// <summary>The soft bell of rewards.</summary>
    public static SoundRecipe Bell(int step) =>
        Tone(Note(step), 0.7f) + Partial(step, 2, 0.35f, 0.3f) + Partial(step, 4.02f, 0.12f, 0.1f);

    /// <summary>A wooden bar: warm and short.</summary>
    public static SoundRecipe Marimba(int step) => Tone(Note(step), 0.3f) + Partial(step, 3.93f, 0.06f, 0.25f);

    /// <summary>A harp string.</summary>
    public static SoundRecipe Pluck(int step) => Tone(Note(step), 0.4f) + Tone(Note(step), 0.15f, brightness: 0.5f);

    /// <summary>A cool ring that shimmers, as two pitches a hair apart beat against each other.</summary>
    public static SoundRecipe Glass(int step) =>
        Tone(Note(step), 0.5f) + Partial(step, 1.007f, 0.5f, 0.6f) + Partial(step, 2.32f, 0.15f, 0.2f);

    /// <summary>A small, round trumpet.</summary>
    public static SoundRecipe Horn(int step, float seconds) =>
        Tone(Note(step), seconds, brightness: 0.5f, vibrato: 0.004f).Swell(0.03f / seconds);

    public static SoundRecipe Horn(int step) => Horn(step, 0.18f);

    /// <summary>A breathy chord to lay under bells.</summary>
    public static SoundRecipe Glow(float seconds, params int[] steps) =>
        Melody(step => Tone(Note(step), seconds, vibrato: 0.003f).Swell(0.25f), 0, steps).Gain(0.22f);

    /// <summary>A scatter of tiny high notes.</summary>
    public static SoundRecipe Sparkle() =>
        Melody(step => Tone(Note(step), 0.18f), 0.045f, 10, 13, 11, 14, 12, 15).Gain(0.2f);

    public static SoundRecipe Coin(int step) =>
        Tone(Note(step), 0.2f) + Partial(step, 1.5f, 0.12f, 0.4f) + Partial(step, 2.76f, 0.06f, 0.25f);

    public static SoundRecipe CoinShower() => Melody(Coin, 0.055f, 8, 10, 9, 11, 8, 12, 10).Gain(0.45f);

    /// <summary>A link of chain, or any small iron thing; it keeps to no scale.</summary>
    public static SoundRecipe Clink(float hz) =>
        Tone(hz, 0.09f) + Tone(hz * 1.47f, 0.07f).Gain(0.6f) + Tone(hz * 2.09f, 0.05f).Gain(0.4f)
        + Noise(hz * 2, 0.02f).Gain(0.5f);

    /// <summary>Paper sliding on paper.</summary>
    public static SoundRecipe Swish(float from, float to, float seconds) => Noise(from, seconds, to).Swell(0.35f);

    /// <summary>Air, moved by something larger than a card.</summary>
    public static SoundRecipe Whoosh(float from, float to, float seconds) =>
        Noise(from, seconds, to, focus: 3).Swell(0.5f);

    /// <summary>A card set down on felt.</summary>
    public static SoundRecipe Tap(float hz) => Tone(hz, 0.06f, to: hz * 0.7f) + Noise(hz * 6, 0.035f).Gain(0.7f);

    /// <summary>A knuckle on wood.</summary>
    public static SoundRecipe Knock(float hz) =>
        Tone(hz, 0.09f) + Tone(hz * 2.4f, 0.04f).Gain(0.4f) + Noise(hz * 3, 0.02f).Gain(0.4f);

    /// <summary>Something heavy coming to rest.</summary>
    public static SoundRecipe Thud(float hz) =>
        Tone(hz, 0.22f, to: hz * 0.5f, brightness: 0.4f) + Noise(hz * 3, 0.1f).Gain(0.4f);

    /// <summary>A bubble.</summary>
    public static SoundRecipe Pop(int step) => Tone(Note(step) * 0.8f, 0.09f, to: Note(step) * 1.8f, brightness: 0.15f);

    /// <summary>A small creature's voice, or a slide whistle.</summary>
    public static SoundRecipe Chirp(int from, int to, float seconds) =>
        Tone(Note(from), seconds, to: Note(to), brightness: 0.2f, vibrato: 0.02f).Swell(0.25f);

    static SoundRecipe Partial(int step, float ratio, float seconds, float gain) =>
        Tone(Note(step) * ratio, seconds).Gain(gain);
}
