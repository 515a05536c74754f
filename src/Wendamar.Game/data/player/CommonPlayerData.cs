namespace Wendamar;

/// <summary>What is remembered about the player apart from progress: consent, coins, purchases and lives.</summary>
sealed partial class CommonPlayerData : Component
{
    /// <summary>The balance of a player who has not been given the starting coins yet.</summary>
    public const int INIT_COINS_VALUE = -1;

    const string FirstOpenKey = "cmnpd_frstopen";

    /// <summary>This is the first run on the device. It stands first, since binding writes the key it tests.</summary>
    public readonly bool FirstOpened = !World.Current.Preferences.HasKey(FirstOpenKey);

    public readonly PrefsLongData FirstOpenTime = new(FirstOpenKey, Time.UtcNow.Ticks);
    readonly PrefsDateTime _lastTimeSeen = new("cmnpd_lasttsn", Time.UtcNow);
    readonly Dictionary<string, PrefsLongData> FeatureStopwatchs = [];

    public readonly PrefsBoolData TargetedAds = new("gdpr_policy_ta", true);
    public readonly PrefsBoolData AccptedGDPR = new("gdpr_policy_agdpr", false);
    public readonly PrefsBoolData AccptedGame = new("gdpr_policy_ag", false);
    public readonly PrefsEnumData<GDPRPolicy.EPolicy> GDPRStatus = new("gdpr_policy", GDPRPolicy.EPolicy.UNKNOWN);

    public readonly PrefsEnumData<RateUsCenter.RateUsType> RateUsState = new("cmnpd_rus", RateUsCenter.RateUsType.NONE);

    /// <summary>UTC ticks at which the player last put the review off until later.</summary>
    public readonly PrefsLongData RateUsLastLaster = new("cmnpd_rull", 0);

    /// <summary>The store's prices as they were last received.</summary>
    public readonly PrefsJsonData<IAPPacksJson> Packs = new("cmnpd_packs_data");

    public readonly PrefsIntData Coins = new("cmnpd_coins", INIT_COINS_VALUE);
    public readonly PrefsBoolData DidBuyRemoveAds = new("cmnpd_irdas", false);
    public readonly PrefsBoolData DidBuyBeginerBundle = new("cmnpd_dbbb", false);
    public readonly PrefsBoolData DidBuyStorePack = new("cmnpd_ispr", false);
    public readonly PrefsIntData HighestCoinspPurchased = new("cmnpd_hestcprsed", 0);
    public PrefsIntData DailyBonusDay = new PrefsIntData("cmnpd_dbd", 0).Within(0);

    public readonly PrefsIntData Lives =
        new PrefsIntData("cmnlv_cnt", LivesFeature.MAX_LIVES).Within(0, LivesFeature.MAX_LIVES);

    /// <summary>UTC ticks at which unlimited lives end.</summary>
    public readonly PrefsLongData LivesEndOfUnlimtedTime = new("cmnlv_eout", 0);

    /// <summary>UTC ticks at which the wait for the next life began.</summary>
    public readonly PrefsLongData LivesStartAutoFillTime = new("cmnlv_saft", 0);

    public readonly PrefsIntData BankCellsCount = new PrefsIntData("cmn_blc", 0).Within(0, LivesFeature.MAX_BANK_CELLS);

    public readonly PrefsStringData NickName = new("cmn_nickname", "");

    public readonly PrefsEnumData<SegmentationManager.ESourceSegment> SourceSegment =
        new("cmb_srcsgm", SegmentationManager.ESourceSegment.UNKNOWN);

    public PrefsIntData InterAdsShowed = new("cmn_inter_ads_s", 0);
    public PrefsIntData TotalIAP = new("cmn_ttl_iap", 0);

    public CommonPlayerData()
    {
        LastTimeSeen = _lastTimeSeen.Value;
        _lastTimeSeen.SetValue(Time.UtcNow);
        Seed = StableHash.Of(NickName.Value);
    }

    public static CommonPlayerData Instance => World.Current.Singles.Get<CommonPlayerData>();

    /// <summary>When the game was last seen before this run.</summary>
    public DateTime LastTimeSeen { get; }

    /// <summary>A hash of the nickname that the player had when this run began.</summary>
    public int Seed { get; }

    public static void Init() => CommonInitializer.AddSingle<CommonPlayerData>();

    /// <summary>The UTC ticks at which a stopwatch started. One that never ran starts now.</summary>
    public PrefsLongData GetFeatureStopwatchStart(string id)
    {
        if (!FeatureStopwatchs.TryGetValue(id, out var start))
            FeatureStopwatchs[id] = start = new PrefsLongData("cmnsw" + id, Time.UtcNow.Ticks);
        return start;
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            _lastTimeSeen.SetValue(Time.UtcNow);
    }
}
