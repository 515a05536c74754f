namespace Wendamar;

/// <summary>The player's coins, and the purchase of the store's packs.</summary>
sealed partial class EconomyCenter : Component
{
    /// <summary>Store purchases that were delivered.</summary>
    public PrefsIntData TotalPurchaseCount = new("TotalPurchaseCount", 0);

    public event CoinsChanged? CoinsChanged;

    public static EconomyCenter Instance => World.Current.Singles.Get<EconomyCenter>();

    public int Coins => Player.Coins.Value;

    static CommonPlayerData Player => CommonPlayerData.Instance;

    /// <param name="defaultCoins">What a new player starts with.</param>
    public static void Init(int defaultCoins)
    {
        var economy = World.Current.Singles.Set(CommonInitializer.AddMeAsDontDestory<EconomyCenter>());
        if (economy.Coins == CommonPlayerData.INIT_COINS_VALUE)
            Player.Coins.SetValue(defaultCoins);
    }

    /// <summary>Adds any amount, even a negative one that leaves a debt.</summary>
    public void AddCoins(int amount)
    {
        int before = Coins;
        Player.Coins.SetValue(before + amount);
        CoinsChanged?.Invoke(before, Coins);
    }

    public bool TryTakeCoins(int amount)
    {
        if (Coins < amount)
            return false;

        AddCoins(-amount);
        return true;
    }

    /// <summary>Counts a delivered purchase and gives the player what it holds.</summary>
    public void GrantPack(IPack pack)
    {
        TotalPurchaseCount++;
        AddCoins(pack.GetCoinsCount());
        foreach (var (key, count) in pack.GetGoods())
            GoodsCenter.Instance.Goods.GetValueOrDefault(key)?.GiveGood(count);
        if (pack.UnlimitedLivesMins > 0)
            LivesFeature.Instance.GiveUnlimitedLives(pack.UnlimitedLivesMins);
        Player.TotalIAP++;
    }

    /// <summary>The localised price of each product id as last received, or null while there are none.</summary>
    public Dictionary<string, string>? GetPurchaseData() => Player.Packs.Value?.GetPackData();
}
