namespace Wendamar.LocalServices;

/// <summary>An ad service that shows the game's own cards of playing tips, and tracks nobody.</summary>
sealed class HouseAds(ServiceDesk desk, ServiceConditions conditions) : IAdService
{
    int _tipsShown;
    bool _wantsBanner;
    HouseBanner? _banner;

    public event Action<AdSignal>? Signalled;

    /// <summary>The density at which a standard banner fills the stage's bottom strip.</summary>
    public float ScreenDpi => 185;

    public bool IsInterstitialReady { get; private set; }
    public bool IsVideoAvailable => conditions.HasVideos;

    /// <summary>What the game last said of the player's consent. House cards are the same either way.</summary>
    public bool Consents { get; private set; }

    public Dictionary<string, string> MetaData { get; } = [];

    public void SetConsent(bool consents) => Consents = consents;

    public void SetMetaData(string key, string value) => MetaData[key] = value;

    public void Start(string? appKey) => _tipsShown = World.Current.EffectsRandom.Range(0, Tip.All.Count);

    /// <summary>The cards run on the game's own frames, which stop by themselves.</summary>
    public void SetPaused(bool paused) { }

    public void LoadInterstitial() => desk.Answer(
        conditions.InterstitialLoad, () => IsInterstitialReady = true, () => Signal(AdSignal.InterstitialLoadFailed));

    public void ShowInterstitial()
    {
        IsInterstitialReady = false;
        HouseCard.ShowInterstitial(
            desk, NextTip(), () => Signal(AdSignal.InterstitialClicked), () => Signal(AdSignal.InterstitialClosed));
    }

    public void ShowVideo() => desk.Answer(
        conditions.VideoStart,
        () => HouseCard.ShowClip(desk, NextTip(), EndVideo),
        () => Signal(AdSignal.VideoFailed));

    public void LoadBanner() => _wantsBanner = true;

    public void ShowBanner() => desk.Answer(conditions.Banner, () =>
    {
        if (!_wantsBanner || _banner is not null)
            return;

        _banner = HouseBanner.Build(desk.Stage, NextTip, () => Signal(AdSignal.BannerClicked));
        Signal(AdSignal.BannerPresented);
    });

    public void RemoveBanner()
    {
        _wantsBanner = false;
        _banner?.Node.Destroy();
        _banner = null;
    }

    void EndVideo(bool wasWatched)
    {
        Signal(AdSignal.VideoClosed);
        if (wasWatched)
            desk.Answer(conditions.VideoReward, () => Signal(AdSignal.VideoRewarded));
    }

    Tip NextTip() => Tip.All[_tipsShown++ % Tip.All.Count];

    void Signal(AdSignal signal) => Signalled?.Invoke(signal);
}
