/*
 * Gives the two creatures their voices out of sliding tones. Wings and Hop are the layers their
 * clips share, so a change to either is heard in several clips. Wings takes its pitches in Hz,
 * while Hop and Chirp take scale steps.
 */
using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Instruments;

namespace Wendamar;

// The ladybug and the rabbit.
public static partial class Sounds
{
    public static AudioClip LadybugEnter { get; } =
        Dry(Soft, Wings(190, 260, 0.6f) + Chirp(6, 8, 0.1f).Gain(0.5f).At(0.5f));

    /// <summary>
    /// Higher takes start higher and end lower: take 0 rises from 205 to 270 Hz, take 2 sinks from
    /// 245 to 220.
    /// </summary>
    public static IReadOnlyList<AudioClip> LadybugFly { get; } =
        Takes(3, Faint, take => Wings(205 + 20 * take, 270 - 25 * take, 0.8f));

    public static AudioClip LadybugTouch { get; } =
        Dry(Soft, Chirp(8, 7, 0.08f) + Chirp(7, 5, 0.11f).At(0.11f) + Wings(240, 220, 0.22f).Gain(0.4f));

    public static AudioClip LadybugExit { get; } =
        Dry(Soft, Chirp(6, 9, 0.12f).Gain(0.6f) + Wings(220, 420, 0.75f).At(0.05f));

    public static AudioClip CollecterEnter { get; } = Dry(Soft, Hop(-4) + Hop(-2).At(0.2f) + Pop(3).At(0.4f));

    public static AudioClip CollecterClick { get; } = Dry(Soft, Chirp(3, 5, 0.09f) + Chirp(4, 2, 0.14f).At(0.12f));

    public static AudioClip CollecterCarrotFlying { get; } =
        Dry(Faint, Chirp(0, 6, 0.4f) + Whoosh(800, 2000, 0.4f).Gain(0.5f));

    /// <summary>
    /// The brackets make Repeat act on the whole bite; without them only the tap would come again.
    /// </summary>
    public static AudioClip CollecterEat { get; } =
        Dry(Soft, (Noise(1700, 0.11f, to: 900).Flutter(70) + Tap(250).Gain(0.6f)).Repeat(3, 0.13f, 0.85f));

    public static AudioClip CollecterExit { get; } = Ringing(Soft,
        Melody(Hop, 0.15f, -3, -1, 1) + Whoosh(1600, 600, 0.25f).Gain(0.4f).At(0.35f) + Bell(5).Gain(0.6f).At(0.45f));

    static SoundRecipe Wings(float from, float to, float seconds) =>
        Tone(from, seconds, to, brightness: 0.6f, vibrato: 0.03f).Swell(0.35f).Flutter(32);

    /// <summary>
    /// Five steps are an octave, so step + 6 slides 14 or 15 semitones up, as from C to the D above
    /// the next C.
    /// </summary>
    static SoundRecipe Hop(int step) => Tone(Note(step), 0.22f, to: Note(step + 6), brightness: 0.3f, vibrato: 0.06f);
}
