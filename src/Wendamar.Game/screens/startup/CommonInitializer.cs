namespace Wendamar;

/// <summary>The start-up steps of the shared services, in their order, before and after the player's consent.</summary>
static partial class CommonInitializer
{
    public static Action[] BeforeGDPR() => [Logged<CommonPlayerData>(CommonPlayerData.Init)];

    public static Action[] AfterGDPR() =>
    [
        Logged<SegmentationManager>(SegmentationManager.Init),
        Logged<InstallAttribution>(InstallAttribution.Init),
        Logged<AnalyticsCenter>(() => AnalyticsCenter.Instance.Init()),
        Logged<AdsCenter>(() => AdsCenter.Instance.Init(CommonConfig.Instance.AdsInterCoolDown)),
        Logged<SeverTime>(SeverTime.Init),
        Logged<ConnectionWatchdog>(ConnectionWatchdog.Init),
        Logged<DailyBonus>(DailyBonus.Init),
        Logged<LivesFeature>(LivesFeature.Init),
        () => InstallAttribution.Instance.StartRoutine(_trySetUserPropertyFromAttribution()),
        () => Censorship.Instance.Load(),
    ];

    static Action Logged<TService>(Action init) => () =>
    {
        Log.Info($"start init {typeof(TService).Name}");
        init();
        Log.Info($"finish init {typeof(TService).Name}");
    };

    /// <summary>Waits for the conversion data for as long as it takes. Until then the stored segment holds.</summary>
    static IEnumerator _trySetUserPropertyFromAttribution()
    {
        var attribution = InstallAttribution.Instance;
        yield return Wait.Until(() => attribution.Data is not null);
        AnalyticsCenter.Instance.SetUserPorperty("media_src", attribution.Data!.MediaSrc);
        SegmentationManager.Instance.DetermineSourceSegment(attribution.Data.Campaign);
    }
}
