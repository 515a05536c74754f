namespace Wendamar;

/// <summary>A paid product that no purchase is waiting for, such as one left over from an earlier run.</summary>
static class LateDelivery
{
    /// <summary>Gives the player all that the purchase would have given.</summary>
    public static void Grant(StoreProduct product)
    {
        if (PackOf(product.Id) is not { } pack)
        {
            AnalyticsCenter.Instance.LogCrash($"The store delivered the unknown product '{product.Id}'");
            return;
        }

        EconomyCenter.Instance.GrantPack(pack);
        DeliveredPurchase.Conclude(product, pack);
    }

    static WDDataCenter.IAP.Pack? PackOf(string id)
    {
        var store = WDDataCenter.Instance.IAPData;
        return id == store.REMOVE_ADS_ID ? store.REMOVE_ADS_PACK : Array.Find(store.Packs, sold => sold.Id == id).Pack;
    }
}
