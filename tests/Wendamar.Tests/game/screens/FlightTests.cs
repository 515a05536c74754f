/*
 * Checks the flights of coins and gifts over the map, comparing the wallet counter and the flying
 * icons with what the player was really given. xUnit builds a new instance for each case, so each
 * starts from its own game on the map with 100 coins, and Dispose ends it. Receive starts the
 * animation and grants the gifts; the tests then step the game and read the screen.
 */
using static Wendamar.WDDataCenter.Gifts;

namespace Wendamar.Tests;

public sealed class FlightTests : IDisposable
{
    readonly GameRun _game = GameRun.OnMap(level: 5, coins: 100);

    static WDMap Map => WDMain.Instance.Map;
    static string Counter => Map.OSRCMap.Wallet.TxtCoins.Value;

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(25, "100 102 104 106 108 110 112 114 116 118 120 125")]
    [InlineData(7, "100 107")]
    public void The_counter_counts_in_equal_steps_and_ends_on_the_balance(int coins, string readings)
    {
        // For 25 coins the counter makes ten steps of 2, to 120, and the last reading adds the 5
        // left over; 7 coins arrive in a single step.
        Receive(new Gift(EGift.COINS_PACK, coins));
        var seen = new List<string>();
        for (int frame = 0; frame < 180; frame++, _game.Step())
            seen.Add(Counter);
        Assert.Equal(readings, string.Join(' ', seen.Distinct()));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.9f)]
    [InlineData(1.4f)]
    public void Flights_that_overlap_leave_the_true_balance(float secondsApart)
    {
        Receive(new Gift(EGift.COINS_PACK, 613));
        _game.Wait(secondsApart);
        Receive(new Gift(EGift.COINS_PACK, 59));
        _game.Wait(3);
        // 100 + 613 + 59 = 772, whichever flight lands last.
        Assert.Equal("772", Counter);
    }

    [Theory]
    [InlineData("BANK_LIVES", 3, true)]
    [InlineData("UNLIMTED_LIVES", 1, true)]
    [InlineData("UNDO", 1, false)]
    public void Other_gifts_follow_the_coins_to_their_own_places(string kind, int icons, bool areLives)
    {
        Receive(new Gift(EGift.COINS_PACK, 10), new Gift(Enum.Parse<EGift>(kind), 3));
        _game.Wait(0.78f);
        Assert.False(_game.Shows<UIGiftArt>());
        _game.Wait(0.6f);
        var flying = _game.All<UIGiftArt>();
        Assert.Equal(icons, flying.Count);

        // The icons were collected while in flight, so their last positions can still be read once
        // they are hidden.
        _game.WaitUntil(() => !_game.Shows<UIGiftArt>());
        var target = areLives ? Map.GAnim.EndPosHeartsWallet : Map.OSRCMap.BtnPlay.Node;
        Assert.All(flying, icon => Assert.Equal(0, Vector3.Distance(icon.Node.Position, target.Position), 0.01f));
    }

    [Fact]
    public void Leaving_the_map_in_mid_flight_leaves_nothing_behind()
    {
        Receive(new Gift(EGift.COINS_PACK, 613), new Gift(EGift.BANK_LIVES, 5));
        Map.StartRoutine(Map.OSRCMap.WeeklyPrizeAnimationInMap.PlayPrizeAnimation(30));
        _game.SkipLevel();
        _game.SettleOnMap();
        Assert.False(_game.Shows<CollectedThing>() || _game.Shows<UIGiftArt>());

        Receive(new Gift(EGift.COINS_PACK, 7));
        _game.Wait(3);
        Assert.Equal(WDRewords.FormatCoins(EconomyCenter.Instance.Coins), Counter);
    }

    static void Receive(params Gift[] gifts)
    {
        // The balance is read here, before GiveGifts raises it. With the two lines swapped the
        // animation would be handed a balance that already holds the gifts.
        Map.StartRoutine(Map._playRecieveGift(EconomyCenter.Instance.Coins, gifts));
        WDDataCenter.Instance.GiftsData.GiveGifts(gifts);
    }
}
