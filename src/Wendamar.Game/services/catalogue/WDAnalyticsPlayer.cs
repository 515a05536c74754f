using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar;

/// <summary>The detailed events for the player-analytics service. Names, types and nesting are a wire format.</summary>
sealed partial class WDAnalyticsPlayer
{
    const int UnlimitedLifeBalance = -1;

    IPlayerAnalytics? _backend;
    string? _adType;
    string? _adName;

    public static WDAnalyticsPlayer Instance => World.Current.Singles.GetOrCreate<WDAnalyticsPlayer>();

    static WDDataCenter.ActualLevel Level => WDDataCenter.Instance.ActualLevelData;

    /// <summary>Opens the catalogue. Before this the player's balances are not set up, and nothing is sent.</summary>
    public void Init() => _backend = AnalyticsCenter.Instance.PlayerAnalytics;

    /// <summary>
    /// The advertisement's kind and occasion. A value that has no name of its own keeps the name sent last, or none
    /// before the first.
    /// </summary>
    public void SendAdStarted(WDAnalytics.EAdType type, WDAnalytics.EAdName occasion)
    {
        _adType = type switch
        {
            WDAnalytics.EAdType.INTERSTITIAL => "interstitial",
            WDAnalytics.EAdType.REWARDED_VIDEO => "rewardedVideo",
            WDAnalytics.EAdType.BANNER => "banner",
            _ => _adType,
        };
        _adName = occasion switch
        {
            WDAnalytics.EAdName.LEVEL_FAILED => "levelFailed",
            WDAnalytics.EAdName.LEVEL_COMPLETE => "levelComplete",
            WDAnalytics.EAdName.PRE_GAME => "preGame",
            _ => _adName,
        };
        var fields = new EventFields();
        if (_adType is { } adType)
            fields["adType"] = adType;
        if (_adName is { } adName)
            fields["adName"] = adName;
        _backend?.LogEvent("adStarted", fields);
    }

    /// <summary>The player's balances and progress.</summary>
    static EventFields General()
    {
        var lives = LivesFeature.Instance;
        return new()
        {
            ["userLevel"] = WDPlayerData.Instance.OpenedLvl.Value,
            ["userCoinBalance"] = EconomyCenter.Instance.Coins,
            ["userLifeBalance"] = lives.Status == LivesFeature.EStatus.UNLIMTED ? UnlimitedLifeBalance : lives.Lives,
            ["userLivesBankBalance"] = lives.BankCells,
            ["userUndoBalance"] = WDHelper.GetGood(EGoods.UNDO).Count,
            ["userJokerBalance"] = WDHelper.GetGood(EGoods.JOKER).Count,
            ["userPregJokerBalance"] = WDHelper.GetGood(EGoods.BOOSTER_1).Count,
            ["userPregMoreCardsBalance"] = WDHelper.GetGood(EGoods.BOOSTER_2).Count,
            ["userPregCleanerBalance"] = WDHelper.GetGood(EGoods.BOOSTER_3).Count,
            ["userCrownCount"] = Level.CRRank,
            ["userSegment"] = SegmentationManager.Instance.SourceSegment,
            ["levelAttempts"] = WDPlayerData.Instance.LastLvlTrail.Value,
        };
    }

    /// <summary>Sends an event's own fields together with the general ones.</summary>
    void Send(string name, EventFields fields) => _backend?.LogEvent(name, General().With(fields));
}
