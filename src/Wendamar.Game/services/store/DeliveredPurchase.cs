namespace Wendamar;

/// <summary>What follows every delivered purchase once its pack is granted, whoever waited for it.</summary>
static class DeliveredPurchase
{
    /// <summary>Notes and reports the purchase, and shows its gains on the screen in sight.</summary>
    public static void Conclude(StoreProduct product, WDDataCenter.IAP.Pack pack)
    {
        PurchaseHistory.Note(product.Id, pack);
        WDAnalytics.Instance.SendBuyPack(product, pack);

        // A slow store can answer after the player has left the screen that began the purchase.
        World.Current.Singles.Find<WDMain>()?.ShowPurchase();
    }
}
