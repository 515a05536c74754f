namespace Wendamar;

/// <summary>Which packs the shop offers a player with this history of purchases, and in what order.</summary>
/// <param name="HighestCoins">The coins of the largest pack bought so far.</param>
sealed record ShopSelection(bool BoughtAnyPack, bool BoughtBeginnerBundle, int HighestCoins)
{
    public static ShopSelection ForPlayer(CommonPlayerData player) =>
        new(player.DidBuyStorePack.Value, player.DidBuyBeginerBundle.Value, player.HighestCoinspPurchased.Value);

    public List<T> WholeView<T>(IEnumerable<T> items) where T : IShopItem =>
        OnSale(items, bunndles_from_expensive: BoughtBeginnerBundle);

    /// <summary>A few packs that cover the coins the player lacks; none when no such choice can be made.</summary>
    public List<T> ShortView<T>(IEnumerable<T> items, int shortfall) where T : IShopItem
    {
        var offers = OnSale(items, bunndles_from_expensive: true);
        bool IsTooSmall(T item) => !item.IsBeginerBundle && item.Coins < shortfall;
        bool onlyBundlesDropped = offers.Where(IsTooSmall).All(item => item.IsBundle);
        offers.RemoveAll(IsTooSmall);

        int[] kept = BoughtAnyPack ? PlacesForBuyer(offers, onlyBundlesDropped) : PlacesForNewcomer(offers);
        return [.. offers.Where((_, place) => kept.Contains(place))];
    }

    /// <summary>
    /// The first offer, the cheapest bundle other than the beginner's (the first of equals) and the two cheapest coin
    /// packs.
    /// </summary>
    static int[] PlacesForNewcomer<T>(List<T> offers) where T : IShopItem
    {
        List<(int Index, T Item)> bundles =
            [.. offers.Index().Where(offer => offer.Item is { IsBundle: true, IsBeginerBundle: false })];
        int cheapestBundle = bundles is [] ? 0 : bundles.MinBy(bundle => bundle.Item.Coins).Index;
        int coinPack = Math.Min(offers.Count - 2, Math.Max(0, offers.FindIndex(item => !item.IsBundle)));
        return [0, cheapestBundle, coinPack, coinPack + 1];
    }

    /// <summary>Two bundles and two or three coin packs, near the size of the largest purchase so far.</summary>
    int[] PlacesForBuyer<T>(List<T> offers, bool onlyBundlesDropped) where T : IShopItem
    {
        int FirstOrEnd(Func<T, bool> fits) => offers.TakeWhile(item => !fits(item)).Count();

        int firstCoinPack = offers.FindIndex(item => !item.IsBundle);
        if (firstCoinPack < 1)
            return [];

        int familiarBundle = FirstOrEnd(item => item.IsBundle && !item.IsBeginerBundle && item.Coins <= HighestCoins);
        int bundle = Math.Min(firstCoinPack - 1, familiarBundle);
        if (offers[bundle].Coins < HighestCoins)
            bundle = Math.Max(0, bundle - 1);
        int neighbour = offers[bundle + 1].IsBundle ? bundle + 1 : bundle - 1;

        int coinPack = Math.Max(FirstOrEnd(item => !item.IsBundle && item.Coins >= HighestCoins), firstCoinPack + 1);
        int[] places = [bundle, BoughtBeginnerBundle ? neighbour : 0, coinPack - 1, coinPack];
        return onlyBundlesDropped && BoughtBeginnerBundle ? [.. places, firstCoinPack] : places;
    }

    /// <summary>The beginner bundle until it is bought, the other bundles, then the coin packs by size.</summary>
    List<T> OnSale<T>(IEnumerable<T> items, bool bunndles_from_expensive) where T : IShopItem =>
    [
        .. items
            .Where(item => !(item.IsBeginerBundle && BoughtBeginnerBundle))
            .OrderByDescending(item => item.IsBeginerBundle)
            .ThenByDescending(item => item.IsBundle)
            .ThenBy(item => item.IsBundle && bunndles_from_expensive ? -item.Coins : item.Coins),
    ];
}
