/*
 * Carries out what a tester asks of the player's data, from coins and lives to purchase flags and
 * stored preferences. The buttons call the public methods, which read the typed text where there
 * is a field for it and pass the result to the manager concerned. Awake hooks up the toggles and
 * the drop-down, and OnEnable loads them with the saved values. Flags, segment and tournament go
 * through Change, which broadcasts only after the new value is in place.
 */
using ESourceSegment = Wendamar.SegmentationManager.ESourceSegment;

namespace Wendamar;

/// <summary>The debug panel for coins, lives, the map's rewards, the purchase flags and the save itself.</summary>
sealed partial class CommonTest : TestPanel
{
    const int MostCoins = 1_000_000_000;
    const int MostStars = 1_000_000;

    public TextField INPCoins = null!;
    public TextField INPDailyBonusInterval = null!;
    public TextField INPStarTournamentStars = null!;
    public Toggle INPDidBuyRemoveAdsToggle = null!;
    public Toggle INPDidBuyStorePackToggle = null!;
    public DropDown INPSourceSegmentDropdown = null!;
    public Text TxtPlayerAnalyticsUserId = null!;

    static CommonPlayerData Player => CommonPlayerData.Instance;
    static EconomyCenter Economy => EconomyCenter.Instance;

    public static void SaveTestMode() => TestMode.Instance.SavePrefs(true);

    public static void UnSaveTestMode() => TestMode.Instance.SavePrefs(false);

    public static void FillLives() => LivesFeature.Instance.Fill();

    public static void TakeAllLives()
    {
        // The lives are counted once at the start, so the loop ends after that many tries whatever
        // TryTakeLive does.
        for (int held = LivesFeature.Instance.Lives; held > 0; held--)
            LivesFeature.Instance.TryTakeLive();
    }

    public static void GiveUnlimitedLives(int minutes) => LivesFeature.Instance.GiveUnlimitedLives(minutes);

    public static void GiveLiveBank() => LivesFeature.Instance.GiveBankCell(1);

    public static void FillStarsChest() => WDStarsChest.Instance.UpdateReched(WDStarsChest.SHOULD_COLLECT);

    public void ClearData() => World.Preferences.DeleteAll();

    public void AddCoins()
    {
        // With 999,999,990 coins held, a typed 50 is cut to 10 by the limit. Text that is no whole
        // number changes nothing.
        if (INPCoins.WholeNumber() is { } coins)
            Economy.AddCoins(TypedNumbers.Fitting(coins, Economy.Coins, MostCoins));
    }

    public void TakeCoins()
    {
        if (INPCoins.WholeNumber() is not { } coins)
            return;
        // No more is taken than is held: 50 typed against 30 coins takes 30. Fitting wants a
        // signed change, so the amount goes in negated and the result is negated back. As a long,
        // even the lowest int can be negated without overflow.
        long taken = Math.Min(Economy.Coins, coins);
        Economy.TryTakeCoins(-TypedNumbers.Fitting(-taken, Economy.Coins, MostCoins));
    }

    /// <summary>
    /// Text that is no whole number, an empty field included, brings back the usual interval.
    /// </summary>
    public void DailyBonusSecDuration() => DailyBonus.Instance.Interval =
        INPDailyBonusInterval.WholeNumber() is { } seconds ? TimeSpan.FromSeconds(seconds) : DailyBonus.UsualInterval;

    public void StarTournamenStars()
    {
        if (INPStarTournamentStars.WholeNumber() is { } stars)
            Change(() => StarTournamentManager.Instance.DebugSetStars(Math.Clamp(stars, 0, MostStars)));
    }

    public void StarTournamenReset() => Change(StarTournamentManager.Instance.DebugReset);

    protected override void Awake()
    {
        // GetNames lists the names by value, and the chosen index is cast straight to the enum, so
        // its values must run from 0 without gaps.
        INPSourceSegmentDropdown.Options = Enum.GetNames<ESourceSegment>();
        INPDidBuyRemoveAdsToggle.Changed += isOn => Change(() => Player.DidBuyRemoveAds.SetValue(isOn));
        INPDidBuyStorePackToggle.Changed += isOn => Change(() => Player.DidBuyStorePack.SetValue(isOn));
        INPSourceSegmentDropdown.Changed += index => Change(() => Player.SourceSegment.SetValue((ESourceSegment)index));
    }

    protected override void OnEnable()
    {
        INPDidBuyRemoveAdsToggle.IsOn = Player.DidBuyRemoveAds.Value;
        INPDidBuyStorePackToggle.IsOn = Player.DidBuyStorePack.Value;
        INPSourceSegmentDropdown.Selected = (int)Player.SourceSegment.Value;
        TxtPlayerAnalyticsUserId.Value = AnalyticsCenter.Instance.PlayerAnalytics.GetUserID();
    }

    /// <summary>Makes a change, and asks whatever shows it to draw itself again.</summary>
    void Change(Action change)
    {
        change();
        World.Scene.Broadcast(nameof(WDMap.TestRefrash));
    }
}
