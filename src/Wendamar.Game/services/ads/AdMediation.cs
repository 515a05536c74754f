/*
 * Stands between AdsCenter, which calls in from the game, and the ad service, whose signals may
 * arrive on any thread. Init comes before the other calls, since it subscribes, starts the service
 * and asks for the first interstitial. OnSignal only writes volatile fields and queues records;
 * Update acts on those fields frame by frame, reloading interstitials and settling a closed video.
 * A caller starts a video with ShowVideo and then polls GetRVState until it is no longer SHOWING.
 */
namespace Wendamar;

/// <summary>Turns the ad service's signals into states that can be polled, and keeps an interstitial loaded.</summary>
sealed partial class AdMediation : Component, IAdsImpl
{
    const float ReloadAfterFailureSeconds = 30;

    /// <summary>How long after a video's close its reward may still come.</summary>
    const float LateRewardSeconds = 0.5f;

    const float BannerHeightAtBaseDpi = 50;
    const float BaseDpi = 160;

    readonly IAdService _service = OutsideServices.Current.Ads;
    volatile InterState _interstitial;
    volatile RVState _video;
    volatile bool _isVideoClosed;
    float _secondsSinceClose;

    enum InterState
    {
        CLOSED,

        /// <summary>A load was asked for. The service itself knows when it is ready.</summary>
        LOADED,
        LOAD_FAILED,
        FAILED_WATCHDOG,
    }

    enum RVState
    {
        IDLE,
        REWORDED,
        COLSED,
    }

    public static AdMediation CreateInstance() => CommonInitializer.AddMeAsDontDestory<AdMediation>();

    public void Init()
    {
        // Subscribed before Start, so that a signal raised while the service starts is not missed.
        // Consent is passed on before Start too.
        _service.Signalled += OnSignal;
        SetTargetedAds(GDPRPolicy.Instance.TargetedAds);
        _service.Start(CommonConfig.Instance.AdMediationAppKey);
        LoadInterstitial();
        StartRoutine(KeepSendingRecords());
    }

    public void SetTargetedAds(bool enable)
    {
        _service.SetConsent(enable);
        _service.SetMetaData("do_not_sell", enable ? "false" : "true");
    }

    public bool ShowInter()
    {
        if (!_service.IsInterstitialReady)
            return false;

        _service.ShowInterstitial();
        RecordAd("interstitial", "shown");
        return true;
    }

    public void ShowBanner()
    {
        _service.LoadBanner();
        _service.ShowBanner();
    }

    public void HideBunner() => _service.RemoveBanner();

    /// <summary>
    /// Scales the base height by the screen's density and rounds up: at 420 dpi, 50 * 420 / 160 =
    /// 131.25 gives 132 pixels.
    /// </summary>
    public int BunnerHeight() => (int)MathF.Ceiling(BannerHeightAtBaseDpi * _service.ScreenDpi / BaseDpi);

    public bool HasVideo() => _service.IsVideoAvailable;

    public bool ShowVideo()
    {
        if (!HasVideo())
            return false;

        // Reset before the service is called, or a signal raised at once would be wiped out.
        // Without the reset, the last video's reward would count for this one.
        _isVideoClosed = false;
        _secondsSinceClose = 0;
        _video = RVState.IDLE;
        _service.ShowVideo();
        return true;
    }

    public IAdsImpl.VideoState GetRVState() => _video switch
    {
        RVState.IDLE => IAdsImpl.VideoState.SHOWING,
        RVState.REWORDED => IAdsImpl.VideoState.REWORDED,
        _ => IAdsImpl.VideoState.SKIPPED,
    };

    protected override void Update()
    {
        // ReloadLater moves the state on to FAILED_WATCHDOG, which matches neither branch, so one
        // failure does not start a new wait in every frame.
        if (_interstitial == InterState.LOAD_FAILED)
            StartRoutine(ReloadLater());
        else if (_interstitial == InterState.CLOSED)
            LoadInterstitial();

        if (_isVideoClosed && _video == RVState.IDLE)
            AwaitLateReward();
    }

    protected override void OnPause(bool paused) => _service.SetPaused(paused);

    void OnSignal(AdSignal signal)
    {
        switch (signal)
        {
            case AdSignal.InterstitialLoadFailed:
                _interstitial = InterState.LOAD_FAILED;
                break;
            case AdSignal.InterstitialClosed:
                _interstitial = InterState.CLOSED;
                break;
            case AdSignal.InterstitialClicked:
                RecordAd("interstitial", "tap");
                break;
            case AdSignal.BannerPresented:
                RecordAd("banner", "shown");
                break;
            case AdSignal.BannerClicked:
                RecordAd("banner", "tap");
                break;
            case AdSignal.VideoRewarded:
                _video = RVState.REWORDED;
                Record("i_watch_ended");
                break;
            case AdSignal.VideoFailed:
                _video = RVState.COLSED;
                break;
            case AdSignal.VideoClosed:
                // Leaves the outcome open, because the reward may follow the close; Update settles
                // it.
                _isVideoClosed = true;
                break;
        }
    }

    void LoadInterstitial()
    {
        // First, or it would wipe out a failure that is signalled at once.
        _interstitial = InterState.LOADED;
        _service.LoadInterstitial();
    }

    IEnumerator ReloadLater()
    {
        _interstitial = InterState.FAILED_WATCHDOG;
        yield return Wait.Seconds(ReloadAfterFailureSeconds);
        LoadInterstitial();
    }

    void AwaitLateReward()
    {
        _secondsSinceClose += Time.UnscaledDelta;
        // At 0.2 seconds a frame, the third frame reaches 0.6 and gives up. The exchange writes
        // COLSED only over IDLE, so a reward signalled since Update's check survives.
        if (_secondsSinceClose > LateRewardSeconds)
            Interlocked.CompareExchange(ref _video, RVState.COLSED, RVState.IDLE);
    }
}
