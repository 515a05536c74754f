namespace Wendamar;

/// <summary>The backend that shows what <see cref="AdsCenter"/> allows.</summary>
interface IAdsImpl
{
    /// <summary>The outcome of the rewarded video started last.</summary>
    enum VideoState
    {
        SHOWING,
        SKIPPED,
        REWORDED,
    }

    void Init();

    void ShowBanner();

    /// <summary>In screen pixels.</summary>
    int BunnerHeight();

    /// <returns>Whether an interstitial is being shown.</returns>
    bool ShowInter();

    void HideBunner();

    bool HasVideo();

    VideoState GetRVState();

    /// <returns>Whether a rewarded video was started.</returns>
    bool ShowVideo();

    void SetTargetedAds(bool enable);
}
