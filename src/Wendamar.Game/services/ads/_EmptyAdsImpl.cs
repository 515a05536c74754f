namespace Wendamar;

/// <summary>The ad backend until start-up binds the real one: it shows nothing, and a video pays at once.</summary>
sealed class _EmptyAdsImpl : IAdsImpl
{
    const int BannerPixels = 50;

    public void Init() { }

    public void ShowBanner() { }

    public int BunnerHeight() => BannerPixels;

    public bool ShowInter() => false;

    public void HideBunner() { }

    public bool HasVideo() => true;

    public IAdsImpl.VideoState GetRVState() => IAdsImpl.VideoState.REWORDED;

    public bool ShowVideo() => true;

    public void SetTargetedAds(bool enable) { }
}
