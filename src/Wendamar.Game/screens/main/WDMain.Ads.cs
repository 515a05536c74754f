namespace Wendamar;

// The advertisements between levels.
sealed partial class WDMain
{
    const float PauseAfterInterstitial = 0.5f;

    /// <summary>Holds back each kind of advertisement until the player has reached its level.</summary>
    static void _validAdsOpened()
    {
        var gates = WDDataCenter.Instance.GameConfigData;
        AdsCenter.Instance.IgnoreBunner(OpenedLevel < gates.StartBunnerFromLevel);
        AdsCenter.Instance.IgnoreAds(OpenedLevel < gates.StartInerFromLevel);
        AdsCenter.Instance.IgnoreRV(OpenedLevel < gates.StartRVFromLevel);
    }

    static IEnumerator TryInterstitial(WDAnalytics.EAdName placement)
    {
        if (!AdsCenter.Instance.ShowInter())
            yield break;
        WDAnalytics.Instance.SendAdStarted(WDAnalytics.EAdType.INTERSTITIAL, placement);
        yield return Wait.RealSeconds(PauseAfterInterstitial);

        // The advertisement holds game time only: what comes next would otherwise begin, and be heard, behind it.
        yield return Wait.Until(() => Time.Scale > 0);
    }
}
