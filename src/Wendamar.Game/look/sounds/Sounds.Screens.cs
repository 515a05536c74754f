using static Wendamar.Engine.SoundRecipe;
using static Wendamar.Instruments;

namespace Wendamar;

// Buttons, popups and the map.
public static partial class Sounds
{
    public static AudioClip ClickedBtn { get; } = Dry(Soft, Pop(0) + Tap(400).Gain(0.3f));

    public static AudioClip ClickedCloseBtn { get; } =
        Dry(Soft, Tone(Note(0), 0.1f, to: Note(-4), brightness: 0.15f) + Tap(300).Gain(0.3f));

    public static AudioClip PlayBtn { get; } = Ringing(Soft, Pop(0) + Melody(Bell, 0.07f, 3, 5).At(0.03f));

    public static AudioClip PopupIn { get; } = Dry(Faint, Whoosh(450, 1600, 0.2f) + Pop(-1).At(0.13f));

    public static AudioClip ShopIn { get; } =
        Ringing(Soft, Melody(Bell, 0.12f, 7, 5) + CoinShower().Gain(0.6f).At(0.2f));

    /// <summary>The won popup's first, second and third star.</summary>
    public static IReadOnlyList<AudioClip> WonStars { get; } = Takes(3, Full, star =>
        Thud(220).Gain(0.5f) + Melody(Bell, 0.04f, 2 + star, 7 + star) + Sparkle().Gain(0.4f * star).At(0.08f));

    /// <summary>The ring of levels on the map drains.</summary>
    public static AudioClip LevelProgressReset { get; } = Ringing(Soft, Run(Marimba, 0.06f, 8, 0));

    public static AudioClip StarsEnterScreen { get; } =
        Ringing(Soft, Whoosh(900, 3000, 0.35f).Gain(0.4f) + Melody(Glass, 0.08f, 5, 7, 8));

    /// <summary>A star lands in the stars chest.</summary>
    public static AudioClip StarChestCollect { get; } = Ringing(Soft, Knock(330).Gain(0.6f) + Bell(8));

    /// <summary>The stars chest's bar fills.</summary>
    public static AudioClip StarChestProgress { get; } = Dry(Faint, Run(Marimba, 0.05f, 2, 7));
}
