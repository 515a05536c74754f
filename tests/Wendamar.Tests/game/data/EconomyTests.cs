/*
 * Checks coins, goods, free time, store prices and pack purchases against the player's saved
 * state. Most tests start services through DataRun with a prepared save, act on EconomyCenter or
 * the joker good, and often restart the run to see what was really stored. The fake device decides
 * how the store opens and how far the server clock is ahead.
 */
using Wendamar.LocalServices;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar.Tests;

public class EconomyTests
{
    /// <summary>
    /// Asked for anew at every use, so a check after Restart reads the restarted services.
    /// </summary>
    static EconomyCenter Economy => EconomyCenter.Instance;
    static GoodsCenter.Good Joker => WDHelper.GetGood(EGoods.JOKER);

    [Fact]
    public void The_starting_coins_are_given_once_and_every_change_is_told()
    {
        using var run = DataRun.Start();
        List<(int, int)> changes = [];
        Economy.CoinsChanged += (before, after) => changes.Add((before, after));

        Economy.AddCoins(0);
        Assert.False(Economy.TryTakeCoins(2001));
        Assert.True(Economy.TryTakeCoins(2000));
        // Adding 0 coins is still reported, as 2000 to 2000, while the refused payment of 2001 is
        // not.
        Assert.Equal([(2000, 2000), (2000, 0)], changes);

        run.Restart();
        // Zero after the restart shows that an empty purse is not taken for a new player's.
        Assert.Equal(0, Economy.Coins);
    }

    /// <summary>
    /// One source pays and the others stay untouched: free time spares both items and coins, an
    /// item spares the coins, and 1499 coins against a price of 1500 take nothing.
    /// </summary>
    [Theory]
    [InlineData(10, 2, 1500, true, 2, 1500)]
    [InlineData(0, 2, 1500, true, 1, 1500)]
    [InlineData(0, 0, 1500, true, 0, 0)]
    [InlineData(0, 0, 1499, false, 0, 1499)]
    public void A_good_is_paid_by_free_time_then_an_item_then_coins(
        int freeMinutes, int items, int coins, bool used, int itemsLeft, int coinsLeft)
    {
        using var run = DataRun.Start(DataRun.DeviceWith(("_cgs_JOKER", items), ("cmnpd_coins", coins)));
        run.Wait(0.1f);
        Joker.UpdatePrice(1500);
        Joker.GiveLimtedTime(freeMinutes);

        Assert.Equal(used, GoodsCenter.Instance.TryTakeOrBuyGood(Joker));
        Assert.Equal((itemsLeft, coinsLeft), (Joker.Count, Economy.Coins));
        // A transaction is sent only when coins were spent.
        Assert.Equal(coinsLeft < coins, run.Sent("transaction").Any());
    }

    [Fact]
    public void Free_time_adds_up_and_runs_while_the_game_is_closed()
    {
        using var run = DataRun.Start();
        Joker.GiveLimtedTime(30);
        Joker.GiveLimtedTime(30);
        // The save holds the moment when free time ends, not what is left, so it runs on while the
        // game is closed. No frame has run, so the clock has not moved and the ticks match
        // exactly.
        Assert.Equal($"{Time.UtcNow.AddHours(1).Ticks}", run.Saved()["_cgs_JOKERendLT"].Text);

        run.Restart(after: TimeSpan.FromMinutes(90));
        Assert.False(Joker.HasLimitedTime);
        // The old end passed 30 minutes ago; new time counts from now, or nothing would be left.
        Joker.GiveLimtedTime(30);
        Assert.Equal(30, Joker.GetLimitedTimeLeft().TotalMinutes);
    }

    [Theory]
    [InlineData("""{"PacksIds":["a","b","a"],"PacksLocalPrice":["$1","$2","$3"]}""", "a $3, b $2")]
    [InlineData("""{"PacksIds":["a","b"],"PacksLocalPrice":["$1"]}""", null)]
    [InlineData("""{"PacksIds":["a"],"PacksLocalPrice":["$1","$2"]}""", null)]
    [InlineData("""{"PacksIds":null,"PacksLocalPrice":null}""", null)]
    [InlineData("""{"PacksIds":[null],"PacksLocalPrice":["$1"]}""", null)]
    [InlineData("", null)]
    public void Stored_prices_count_only_when_their_two_lists_match(string stored, string? prices)
    {
        var device = DataRun.DeviceWith(("cmnpd_packs_data", stored));
        // With the store failing to open, prices can come only from the save. For an id stored
        // twice the last price wins, so a costs $3.
        device.Services.StoreOpening = Conduct.Fails;
        using var run = DataRun.Start(device);

        Assert.Equal(prices, Prices());
    }

    [Fact]
    public void Damaged_prices_are_replaced_once_a_slow_store_has_opened()
    {
        var device = DataRun.DeviceWith(("cmnpd_packs_data", """{"PacksIds":["a"],"PacksLocalPrice":[]}"""));
        device.Services.StoreOpening = Conduct.Late(4);
        using var run = DataRun.Start(device);
        // Stops game time, so the prices must arrive on a clock that does not depend on it.
        Time.Scale = 0;

        run.Wait(5.8f);
        Assert.Null(Prices());
        run.Wait(0.4f);
        string? fetched = Prices();
        Assert.Contains("pack_12", fetched);

        // The prices are there at once after the restart, so they were saved.
        run.Restart();
        Assert.Equal(fetched, Prices());
    }

    /// <summary>
    /// The player starts with 2000 coins and 3 jokers; buying adds 25000 and 6, and cancelling
    /// changes nothing.
    /// </summary>
    [Theory]
    [InlineData("Buy", 1, 27000, 9)]
    [InlineData("Cancel", 0, 2000, 3)]
    public void A_pack_is_granted_only_when_the_store_delivers(string answer, int purchases, int coins, int jokers)
    {
        using var run = GameRun.ServicesOnly(DataRun.DeviceWith());
        var (id, pack) = WDDataCenter.Instance.IAPData.Packs[3];

        var purchase = Economy.StartRoutine(Economy.BuyPack(id, pack));
        run.Wait(0.5f);
        run.Tap(answer);
        run.WaitUntil(() => purchase.HasEnded);
        Assert.Equal(purchases > 0, Economy.LastSucssess);

        run.Restart();
        Assert.Equal((coins, jokers), (Economy.Coins, Joker.Count));
        Assert.Equal(purchases, Economy.TotalPurchaseCount.Value);
        Assert.Equal(purchases, CommonPlayerData.Instance.TotalIAP.Value);
        Assert.Equal(purchases > 0, LivesFeature.Instance.Status == LivesFeature.EStatus.UNLIMTED);
    }

    [Fact]
    public void Free_time_follows_the_trusted_clock_and_not_a_device_that_is_set_back()
    {
        using var run = DataRun.Start();
        Joker.GiveLimtedTime(30);
        // The running game keeps its free time; the hour's lead ends it only after the restart,
        // once the server time is ready.
        run.Device.Services.ServerClockLead = TimeSpan.FromHours(1);
        Assert.True(Joker.HasLimitedTime);

        run.Restart();
        run.WaitUntil(() => SeverTime.Instance.Ready);
        Assert.False(Joker.HasLimitedTime);
    }

    /// <summary>
    /// Null means that there are no usable prices at all.
    /// </summary>
    static string? Prices() => Economy.GetPurchaseData() is { } prices
        ? string.Join(", ", prices.Select(price => $"{price.Key} {price.Value}"))
        : null;
}
