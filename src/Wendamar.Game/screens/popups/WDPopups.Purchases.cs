namespace Wendamar;

// The store's prices, buying advertisements off, and the redraw that ends every purchase.
sealed partial class WDPopups
{
    const float PricePollSeconds = 10;

    /// <summary>The store has named a price for every pack.</summary>
    bool _isShopReady;
    Routine? _noAdsPurchase;

    /// <summary>The store has named a price for removing advertisements.</summary>
    public bool IsNoAdsReady { get; private set; }

    /// <summary>What the last remove-ads flow bought, if it did.</summary>
    public WDDataCenter.IAP.Pack? LastRemoveAdsPurPack { get; private set; }

    public bool IsBuyingNoAds => _noAdsPurchase is { HasEnded: false };

    static WDDataCenter.IAP Store => WDDataCenter.Instance.IAPData;

    /// <summary>Buys advertisements off, or waits for that purchase if it is under way already.</summary>
    public IEnumerator RemoveAdsFlow()
    {
        if (!IsBuyingNoAds)
        {
            // The registry hosts the purchase, so that it stays under way when the screen that began it is left.
            var pack = Store.REMOVE_ADS_PACK;
            LastRemoveAdsPurPack = null;
            _noAdsPurchase = StartRoutine(Buy(Store.REMOVE_ADS_ID, pack, bought: () => LastRemoveAdsPurPack = pack));
        }
        yield return _noAdsPurchase;
    }

    /// <summary>Redraws the goods and lives on the open popups that show them.</summary>
    public void ShowPurchase()
    {
        if (PreGamePopup.IsActiveAndEnabled)
            PreGamePopup.UpdateBoosters();
        if (LivesPopupAdapter.IsActiveAndEnabled)
            LivesPopupAdapter.UpdatePopupStatus();
    }

    static IEnumerator Buy(string id, WDDataCenter.IAP.Pack pack, Action bought)
    {
        yield return EconomyCenter.Instance.BuyPack(id, pack);
        if (EconomyCenter.Instance.LastProduct is not { } product)
            yield break;
        DeliveredPurchase.Conclude(product, pack);
        bought();
    }

    /// <summary>Learns when the store knows its prices. The shop's cards are priced once, on the first full answer.</summary>
    IEnumerator PollPrices()
    {
        bool didUpdatePrices = false;
        while (true)
        {
            if (EconomyCenter.Instance.GetPurchaseData() is { } prices)
            {
                _isShopReady = Store.Packs.All(pack => prices.ContainsKey(pack.Id));
                IsNoAdsReady = prices.ContainsKey(Store.REMOVE_ADS_ID);
                if (_isShopReady && !didUpdatePrices)
                {
                    ShopPopupAdapter.UpdatePrices(prices);
                    didUpdatePrices = true;
                }
            }
            if (_isShopReady && IsNoAdsReady)
                yield break;
            yield return Wait.RealSeconds(PricePollSeconds);
        }
    }
}
