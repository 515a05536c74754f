namespace Wendamar;

/// <summary>The goods that the player owns and spends: jokers, undos, more cards and pre-game boosters.</summary>
sealed partial class GoodsCenter
{
    const string StoragePrefix = "_cgs_";

    public static GoodsCenter Instance => World.Current.Singles.GetOrCreate<GoodsCenter>();

    public Dictionary<string, Good> Goods { get; } = [];

    public void Init(IEnumerable<(string Key, int DefaultCount, int PackCount, int Price, string AnalyticsName)> goods)
    {
        foreach (var (key, defaultCount, packCount, price, analyticsName) in goods)
            Goods[key] = new Good(StoragePrefix + key, defaultCount, packCount, price, analyticsName);
    }

    /// <summary>Uses the good, or else pays coins for one that is used at once. False when neither can be.</summary>
    public bool TryTakeOrBuyGood(Good good)
    {
        if (good.TryUse())
            return true;
        if (!EconomyCenter.Instance.TryTakeCoins(good.CoinsPrice))
            return false;

        WDAnalytics.Instance.SendBuyGood(good);
        return true;
    }
}
