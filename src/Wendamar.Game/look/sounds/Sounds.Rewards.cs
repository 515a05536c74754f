/*
 * Mixes instrument recipes into the reward clips when Sounds is first initialised. Dry, Ringing or
 * Takes turns each mix into clips and adds them to the catalogue that All is copied from. A clip
 * is named after its property through the caller's member name, so renaming a property renames its
 * clip. The chest clips share ChestArrives and ChestOpens, whose main hit falls at the same 0.22
 * seconds as the Impact of ChestOpenArt.
 */
using static Wendamar.Instruments;

namespace Wendamar;

// Coins, gifts, chests and the weekly challenge.
public static partial class Sounds
{
    /// <summary>Coins are won on the board, or set off for the wallet.</summary>
    public static AudioClip CoinsFly { get; } = Ringing(Soft, CoinShower() + Whoosh(900, 2400, 0.35f).Gain(0.15f));

    /// <summary>
    /// The take runs from 0 to 2 and lifts both coins together: take 0 plays 8 and 10, take 2 plays
    /// 10 and 12.
    /// </summary>
    public static IReadOnlyList<AudioClip> CoinLand { get; } =
        Takes(3, Faint, take => Coin(8 + take) + Coin(10 + take).Gain(0.6f).At(0.04f));

    public static AudioClip GiftFly { get; } =
        Dry(Faint, Whoosh(600, 2400, 0.4f) + Melody(Pluck, 0.07f, 2, 3, 5).Gain(0.4f));

    public static AudioClip GiftLand { get; } = Ringing(Soft, Pop(1) + Bell(7).Gain(0.7f).At(0.03f));

    public static AudioClip DailyBonusRegularPrizeIn { get; } =
        Dry(Soft, Whoosh(500, 1400, 0.25f).Gain(0.5f) + Melody(Pop, 0.12f, -2, 0).At(0.18f));

    public static AudioClip DailyBonusRegularPrizeOpen { get; } =
        Ringing(Full, Swish(1300, 3000, 0.18f).Flutter(45) + Pop(2).At(0.14f) + Treasure(0, 2, 3, 5).At(0.18f));

    public static AudioClip DailyBonusFinalChestIn { get; } =
        Ringing(Full, ChestArrives(140) + Melody(Horn, 0.13f, -2, 0, 3).Gain(0.5f).At(0.35f));

    /// <summary>
    /// The seven notes start at 0.22 and step by 0.075, so the last falls at 0.67 and the coins at
    /// 0.65 come in just before it.
    /// </summary>
    public static AudioClip DailyBonusFinalChestOpen { get; } =
        Ringing(Grand, ChestOpens(0, 2, 3, 5, 7, 8, 10) + CoinShower().At(0.65f));

    public static AudioClip StarChestIn { get; } = Ringing(Full, ChestArrives(170) + Glass(8).Gain(0.4f).At(0.3f));

    public static AudioClip StarChestOpen { get; } = Ringing(Grand, ChestOpens(3, 4, 5, 8, 10));

    public static AudioClip LevelChestIn { get; } = Ringing(Full, ChestArrives(155));

    public static AudioClip LevelChestOpen { get; } = Ringing(Grand, ChestOpens(0, 3, 2, 5, 7));

    public static AudioClip StarsTournamentChestIn { get; } =
        Ringing(Full, ChestArrives(150) + Horn(-2, 0.4f).Gain(0.5f).At(0.3f));

    public static AudioClip StarsTournamentChestOpen { get; } =
        Ringing(Grand, ChestOpens(3, 5, 7, 10) + Horn(-2).At(0.2f) + Horn(0, 0.7f).At(0.35f));

    public static AudioClip WeeklyItemCardCollect { get; } =
        Dry(Soft, Pop(3) + Melody(Pluck, 0.06f, 4, 6).Gain(0.5f).At(0.03f));

    public static AudioClip WeeklyItemCardCollected { get; } =
        Dry(Faint, Whoosh(900, 2600, 0.3f).Gain(0.6f) + Pluck(7).Gain(0.6f));

    /// <summary>An item reaches the counter on the board.</summary>
    public static AudioClip WeeklyItemReceived { get; } = Ringing(Soft, Knock(400).Gain(0.4f) + Pluck(9));

    /// <summary>The items that were gathered appear on the map.</summary>
    public static AudioClip WeeklyPrizeIntro { get; } = Ringing(Soft, Run(Pluck, 0.06f, 1, 6));

    public static AudioClip WeeklyPrizeFlyingItem { get; } = Dry(Faint, Pop(4) + Swish(1200, 2600, 0.14f).Gain(0.25f));

    public static AudioClip WeeklyRewardReceive { get; } =
        Ringing(Full, Run(Pluck, 0.05f, -1, 3).Gain(0.6f) + Treasure(4, 7, 9).At(0.28f));

    public static AudioClip WeeklyRewardClaim { get; } =
        Ringing(Full, Pop(2) + Melody(Bell, 0.08f, 5, 8, 10) + Sparkle().At(0.2f));

    /// <summary>
    /// The thud waits until 0.22 because the chest lands then on screen; change this and Impact
    /// together. The knock is tied to the thud at twice its pitch, so 140 gives 280.
    /// </summary>
    static SoundRecipe ChestArrives(float hz) =>
        Whoosh(1400, 400, 0.25f).Gain(0.4f)
        + (Thud(hz) + Knock(hz * 2) + Clink(1300).Gain(0.2f)).Repeat(2, 0.16f, 0.4f).At(0.22f);

    /// <summary>
    /// The latch and whoosh cover the chest's crouch, and the treasure starts as the lid flies off
    /// at 0.22.
    /// </summary>
    static SoundRecipe ChestOpens(params int[] tune) =>
        Latch() + Whoosh(400, 2200, 0.35f).Gain(0.4f).At(0.05f) + Treasure(tune).At(0.22f);

    static SoundRecipe Latch() => Clink(1100).Gain(0.5f) + Knock(300).At(0.06f);

    /// <summary>
    /// The sparkle starts one step after the last note: four notes start at 0 to 0.225, the sparkle
    /// at 0.3. Its 0.075 has to equal the melody's step.
    /// </summary>
    static SoundRecipe Treasure(params int[] tune) =>
        Melody(Bell, 0.075f, tune) + Glow(1.1f, -5, -2, 2) + Sparkle().At(0.075f * tune.Length);
}
