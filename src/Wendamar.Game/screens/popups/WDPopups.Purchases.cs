namespace Wendamar;

// The store's prices, and buying advertisements off.
sealed partial class WDPopups
{
    const float PricePollSeconds = 10;

    /// <summary>The store has named a price for every pack.</summary>
    bool _isShopReady;

    /// <summary>The store has named a price for removing advertisements.</summary>
    public bool IsNoAdsReady { get; private set; }

    /// <summary>What the last remove-ads flow bought, if it did.</summary>
    public WDDataCenter.IAP.Pack? LastRemoveAdsPurPack { get; private set; }

    static WDDataCenter.IAP Store => WDDataCenter.Instance.IAPData;

    public static void AnalyticsSendBuyPack(EconomyCenter.IPack pack)
    {
        var economy = EconomyCenter.Instance;
        if (economy.LastProduct is { } product)
            WDAnalytics.Instance.SendBuyPack(product, pack);
    }

    public IEnumerator RemoveAdsFlow()
    {
        var pack = Store.REMOVE_ADS_PACK;
        LastRemoveAdsPurPack = null;
        yield return EconomyCenter.Instance.BuyPack(Store.REMOVE_ADS_ID, pack);
        if (!EconomyCenter.Instance.LastSucssess)
            yield break;
        CommonPlayerData.Instance.DidBuyRemoveAds.SetValue(true);
        AnalyticsSendBuyPack(pack);
        LastRemoveAdsPurPack = pack;
    }

    IEnumerator PollPrices()
    {
        while (true)
        {
            if (EconomyCenter.Instance.GetPurchaseData() is { } prices)
            {
                _isShopReady = Store.Packs.All(pack => prices.ContainsKey(pack.Id));
                IsNoAdsReady = prices.ContainsKey(Store.REMOVE_ADS_ID);
            }
            if (_isShopReady && IsNoAdsReady)
                yield break;
            yield return Wait.RealSeconds(PricePollSeconds);
        }
    }
}
