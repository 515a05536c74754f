namespace Wendamar;

/// <summary>The outside service that loads and shows advertisements.</summary>
public interface IAdService
{
    /// <summary>May be raised on any thread.</summary>
    event Action<AdSignal>? Signalled;

    /// <summary>The screen's pixels to an inch, from which a banner's height follows.</summary>
    float ScreenDpi { get; }

    bool IsInterstitialReady { get; }
    bool IsVideoAvailable { get; }

    void SetConsent(bool consents);

    void SetMetaData(string key, string value);

    void Start(string? appKey);

    void SetPaused(bool paused);

    void LoadInterstitial();

    void ShowInterstitial();

    void ShowVideo();

    /// <summary>Loads a banner of the standard size for the bottom of the screen.</summary>
    void LoadBanner();

    void ShowBanner();

    void RemoveBanner();
}
