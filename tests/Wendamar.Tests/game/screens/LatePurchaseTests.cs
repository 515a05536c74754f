/*
 * Checks that goods which arrive late appear on whatever screen the player has reached by then.
 * Begin starts a purchase from the map or plants one from an earlier run, GoTo moves on while the
 * store is still answering, and AssertShowsWhatThePlayerHas compares the visible counters with the
 * player's data. The count of purchases tells when the delivery has happened.
 */
using Wendamar.LocalServices;
using static Wendamar.Tests.Shopping;
using EGoods = Wendamar.WDDataCenter.IAP.EGoods;

namespace Wendamar.Tests;

/// <summary>A purchase that the store completes after the player has left the screen that began it.</summary>
public class LatePurchaseTests
{
    /// <summary>Long enough for the player to reach any screen of the table first.</summary>
    const float StoreSeconds = 25;

    /// <summary>The bundle paid for in an earlier run: coins, every good and an hour of unlimited lives.</summary>
    const string Bundle = "pack_4";

    [Theory]
    [InlineData("the offer, declined while the store answers", "a level")]
    [InlineData("the no-ads button", "the out-of-moves panel")]
    [InlineData("the offer, declined while the store answers", "the pre-game popup of a replay")]
    [InlineData("the no-ads button", "the pre-game popup on the map")]
    [InlineData("an earlier run", "the pre-game popup on the map")]
    [InlineData("an earlier run", "the out-of-moves panel")]
    public void The_screen_in_sight_shows_all_that_a_late_purchase_gave(string begunFrom, string endsOn)
    {
        var slowStore = new Device { Services = { Payment = Conduct.Late(StoreSeconds) } };
        using var run = GameRun.OnMap(level: 35, device: slowStore);
        int purchases = EconomyCenter.Instance.TotalPurchaseCount.Value;
        Begin(run, begunFrom);
        GoTo(run, endsOn);
        // The purchase must still be open once the target screen is reached; otherwise the case
        // would only show a screen built after the delivery.
        Assert.Equal(purchases, EconomyCenter.Instance.TotalPurchaseCount.Value);

        run.WaitUntil(() => EconomyCenter.Instance.TotalPurchaseCount.Value > purchases, seconds: StoreSeconds + 5);
        // One frame is allowed for the screen to take up the change.
        run.Step();
        AssertShowsWhatThePlayerHas(run);
    }

    [Fact]
    public void Goods_bought_while_a_replay_waits_for_a_life_show_when_its_pre_game_popup_comes_back()
    {
        // Without coins the refill below cannot be paid for, so it leads to the shop.
        using var run = GameRun.OnMap(level: 35, coins: 0);
        run.StartPlaying();
        // The lives go only after the level has begun, so the level can start but its replay
        // cannot.
        CommonTest.TakeAllLives();
        run.Board.TEST_Lose();
        run.Tap(run.WaitForPopup<LevelLosePopup>().BtnReplay);
        run.Tap(run.WaitForPopup<PreGamePopup>().BtnPlay);
        run.WaitForPopup<LivesPopupAdapter>();
        run.Tap("REFILL");
        run.Order("pack_2");
        run.Back();
        run.WaitUntil(() => !run.Shows<ShopPopupAdapter>());
        run.Tap(run.WaitForPopup<LivesPopupAdapter>().OSLivesPopup.BtnX);

        run.WaitForPopup<PreGamePopup>();
        // The popup is given time to finish its entrance before its counters are read.
        run.Wait(Motion.InSeconds);
        AssertShowsWhatThePlayerHas(run);
    }

    /// <summary>
    /// Expects the map and returns with the purchase still unanswered. A name that matches no case
    /// does nothing, and the test would then fail while waiting for the purchase.
    /// </summary>
    static void Begin(GameRun run, string begunFrom)
    {
        switch (begunFrom)
        {
            case "the no-ads button":
                run.Tap(MapView.NoAds);
                run.AnswerStore("Buy");
                break;
            case "the offer, declined while the store answers":
                run.Tap(MapView.InappPurchaseButton);
                run.Tap(run.WaitForPopup<InAppPurchaseOfferPopupAdapter>().InAppPurchaseOfferPopup.buyButton);
                run.AnswerStore("Buy");
                run.Tap("No, thanks");
                // The declined offer has to leave the map first, as GoTo begins from there.
                run.WaitUntil(() => run.IsOnMap);
                break;
            case "an earlier run":
                run.Device.Services.UndeliveredProducts.Add(Bundle);
                run.Device.Services.UndeliveredProductsDelivery = Conduct.Late(StoreSeconds);
                // The restart makes the store deliver what the earlier run left open.
                run.ComeBackAfter(hours: 0);
                break;
        }
    }

    /// <summary>
    /// The way to the screen must take less than StoreSeconds, or the check for an open purchase
    /// fails.
    /// </summary>
    static void GoTo(GameRun run, string screen)
    {
        switch (screen)
        {
            case "a level":
                run.StartPlaying();
                break;
            case "the out-of-moves panel":
                run.DealBoard("stack 1 stars 10,20,30; row 2 is 8H,2C", "7S");
                // Using up the whole stack without playing a card brings up the panel, which the
                // next line confirms.
                run.Draw(run.Stack.Count);
                Assert.True(run.Board._isShowEndThaGame);
                break;
            case "the pre-game popup of a replay":
                run.StartPlaying();
                run.Board.TEST_Lose();
                run.Tap(run.WaitForPopup<LevelLosePopup>().BtnReplay);
                run.WaitForPopup<PreGamePopup>();
                break;
            case "the pre-game popup on the map":
                run.OpenPreGame();
                break;
        }
    }

    /// <summary>The counters in sight agree with the coins, goods and lives that the player has.</summary>
    static void AssertShowsWhatThePlayerHas(GameRun run)
    {
        string coins = WDRewords.FormatCoins(Coins);
        if (run.Shows<WDGame>())
        {
            var board = run.Board;
            Assert.Equal(coins, board.Wallet.TxtCoins.Value);
            // The button shows at most 99, so 120 jokers would read "99".
            Assert.Equal($"{Math.Min(99, WDHelper.GetGood(EGoods.JOKER).Count)}", board.JokerButton.TxtCount.Value);
            bool unlimited = LivesFeature.Instance.Status == LivesFeature.EStatus.UNLIMTED;
            // The mark for a life at stake belongs there only if this level took one and lives are
            // not unlimited; a bundle with unlimited lives must therefore remove it from an open
            // board.
            Assert.Equal(run.Level.TookLive && !unlimited, board.EndTheGameIns.Lives.Active);
        }
        else
        {
            Assert.Equal(coins, MapView.Wallet.TxtCoins.Value);
            Assert.Equal(AdsCenter.Instance.AdsAviable, MapView.NoAds.Node.Active);
        }
        // This popup can lie over the board or the map, so it is checked apart from the two
        // branches above.
        if (run.Find<PreGamePopup>() is { } preGame)
        {
            Assert.All(preGame.GetBoosters(), booster =>
                Assert.Equal($"{booster.BoosterGood.Count}", booster.boost_amount_txt.Value));
        }
    }
}
