namespace Wendamar;

// Buying advertisements off from the map.
sealed partial class WDMap
{
    static bool CanOfferNoAds => WDPopups.Instance.IsNoAdsReady && AdsCenter.Instance.AdsAviable;

    public IEnumerator RemoveAdsFlow()
    {
        yield return WDPopups.Instance.RemoveAdsFlow();
        TestRefrash();
    }

    void _updateNoAds() => OSRCMap.NoAds.Node.Active = CanOfferNoAds;
}
