using static Wendamar.WDDataCenter.IAP;

namespace Wendamar;

/// <summary>The game's two lists of start-up steps. The loading scene runs them one a frame.</summary>
static class DWInitializer
{
    const int InterstitialCoolDownSeconds = 150;

    /// <summary>Coins of older versions were worth this many of today's.</summary>
    const int OldCoinWorth = 10;

    static readonly (EGoods Kind, int DefaultCount, int PackCount, int Price)[] Goods =
    [
        (EGoods.JOKER, 3, 1, 0),
        (EGoods.UNDO, 3, 1, 0),
        (EGoods.MORE_CRADS, 0, 1, 0),
        (EGoods.BOOSTER_1, 3, 3, 1000),
        (EGoods.BOOSTER_2, 3, 3, 1500),
        (EGoods.BOOSTER_3, 3, 3, 2000),
    ];

    static ref bool _is_loaded => ref World.Current.Singles.GetOrCreate<Progress>().IsLoaded;

    public static Action[] BeforeGDPR()
    {
        var (config, settings) = (CommonConfig.Instance, OutsideServices.Current.Settings);
        config.AdsInterCoolDown = InterstitialCoolDownSeconds;
        config.AdMediationAppKey = settings.AdMediationAppKey;
        config.AttributionDevKey = settings.AttributionDevKey;
        config.AttributionAppId = null;
        return [.. CommonInitializer.BeforeGDPR(), GameSoundEffects.Init];
    }

    /// <summary>Handed out once a run; empty after that.</summary>
    public static Action[] AfterGDPR()
    {
        if (_is_loaded)
            return [];

        _is_loaded = true;
        return
        [
            .. CommonInitializer.AfterGDPR(),
            ConvertOldCoins,
            () => WDAnalyticsPlayer.Instance.Init(),
            InitStoreCoinsAndGoods,
            () => WDDataCenter.Instance.LevelsSetData.Load(),
            () => StarTournamentManager.Init(OpenedLevel, WDDataCenter.GameConfig.StartStarTournamentFromLevel),
            () => WeeklyChallengeLoader.Load(OpenedLevel, WDDataCenter.GameConfig.WeeklyChallengetFromLevel),
        ];
    }

    static int OpenedLevel() => WDPlayerData.Instance.OpenedLvl.Value;

    /// <summary>
    /// Once a device. It must come before a new player is given the starting coins, and it leaves a balance that was
    /// never set alone, so that it becomes the starting coins and not ten times the unset mark.
    /// </summary>
    static void ConvertOldCoins()
    {
        var player = CommonPlayerData.Instance;
        var isDecided = new PrefsBoolData("wd_updt_for_ext_usrs", false);
        if (!player.FirstOpened && !isDecided.Value && player.Coins.Value != CommonPlayerData.INIT_COINS_VALUE)
            player.Coins.SetValue(int.CreateSaturating((long)player.Coins.Value * OldCoinWorth));
        isDecided.SetValue(true);
    }

    static void InitStoreCoinsAndGoods()
    {
        Log.Info("Init IAP");
        var store = WDDataCenter.Instance.IAPData;
        IAPStore.Instance.Init([.. store.Packs.Select(pack => pack.Id), store.REMOVE_ADS_ID]);
        EconomyCenter.Init(store.DEFAULT_COINS);
        GoodsCenter.Instance.Init(Goods.Select(good =>
            (EGoodToKey[good.Kind], good.DefaultCount, good.PackCount, good.Price, EGoodToAnalyticsName[good.Kind])));
    }

    sealed class Progress
    {
        public bool IsLoaded;
    }
}
