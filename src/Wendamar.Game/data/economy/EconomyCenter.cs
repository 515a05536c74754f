namespace Wendamar;

/// <summary>The player's coins, and the purchase of the store's packs.</summary>
sealed partial class EconomyCenter : Component
{
    static readonly Wait BetweenPriceRequests = Wait.RealSeconds(3);

    /// <summary>Store purchases that were delivered.</summary>
    public PrefsIntData TotalPurchaseCount = new("TotalPurchaseCount", 0);

    public event CoinsChanged? CoinsChanged;

    public static EconomyCenter Instance => World.Current.Singles.Get<EconomyCenter>();

    public int Coins => Player.Coins.Value;

    /// <summary>What the last purchase delivered, or null.</summary>
    public StoreProduct? LastProduct => IAPStore.Instance.LastSucssess;

    public bool LastSucssess => LastProduct is not null;

    static CommonPlayerData Player => CommonPlayerData.Instance;

    /// <param name="defaultCoins">What a new player starts with.</param>
    public static void Init(int defaultCoins)
    {
        var economy = CommonInitializer.AddSingle<EconomyCenter>();
        if (economy.Coins == CommonPlayerData.INIT_COINS_VALUE)
            Player.Coins.SetValue(defaultCoins);
        economy.StartRoutine(FetchPrices());
    }

    /// <summary>Adds any amount, even a negative one that leaves a debt.</summary>
    public void AddCoins(int amount)
    {
        int before = Coins;
        Player.Coins.SetValue(Player.Coins + amount);
        CoinsChanged?.Invoke(before, Coins);
    }

    public bool TryTakeCoins(int amount)
    {
        if (Coins < amount)
            return false;

        AddCoins(-amount);
        return true;
    }

    /// <summary>Runs a purchase to its end. <see cref="LastSucssess"/> then tells how it went.</summary>
    public IEnumerator BuyPack(string id, IPack pack)
    {
        yield return IAPStore.Instance.BuyProductID(id);
        if (LastSucssess)
            GrantPack(pack);
    }

    /// <summary>Counts a delivered purchase and gives the player what it holds.</summary>
    public void GrantPack(IPack pack)
    {
        TotalPurchaseCount++;
        AdsCenter.Instance.HideBunner();
        AddCoins(pack.GetCoinsCount());
        foreach (var (key, count) in pack.GetGoods())
            GoodsCenter.Instance.Goods.GetValueOrDefault(key)?.GiveGood(count);
        if (pack.UnlimitedLivesMins > 0)
            LivesFeature.Instance.GiveUnlimitedLives(pack.UnlimitedLivesMins);
        Player.TotalIAP++;
    }

    /// <summary>The localised price of each product id as last received, or null while there are none.</summary>
    public Dictionary<string, string>? GetPurchaseData() => Player.Packs.Value?.GetPackData();

    static IEnumerator FetchPrices()
    {
        CommonPlayerData.IAPPacksJson? prices;
        while ((prices = IAPStore.Instance.GetCoinsPackData()) is not { PacksIds.Count: > 0 })
            yield return BetweenPriceRequests;

        Player.Packs.SetValue(prices);
    }
}
