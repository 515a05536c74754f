/*
 * Makes the clips of card play, undo and a level's outcome. An initializer here reads no other
 * clip, and should not start to, since C# sets no order between the parts of a partial class. Most
 * lists hold takes of one sound at slightly shifted pitches, so one entry can stand in for
 * another. DropCard's index is instead a place on the scale, and a caller must keep it below
 * Count.
 */
using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Instruments;

namespace Wendamar;

// The cards, and the start and end of a level.
public static partial class Sounds
{
    /// <summary>
    /// The bell takes the fifth beat, 4 * 0.08 = 0.32 s, straight after the four plucks.
    /// </summary>
    public static AudioClip StartGame { get; } =
        Ringing(Soft, Melody(Pluck, 0.08f, -2, 0, 2, 3) + Bell(5).At(0.32f) + Glow(0.9f, -5, -2));

    /// <summary>The deal.</summary>
    public static AudioClip StartGameMoveCards { get; } =
        Dry(Soft, Swish(1100, 2600, 0.75f).Flutter(22) + Tap(260).Gain(0.5f).Repeat(6, 0.09f, 0.9f).At(0.2f));

    public static IReadOnlyList<AudioClip> NextCard { get; } =
        Takes(3, Faint, take => Swish(1200 + 150 * take, 3000, 0.16f) + Tap(330 + 25 * take).Gain(0.6f));

    /// <summary>
    /// The tap starts before the 0.08 s swish is over, so the two are heard as one movement.
    /// </summary>
    public static IReadOnlyList<AudioClip> Flips { get; } =
        Takes(3, Faint, take => Swish(1700 + 200 * take, 3400, 0.08f) + Tap(420 + 30 * take).At(0.055f));

    public static IReadOnlyList<AudioClip> CardLand { get; } =
        Takes(3, Faint, take => Tap(240 + 25 * take) + Noise(1900, 0.07f, to: 1100).Gain(0.3f));

    public static IReadOnlyList<AudioClip> CardFlyFromDeck { get; } =
        Takes(3, Faint, take => Swish(800 + 150 * take, 2800 + 200 * take, 0.24f));

    /// <summary>A card that does not fit: a gentle "uh-uh".</summary>
    public static IReadOnlyList<AudioClip> ShakeCards { get; } = Takes(3, Soft, take =>
        Knock(270 + 15 * take) + Knock(215 + 12 * take).At(0.12f) + Swish(1400, 1000, 0.3f).Flutter(14).Gain(0.2f));

    /// <summary>One step up the scale for each card of a run.</summary>
    public static IReadOnlyList<AudioClip> DropCard { get; } =
        Takes(12, Soft, run => Marimba(run - 2) + Bell(run - 2).Gain(0.6f) + Swish(1400, 2800, 0.12f).Gain(0.25f));

    public static AudioClip Undo { get; } =
        Dry(Soft, Noise(2600, 0.2f, to: 900).Swell(0.7f).Gain(0.5f) + Melody(Marimba, 0.09f, 3, 0).At(0.04f));

    public static AudioClip OutOfMoves { get; } =
        Ringing(Soft, Melody(Marimba, 0.15f, 2, 0, 1) + Whoosh(300, 800, 0.35f).Gain(0.2f));

    /// <summary>
    /// The tune's fifth note falls at 0.4 s, just where the glow enters. Steps 5, 7 and 10 come
    /// only 0.02 s apart, so they ring as one rolled chord.
    /// </summary>
    public static AudioClip Win { get; } = Ringing(Grand,
        Melody(Bell, 0.1f, 0, 2, 3, 5, 3) + Melody(Bell, 0.02f, 5, 7, 10).At(0.55f) + Glow(1.3f, -5, -2, 2).At(0.4f)
        + Sparkle().At(0.7f));

    /// <summary>
    /// The plucks step down E, D, C. Step -1 then floors into the octave below and gives A: 523.25
    /// * 2^(-1 + 9/12) = 440 Hz.
    /// </summary>
    public static AudioClip Lose { get; } =
        Ringing(Soft, Melody(Pluck, 0.2f, 2, 1, 0) + Bell(-1).At(0.62f) + Glow(1, -6, -3).At(0.45f));

    /// <summary>The level-cleared banner sweeps in.</summary>
    public static AudioClip LevelClearedIn { get; } =
        Ringing(Soft, Whoosh(500, 2400, 0.35f) + Melody(Pluck, 0.03f, 0, 2, 3, 5).Gain(0.5f).At(0.2f));

    public static AudioClip LevelClearedStar { get; } = Ringing(Soft, Pop(3).Gain(0.6f) + Melody(Bell, 0.04f, 8, 10));

    /// <summary>The score bar passes a star.</summary>
    public static AudioClip StarProgressStar { get; } =
        Ringing(Soft, Melody(Glass, 0.07f, 5, 8, 10) + Sparkle().At(0.15f));
}
