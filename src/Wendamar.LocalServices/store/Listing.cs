/*
 * Holds the fixed catalogue of the local store and turns its entries into the products the game
 * sees. The store filters All by the ids the game asks for, and looks up a single entry with Of
 * when something is bought or left over.
 */
namespace Wendamar.LocalServices;

/// <summary>A product on the local store's shelves.</summary>
/// <param name="Picture">A sprite of the shop's atlas.</param>
sealed record Listing(string Id, string Title, decimal Dollars, string Picture)
{
    public static readonly IReadOnlyList<Listing> All =
    [
        new("pack_1", "Beginner Bundle", 1.99m, "bundle-1"),
        new("pack_2", "Sprout Bundle", 6.99m, "bundle-2"),
        new("pack_3", "Blossom Bundle", 11.99m, "bundle-3"),
        new("pack_4", "Garden Bundle", 24.99m, "bundle-4"),
        new("pack_5", "Orchard Bundle", 44.99m, "bundle-5"),
        new("pack_6", "Moonlight Bundle", 59.99m, "bundle-6"),
        new("pack_7", "Handful of Coins", 1.49m, "coins-1"),
        new("pack_8", "Pile of Coins", 5.99m, "coins-2"),
        new("pack_9", "Heap of Coins", 9.99m, "coins-3"),
        new("pack_10", "Hoard of Coins", 19.99m, "coins-4"),
        new("pack_11", "Trove of Coins", 37.99m, "coins-5"),
        new("pack_12", "Fortune of Coins", 69.99m, "coins-6"),
        new("remove_ads_v2", "No More Ads", 4.99m, "no-ads-offer"),
    ];

    /// <summary>
    /// The number is kept beside its text, so 1.99 gives both a price of 1.99 and a label with a
    /// dollar sign.
    /// </summary>
    public StoreProduct Product => new(Id, $"${Dollars}", Dollars, "USD");

    /// <summary>
    /// An id that is not listed throws InvalidOperationException.
    /// </summary>
    public static Listing Of(string id) => All.First(listing => listing.Id == id);
}
