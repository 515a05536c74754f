namespace Wendamar;

// Buying advertisements off from the map.
sealed partial class WDMap
{
    const int LevelsBetweenSales = 10;

    static bool CanOfferNoAds => WDPopups.Instance.IsNoAdsReady && AdsCenter.Instance.AdsAviable;

    /// <summary>Negative while the player has not yet reached the first level with advertisements.</summary>
    static int LevelsSinceFirstAd => Snapshot.ProgressLevelFrom - Math.Min(
        WDDataCenter.Instance.GameConfigData.StartInerFromLevel,
        WDDataCenter.Instance.GameConfigData.StartBunnerFromLevel);

    public IEnumerator RemoveAdsFlow()
    {
        yield return WDPopups.Instance.RemoveAdsFlow();
        TestRefrash();
    }

    void _inappPurchaseButtonClicked() => StartFromButton(InappPurchaseFlow());

    void _noAdsButtonClicked()
    {
        if (!WDPopups.Instance.IsBuyingNoAds)
            StartFromButton(RemoveAdsFlow());
    }

    IEnumerator _animInappSale()
    {
        if (CanOfferNoAds && LevelsSinceFirstAd >= 0 && LevelsSinceFirstAd % LevelsBetweenSales == 0)
            yield return InappPurchaseFlow();
    }

    IEnumerator InappPurchaseFlow()
    {
        int beforeCoins = EconomyCenter.Instance.Coins;
        var offer = WDPopups.Instance.InAppPurchaseOfferPopup;
        yield return offer.ShowUntil(offer.PlayEnter(), InAppPurchaseOfferPopupAdapter.EState.CLOSE);
        ShowPurchase(WDPopups.Instance.LastRemoveAdsPurPack, beforeCoins);
    }

    /// <summary>Any pack takes the advertisements away, so this follows every flow that can lead to the shop.</summary>
    void UpdateOfferButtons()
    {
        _updateInapp();
        _updateNoAds();
    }

    void _updateInapp() => OSRCMap.InappPurchaseButton.Node.Active =
        CanOfferNoAds && ConnectionWatchdog.Instance.HasConnection && LevelsSinceFirstAd >= 0;

    void _updateNoAds() => OSRCMap.NoAds.Node.Active = CanOfferNoAds;
}
