/*
 * Builds the sounds of the board's obstacles and prizes from knocks, noise sweeps and scale notes.
 * Rattle serves the chains and Fuse serves the bomb and the burning wire, so tuning either changes
 * each clip that uses it. Gain and At bind tighter than +, so they act on the one layer they
 * follow, unless brackets group more. A take number shifts pitches, not timing, so the takes of
 * one sound keep the same rhythm.
 */
using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Instruments;

namespace Wendamar;

// The things on the board, each in a voice of its own.
public static partial class Sounds
{
    public static IReadOnlyList<AudioClip> ScrollCard { get; } =
        Takes(3, Faint, take => Knock(620 + 50 * take).Repeat(2, 0.04f, 0.7f) + Marimba(2 + take).Gain(0.6f).At(0.08f));

    public static IReadOnlyList<AudioClip> ScrollBoard { get; } =
        Takes(2, Faint, take => Whoosh(350 + 60 * take, 800, 0.55f) + Swish(1300, 900, 0.5f).Gain(0.3f));

    /// <summary>One board gives way to the next.</summary>
    public static AudioClip MultiBoardChange { get; } =
        Ringing(Soft, Whoosh(300, 1800, 0.4f) + Melody(Pluck, 0.07f, -2, 0, 3).Gain(0.7f).At(0.2f));

    public static AudioClip ChainsTocuch { get; } = Dry(Soft, Knock(230) + Rattle(1250, 1480, 1180).Gain(0.7f));

    /// <summary>
    /// A higher take raises the first link and lowers the third, so the pattern itself changes and
    /// not just its pitch.
    /// </summary>
    public static IReadOnlyList<AudioClip> ChainsSwitch { get; } =
        Takes(3, Faint, take => Rattle(1300 + 90 * take, 1750, 1500 - 70 * take, 1950));

    /// <summary>
    /// The sixth link starts at 5 * 0.048 = 0.24 s, so the thud at 0.28 s lands after the last of
    /// them has begun.
    /// </summary>
    public static AudioClip ChainsDropped { get; } =
        Dry(Soft, Rattle(2100, 1700, 1900, 1450, 1600, 1200) + Thud(190).Gain(0.6f).At(0.28f));

    /// <summary>
    /// The take moves the figure by whole scale steps, which keeps it in the scale; the middle leap
    /// is therefore 7 or 8 semitones, depending on the take.
    /// </summary>
    public static IReadOnlyList<AudioClip> MirrorDropped { get; } =
        Takes(3, Soft, take => Melody(Glass, 0.07f, 6 + take, 9 + take, 6 + take));

    /// <summary>
    /// The operators run left to right, ((bounce * 3) % 5) * 90, which scatters the knocks without
    /// chance: 520, 790, 610, 880, 700, 520 Hz. The last starts at 0.375 s, ahead of the marimba at
    /// 0.46 s.
    /// </summary>
    public static AudioClip RandomizerDropped { get; } = Dry(Soft,
        Series(0.075f, Enumerable.Range(0, 6).Select(bounce => Knock(520 + bounce * 3 % 5 * 90)))
        + Melody(Marimba, 0.06f, 4, 7).At(0.46f));

    public static AudioClip LockerShapeSelected { get; } = Ringing(Soft, Pop(1) + Glass(6).Gain(0.6f).At(0.04f));

    public static AudioClip LockerSpin { get; } =
        Dry(Soft, Whoosh(400, 1100, 0.6f).Flutter(15) + Marimba(3).Gain(0.5f));

    /// <summary>
    /// The second whoosh starts inside the first and runs until 0.25 + 0.9 = 1.15 s, so this spin
    /// outlasts the 0.6 s one of LockerSpin.
    /// </summary>
    public static AudioClip LockerSpinLast { get; } = Ringing(Full,
        Whoosh(400, 1500, 0.7f).Flutter(20) + Whoosh(600, 2400, 0.9f).At(0.25f)
        + Melody(Bell, 0.1f, 3, 5, 8).Gain(0.6f).At(0.45f));

    public static AudioClip BombTouch { get; } = Dry(Soft, Knock(190) + Fuse(0.3f).Gain(0.5f));

    /// <summary>
    /// Both knocks grow in the same proportion, 880 to 660 and 60 to 45, so each take keeps the 4:3
    /// drop between them.
    /// </summary>
    public static IReadOnlyList<AudioClip> BombDown { get; } =
        Takes(2, Soft, take => Knock(880 + 60 * take) + Knock(660 + 45 * take).At(0.13f) + Fuse(0.2f).Gain(0.12f));

    /// <summary>The fuse is put out.</summary>
    public static AudioClip BombDropped { get; } =
        Dry(Soft, Noise(3600, 0.35f, to: 900) + Melody(Marimba, 0.09f, 0, 3).At(0.12f));

    public static AudioClip BombBlast { get; } = Ringing(Grand,
        Tone(150, 0.6f, to: 45, brightness: 0.45f) + Noise(1100, 0.9f, to: 110, focus: 0.8f).Gain(1.3f)
        + Noise(2200, 0.6f, to: 700).Flutter(27).Gain(0.25f).At(0.06f));

    /// <summary>The current runs along a wire and burns it away.</summary>
    public static AudioClip WireBurn { get; } = Dry(Soft,
        Tone(165, 0.4f, to: 330, brightness: 0.75f).Swell(0.15f).Flutter(55) + Fuse(0.4f).Gain(0.6f));

    /// <summary>The current reaches a card and changes it.</summary>
    public static AudioClip WireZap { get; } = Dry(Soft,
        Tone(Note(8), 0.16f, to: Note(-2), brightness: 0.4f).Flutter(60) + Glass(7).Gain(0.4f).At(0.07f));

    public static AudioClip KeyFly { get; } =
        Ringing(Soft, Melody(Coin, 0.06f, 7, 9, 11) + Whoosh(900, 2600, 0.45f).Gain(0.4f));

    public static AudioClip KeyLand { get; } = Dry(Soft, Latch() + Coin(8).Gain(0.5f).At(0.06f));

    public static AudioClip BookTouch { get; } =
        Dry(Soft, Knock(200).Repeat(2, 0.1f, 0.7f) + Clink(1050).Gain(0.3f).At(0.03f));

    public static AudioClip BookOpen { get; } = Ringing(Full,
        Latch() + Swish(1200, 2400, 0.4f).Flutter(16).Gain(0.6f).At(0.12f)
        + Melody(Bell, 0.08f, 2, 4, 7).Gain(0.7f).At(0.25f));

    public static AudioClip BonusCard { get; } =
        Ringing(Soft, Pop(0) + Run(Pluck, 0.055f, 3, 6).Gain(0.6f).At(0.05f) + Swish(1000, 2800, 0.3f).Gain(0.3f));

    /// <summary>
    /// Links are pitches in Hz, not scale steps. Clink's longest tone lasts 0.09 s against a
    /// spacing of 0.048 s, so neighbouring links overlap.
    /// </summary>
    static SoundRecipe Rattle(params float[] links) => Series(0.048f, links.Select(Clink));

    static SoundRecipe Fuse(float seconds) => Swish(3400, 2800, seconds).Flutter(37);
}
