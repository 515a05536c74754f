/*
 * Mixes short layers into clips once, when the class is initialised; later reads return the same
 * clip. An instrument turns scale steps or pitches in Hz into a recipe, + lays recipes over one
 * another, At delays a layer, and Dry or Ringing makes the clip. Jingle is the layer that the
 * joker's clips share.
 */
using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Instruments;

namespace Wendamar;

// The boosters, the streak meter and the crown rush.
public static partial class Sounds
{
    public static AudioClip BoosterClick { get; } = Dry(Soft, Pop(0) + Bell(5).Gain(0.5f).At(0.04f));

    public static AudioClip Joker { get; } = Ringing(Full, Chirp(-2, 5, 0.22f).Gain(0.7f) + Jingle().At(0.17f));

    public static AudioClip JokerPreGameBoost { get; } =
        Ringing(Full, Melody(Pluck, 0.08f, 0, 3, 2, 5) + Jingle().At(0.3f));

    public static AudioClip JokerDropped { get; } = Ringing(Soft, Pop(2) + Jingle().At(0.04f));

    public static AudioClip JokerStreakFlip { get; } =
        Ringing(Soft, Swish(900, 3000, 0.3f).Flutter(18) + Jingle().At(0.22f));

    /// <summary>
    /// The five taps climb from 300 to 460 Hz, 40 at a time; the last begins at 0.14 + 4 * 0.07 =
    /// 0.42 s.
    /// </summary>
    public static AudioClip BuyMoreCards { get; } = Dry(Soft,
        Melody(Coin, 0.06f, 8, 10).Gain(0.7f)
        + Series(0.07f, Enumerable.Range(0, 5).Select(card => Tap(300 + 40 * card))).At(0.14f));

    public static AudioClip WandIn { get; } =
        Ringing(Full, Run(Glass, 0.055f, 2, 11) + Whoosh(700, 3600, 0.7f).Gain(0.4f));

    public static AudioClip StreakBonus { get; } =
        Ringing(Full, Melody(Bell, 0.065f, 3, 5, 7, 8) + Sparkle().At(0.22f));

    /// <summary>
    /// The held pair, C and G, enters on the fourth beat, 3 * 0.11 = 0.33 s, so a new spacing needs
    /// new At values.
    /// </summary>
    public static AudioClip CrownIn { get; } =
        Ringing(Full, Melody(Horn, 0.11f, -2, -2, 0) + Horn(3, 0.7f).At(0.33f) + Horn(0, 0.7f).Gain(0.6f).At(0.33f));

    public static AudioClip CrownProgress { get; } =
        Ringing(Soft, Horn(0) + Horn(3, 0.4f).At(0.13f) + Bell(8).Gain(0.5f).At(0.13f));

    public static AudioClip CrownPlayButton { get; } =
        Ringing(Soft, Horn(3, 0.3f) + Bell(5).At(0.08f) + Sparkle().At(0.12f));

    /// <summary>The bells on the joker's cap.</summary>
    static SoundRecipe Jingle() => Melody(Coin, 0.045f, 9, 10).Repeat(3, 0.1f, 0.65f);
}
