/*
 * Tests ShopSelection as a plain choice over a list, with no game run. Items are built from short
 * names and the result is joined back into one string, so a single comparison covers both content
 * and order. The input is unsorted, so the order seen comes from the selection.
 */
namespace Wendamar.Tests;

public class ShopSelectionTests
{
    /// <summary>
    /// S is the beginner bundle, B a bundle and C a coin pack, each with its coins and a letter that tells equals apart.
    /// </summary>
    static readonly Item[] Items =
        [.. "C6000 B3000 C1000 B10000 S5000 C12000 B6000 C2500".Split(' ').Select(name => new Item(name))];

    [Theory]
    [InlineData(false, "S5000 B3000 B6000 B10000 C1000 C2500 C6000 C12000")]
    [InlineData(true, "B10000 B6000 B3000 C1000 C2500 C6000 C12000")]
    public void The_whole_view_turns_its_bundles_round_after_the_beginner_bundle(bool boughtIt, string expected) =>
        Assert.Equal(expected, Names(new ShopSelection(boughtIt, boughtIt, 0).WholeView(Items)));

    [Theory]
    [InlineData(0, false, 2000, "S5000 B3000 C2500 C6000")]
    [InlineData(0, false, 7000, "S5000 B10000 C12000")]
    [InlineData(2500, true, 2000, "B6000 B3000 C2500 C6000")]
    [InlineData(1000, false, 500, "S5000 B3000 C1000 C2500")]
    [InlineData(6000, true, 500, "B6000 B3000 C1000 C2500 C6000")]
    [InlineData(7000, true, 2000, "B10000 B6000 C6000 C12000")]
    [InlineData(2500, true, 11000, "")]
    [InlineData(2500, false, 20000, "")]
    public void The_short_view_fits_the_shortfall_and_the_purchases_so_far(
        int highest, bool boughtBeginner, int shortfall, string expected)
    {
        var selection = new ShopSelection(BoughtAnyPack: highest > 0, boughtBeginner, highest);
        Assert.Equal(expected, Names(selection.ShortView(Items, shortfall)));
    }

    [Fact]
    public void A_newcomer_is_offered_the_first_of_the_cheapest_bundles()
    {
        Item[] items = [.. "B3000a S5000 B3000b C2500 B6000 C6000".Split(' ').Select(name => new Item(name))];
        var selection = new ShopSelection(BoughtAnyPack: false, BoughtBeginnerBundle: false, HighestCoins: 0);
        // B3000a and B3000b hold equal coins, so the one listed first must win.
        Assert.Equal("S5000 B3000a C2500 C6000", Names(selection.ShortView(items, 2000)));
    }

    static string Names(List<Item> items) => string.Join(' ', items.Select(item => item.Name));

    sealed record Item(string Name) : IShopItem
    {
        public int Coins => int.Parse(Name[1..].TrimEnd('a', 'b'), null);
        /// <summary>
        /// The beginner bundle counts as a bundle too, so S items answer true to both properties.
        /// </summary>
        public bool IsBundle => Name[0] != 'C';
        public bool IsBeginerBundle => Name[0] == 'S';
    }
}
