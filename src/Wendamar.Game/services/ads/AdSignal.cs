namespace Wendamar;

/// <summary>What the ad service tells the game.</summary>
public enum AdSignal
{
    InterstitialLoadFailed,
    InterstitialClosed,
    InterstitialClicked,
    BannerPresented,
    BannerClicked,
    VideoRewarded,
    VideoFailed,
    VideoClosed,
}
