namespace Wendamar;

/// <summary>What the game remembers of purchases: it ends advertisements and shapes the shop's offers.</summary>
static class PurchaseHistory
{
    public static void Note(string productId, WDDataCenter.IAP.Pack pack)
    {
        var player = CommonPlayerData.Instance;
        if (productId == WDDataCenter.Instance.IAPData.REMOVE_ADS_ID)
        {
            player.DidBuyRemoveAds.SetValue(true);
            return;
        }

        if (productId == WDDataCenter.IAP.BEGINER_BUNDLE)
            player.DidBuyBeginerBundle.SetValue(true);
        player.HighestCoinspPurchased.SetValue(Math.Max(player.HighestCoinspPurchased.Value, pack.Coins));
        player.DidBuyStorePack.SetValue(true);
    }
}
