namespace Wendamar;

/// <summary>Decides whether an advertisement may be shown: level gates, paying players and the cool-down.</summary>
sealed class AdsCenter
{
    /// <summary>A video right after an interstitial counts as this much of the cool-down served.</summary>
    static readonly TimeSpan VideoCredit = TimeSpan.FromSeconds(15);

    IAdsImpl _backend = new _EmptyAdsImpl();
    TimeSpan _coolDown;
    DateTime _lastInterstitial = DateTime.MinValue;
    bool _ignoresInterstitials;
    bool _ignoresVideos;
    bool _ignoresBanner;
    bool _isBannerShown;

    public static AdsCenter Instance => World.Current.Singles.GetOrCreate<AdsCenter>();

    /// <summary>The player sees advertisements unasked, and so might pay to be rid of them.</summary>
    public bool AdsAviable => !_noAdsSegment && !(_ignoresBanner && _ignoresInterstitials);

    /// <summary>Screens are laid out before the player's state is loaded, too.</summary>
    static bool _noAdsSegment =>
        World.Current.Singles.Find<CommonPlayerData>() is { } player
        && (player.SourceSegment.Value == SegmentationManager.ESourceSegment.ROI
            || player.DidBuyStorePack.Value
            || player.DidBuyRemoveAds.Value);

    /// <param name="intercooldown">The least number of seconds between two interstitials.</param>
    public void Init(int intercooldown)
    {
        _backend = AdMediation.CreateInstance();
        _backend.Init();
        _coolDown = TimeSpan.FromSeconds(intercooldown);
    }

    /// <returns>Whether an interstitial is being shown.</returns>
    public bool ShowInter()
    {
        bool isCoolingDown = Time.UtcNow - _lastInterstitial < _coolDown;
        if (_noAdsSegment || _ignoresInterstitials || isCoolingDown || !_backend.ShowInter())
            return false;

        _lastInterstitial = Time.UtcNow;
        var shown = CommonPlayerData.Instance.InterAdsShowed;
        shown.SetValue(shown.Value + 1);
        return true;
    }

    public void ShowBanner()
    {
        if (_isBannerShown || _noAdsSegment || _ignoresBanner)
            return;

        _backend.ShowBanner();
        _isBannerShown = true;
    }

    public void HideBunner()
    {
        _backend.HideBunner();
        _isBannerShown = false;
    }

    /// <summary>The room that screens leave for the banner, in screen pixels, whether or not it shows yet.</summary>
    public float GetBunnerHight() => _noAdsSegment ? 0 : _backend.BunnerHeight();

    /// <returns>Whether a rewarded video was started. <see cref="GetRVState"/> tells its outcome.</returns>
    public bool ShowVideo()
    {
        if (_ignoresVideos || !_backend.ShowVideo())
            return false;

        if (Time.UtcNow - _lastInterstitial < VideoCredit)
            _lastInterstitial = Time.UtcNow - VideoCredit;
        return true;
    }

    public IAdsImpl.VideoState GetRVState() => _backend.GetRVState();

    public void IgnoreAds(bool flag) => _ignoresInterstitials = flag;

    public void IgnoreRV(bool flag) => _ignoresVideos = flag;

    public void IgnoreBunner(bool flag) => _ignoresBanner = flag;

    public void SetTargetAds(bool value) => _backend.SetTargetedAds(value);
}
