/*
 * Plays through the shop and the offer to remove advertisements, from the tap that opens them to
 * the coins, goods and buttons left afterwards. Device settings make the store fail or answer
 * late, and Order and AnswerStore from Shopping carry out the purchase itself. Results are read
 * from the map's labels and from the player's stored data. Some tests kill and restart the run to
 * see what had been saved by then.
 */
using Wendamar.LocalServices;
using static Wendamar.Tests.Shopping;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar.Tests;

public class ShopTests
{
    [Fact]
    public void A_bought_bundle_survives_a_kill_a_second_later_and_is_sold_only_once()
    {
        using var run = GameRun.OnMap(level: 8);
        int jokers = WDHelper.GetGood(EGoods.JOKER).Count;
        run.Tap(MapView.Wallet.BtnWallet);
        run.Order("pack_1");
        run.Wait(1);
        Assert.True(run.Find<ShopPopupAdapter>()!.IsIdle);

        // The kill comes without leaving the shop, so the 5,000 coins and the joker must have been
        // saved within that second and not on a later change of screen.
        run.KillAndRestart();
        Assert.Equal("7,000", run.SettledCounter());
        Assert.Equal(jokers + 1, WDHelper.GetGood(EGoods.JOKER).Count);
        run.Tap(MapView.Wallet.BtnWallet);
        run.WaitForPopup<ShopPopupAdapter>();
        // One card fewer than the twelve that a player without purchases sees, because the
        // beginner bundle is gone.
        Assert.Equal(11, run.All<ShopCard>().Count);
        Assert.False(run.Shows("Beginner Bundle"));
    }

    [Theory]
    [InlineData("Cancel")]
    [InlineData("Buy")]
    public void A_cancelled_or_failed_purchase_changes_nothing(string answer)
    {
        // Payment fails on this device, so even the answer Buy must end without coins, goods or a
        // recorded purchase.
        using var run = GameRun.OnMap(level: 8, device: new Device { Services = { Payment = Conduct.Fails } });
        run.Tap(MapView.Wallet.BtnWallet);
        run.Order("pack_1", answer);
        run.WaitForPopup<ShopPopupAdapter>();

        Assert.Equal(12, run.All<ShopCard>().Count);
        Assert.Equal("2,000", run.SettledCounter());
        Assert.False(CommonPlayerData.Instance.DidBuyStorePack.Value);
    }

    [Theory]
    [InlineData("Cancel", "3,000")]
    [InlineData("Buy", "103,000")]
    public void The_counter_ends_on_the_true_balance_after_two_orders(string secondAnswer, string expected)
    {
        using var run = GameRun.OnMap(level: 8);
        run.Tap(MapView.Wallet.BtnWallet);
        run.Order("pack_7");
        run.Order("pack_12", secondAnswer);
        Assert.Equal(expected, run.SettledCounter());
    }

    [Fact]
    public void The_shop_opens_from_the_first_moment_of_the_first_run()
    {
        using var run = new GameRun();
        run.Wait(2);
        run.Tap("ACCEPT");
        run.WaitFor<WDGame>();
        // Starts the flow directly, as soon as the game object exists and without waiting for the
        // map, so the shop has to cope with being opened this early.
        WDMain.Instance.StartRoutine(WDPopups.Instance.OpenStoreFlow(from_store_btn: true, purcheseNeeded: 0));
        run.WaitUntil(() => run.Shows("$1.99"), seconds: 2);
    }

    [Fact]
    public void The_shop_stays_shut_without_prices()
    {
        using var run = GameRun.OnMap(level: 8, device: new Device { Services = { StoreOpening = Conduct.Fails } });
        run.Tap(MapView.Wallet.BtnWallet);
        run.Step(5);
        Assert.True(run.IsOnMap);
    }

    [Fact]
    public void The_boards_wallet_opens_the_short_view_which_widens_and_closes_after_a_purchase()
    {
        using var run = GameRun.OnMap(level: 8);
        run.StartLevel();
        run.Wait(5);
        var wallet = WDMain.Instance.Game.Wallet;
        run.Tap(wallet.BtnWallet);
        run.WaitForPopup<ShopPopupAdapter>();
        Assert.Equal(4, run.All<ShopCard>().Count);

        run.Tap("MORE OFFERS");
        // Order finds its card with Single, which throws unless exactly one card for pack_9 exists
        // once the view has widened.
        run.Order("pack_9");
        run.WaitUntil(() => run.IsUncovered, seconds: 1);
        // The starting 2,000 plus 10,000 from the pack; the board's own counter must show the sum
        // without a return to the map.
        Assert.Equal("12,000", wallet.TxtCoins.Value);
    }

    [Fact]
    public void A_shortfall_that_no_short_view_covers_opens_the_whole_shop()
    {
        using var run = GameRun.OnMap(level: 8, coins: 0, arrange: () =>
        {
            var player = CommonPlayerData.Instance;
            player.DidBuyStorePack.SetValue(true);
            player.DidBuyBeginerBundle.SetValue(true);
            player.HighestCoinspPurchased.SetValue(5000);
        });
        WDMain.Instance.StartRoutine(WDPopups.Instance.OpenStoreFlow(from_store_btn: false, purcheseNeeded: 500_000));
        run.WaitForPopup<ShopPopupAdapter>();
        run.Wait(2);

        // The beginner bundle counts as bought, which leaves eleven cards. The missing button
        // shows that this is the whole shop and not a short view.
        Assert.Equal(11, run.All<ShopCard>().Count);
        Assert.False(run.Shows("MORE OFFERS"));
    }

    [Fact]
    public void A_booster_that_the_player_cannot_pay_leads_through_the_shop_and_comes_back_selected()
    {
        using var run = GameRun.OnMap(level: 8, coins: 0);
        var good = WDHelper.GetGood(EGoods.BOOSTER_1);
        // Giving the negative of the current count brings the stock to zero, whatever the run
        // started with.
        good.GiveGood(-good.Count);
        var booster = run.OpenPreGame().GetBooster(EGoods.BOOSTER_1)!;
        run.Tap(booster.boost_btn);
        run.Tap(run.WaitForPopup<BuyBoosterPopup>().BtnBuy);
        run.Order("pack_7");
        run.WaitUntil(() => !run.Shows<ShopPopupAdapter>());
        // The pack brings coins only. The booster still needs the second tap on buy, which turns
        // 1,000 coins into three boosters and selects the booster without another tap.
        Assert.Equal((1000, 0), (Coins, good.Count));

        run.Tap(run.WaitForPopup<BuyBoosterPopup>().BtnBuy);
        run.WaitForPopup<PreGamePopup>();
        Assert.Equal((0, 3, PreGameBooster.EState.SELECTED), (Coins, good.Count, booster.State));
    }

    [Theory]
    [InlineData(10, false)]
    [InlineData(11, true)]
    [InlineData(12, false)]
    [InlineData(21, true)]
    public void The_offer_opens_by_itself_every_tenth_level_from_the_first_with_advertisements(int level, bool opens)
    {
        using var run = GameRun.Returning(level);
        run.WaitFor<WDMap>();
        // Either outcome ends the wait, so the levels without an offer do not run into a timeout.
        run.BackOutUntil(() => run.Shows<InAppPurchaseOfferPopupAdapter>() || run.IsOnMap);
        Assert.Equal(opens, run.Shows("Remove intrusive\nads & earn 2000 coins!"));
        Assert.Equal(level >= 11, MapView.InappPurchaseButton.Node.Active);
    }

    [Theory]
    [InlineData("wallet")]
    [InlineData("lives")]
    [InlineData("play")]
    [InlineData("booster")]
    public void A_pack_takes_the_offers_to_remove_advertisements_off_the_map(string wayToShop)
    {
        using var run = GameRun.OnMap(level: 14, coins: 0);
        // Lives, boosters and coins are all empty, so each of the four ways is forced into the
        // shop.
        CommonTest.TakeAllLives();
        var good = WDHelper.GetGood(EGoods.BOOSTER_1);
        good.GiveGood(-good.Count);
        Assert.True(MapView.NoAds.Node.Active && MapView.InappPurchaseButton.Node.Active);

        // The play and booster cases both begin with the play button and part ways only in the
        // pregame popup.
        run.Tap(wayToShop switch
        {
            "wallet" => MapView.Wallet.BtnWallet,
            "lives" => MapView.LivesWallet.BtnLives,
            _ => MapView.BtnPlay,
        });
        if (wayToShop == "booster")
        {
            run.Tap(run.WaitForPopup<PreGamePopup>().GetBooster(EGoods.BOOSTER_1)!.boost_btn);
            run.Tap(run.WaitForPopup<BuyBoosterPopup>().BtnBuy);
        }
        if (wayToShop == "play")
            run.Tap(run.WaitForPopup<PreGamePopup>().BtnPlay);
        if (wayToShop is "lives" or "play")
        {
            run.WaitForPopup<LivesPopupAdapter>();
            run.Tap("REFILL");
        }

        run.Order("pack_7");
        run.SettleOnMap();
        Assert.False(MapView.NoAds.Node.Active || MapView.InappPurchaseButton.Node.Active);
    }

    [Fact]
    public void Advertisements_bought_off_stay_off_after_a_kill_a_second_later()
    {
        using var run = GameRun.OnMap(level: 14);
        run.Tap(MapView.InappPurchaseButton);
        run.Tap(run.WaitForPopup<InAppPurchaseOfferPopupAdapter>().InAppPurchaseOfferPopup.buyButton);
        run.AnswerStore("Buy");
        run.Wait(1);

        run.KillAndRestart();
        Assert.Equal("4,000", run.SettledCounter());
        Assert.False(MapView.NoAds.Node.Active || MapView.InappPurchaseButton.Node.Active);
        Assert.False(AdsCenter.Instance.AdsAviable);
    }

    [Fact]
    public void Advertisements_are_bought_off_once_however_often_buy_is_pressed()
    {
        // The payment answers three seconds late, which leaves time to press buy again, refuse the
        // offer and tap the map's other button while the first order is pending.
        using var run = GameRun.OnMap(level: 14, device: new Device { Services = { Payment = Conduct.Late(3) } });
        run.Tap(MapView.InappPurchaseButton);
        var buy = run.WaitForPopup<InAppPurchaseOfferPopupAdapter>().InAppPurchaseOfferPopup.buyButton;
        run.Tap(buy);
        run.AnswerStore("Buy");
        run.Tap(buy);
        run.Tap("No, thanks");
        run.Step();
        run.Tap(MapView.NoAds);
        run.Wait(8);

        Assert.True(run.IsOnMap);
        // One sale adds 2,000 to the starting 2,000; a second one would have shown 6,000.
        Assert.Equal("4,000", MapView.Wallet.TxtCoins.Value);
        Assert.False(MapView.NoAds.Node.Active || MapView.InappPurchaseButton.Node.Active);
    }
}
