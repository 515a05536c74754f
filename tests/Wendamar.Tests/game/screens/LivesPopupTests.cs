/*
 * Drives the lives popup, the lives bank and the shop by simulated taps, then compares what the
 * popup, the map and LivesFeature report. OnMap prepares a run at level 8 with the wanted lives,
 * bank cells and coins. From there OpenFromMap reaches the popup through the map's wallet, and
 * TryToPlay reaches it by pressing play without a life. The game's state sits behind singletons,
 * so a test creates its run before it reads Lives or MapView.
 */
using static Wendamar.Tests.Shopping;

namespace Wendamar.Tests;

public class LivesPopupTests
{
    static LivesFeature Lives => LivesFeature.Instance;

    [Fact]
    public void A_refill_is_paid_once_and_shows_on_the_map()
    {
        using var run = OnMap(lives: 2);
        var view = OpenFromMap(run);
        run.Tap(view.Refill);
        run.Step();
        // By now lives are full, so this tap must cost nothing: 2,000 coins less one payment of
        // 1,000 leaves the 1,000 checked below.
        run.Tap(view.Refill);

        Assert.Equal(("5", "FULL"), (view.TxtLivesCount.Value, view.TxtTimer.Value));
        Assert.Equal("1,000", run.SettledCounter());
    }

    [Fact]
    public void Coins_bought_on_the_way_to_a_refill_reach_the_maps_counter_at_once()
    {
        using var run = OnMap(lives: 2, coins: 0);
        var view = OpenFromMap(run);
        run.Tap(view.Refill);
        run.Order("pack_7");
        run.WaitUntil(() => !run.Shows<ShopPopupAdapter>());
        // SettledCounter would wait out the coin flights and hide a late update, so the text is
        // read as soon as the shop is gone.
        Assert.Equal("1,000", MapView.Wallet.TxtCoins.Value);

        run.Tap(view.Refill);
        Assert.Equal(("5", "0"), (view.TxtLivesCount.Value, run.SettledCounter()));
    }

    [Theory]
    [InlineData(30, "^29:5.$")]
    [InlineData(20 * 60, "^19:59:5.$")]
    public void Unlimited_lives_show_their_hours(int minutes, string pattern)
    {
        using var run = OnMap(lives: 2);
        Lives.GiveUnlimitedLives(minutes);
        var view = OpenFromMap(run);
        run.Wait(1.5f);

        Assert.All([view.TxtTimer, MapView.LivesWallet.TxtTimer], timer => Assert.Matches(pattern, timer.Value));
        Assert.False(view.Refill.Interactable);
    }

    [Theory]
    [InlineData(2, 0, false)]
    [InlineData(4, 2, true)]
    public void The_bank_gives_lives_until_they_are_full_and_closes_when_emptied(int lives, int left, bool staysOpen)
    {
        using var run = OnMap(lives, banked: 3);
        run.Tap(OpenFromMap(run).BtnOpenBank);
        var bank = run.WaitForPopup<LivesBankPopupAdapter>().OSLivesBankPopup;
        // Three cells are banked: 2 lives take all three taps and leave 0 cells, while 4 lives
        // take one and leave 2.
        for (int i = 0; i < 3; i++)
            run.Tap(bank.Cells[0].Btn);
        run.Wait(1);

        Assert.Equal((5, left), (Lives.Lives, Lives.BankCells));
        Assert.Equal(staysOpen, run.Shows<LivesBankPopupAdapter>());
        Assert.Equal(staysOpen, bank.ToolTip.Alpha > 0);
        run.SettleOnMap();
    }

    [Theory]
    [InlineData("REFILL", 4)]
    [InlineData("USE BANK", 0)]
    public void Getting_a_life_starts_the_level_that_lacked_one(string button, int livesLeft)
    {
        using var run = OnMap(lives: 0, banked: 1);
        TryToPlay(run);
        run.Tap(button);
        run.WaitFor<WDGame>();
        // Starting the level costs a life: a refill to five leaves 4, and the single bank cell
        // leaves 0.
        Assert.Equal(livesLeft, Lives.Lives);
    }

    [Fact]
    public void Without_coins_or_bank_the_player_goes_through_the_shop_and_back_to_the_map()
    {
        using var run = OnMap(lives: 0, coins: 0);
        Assert.False(TryToPlay(run).BtnUseBank.Interactable);
        run.Tap("REFILL");
        run.Order("pack_7");
        run.WaitForPopup<LivesPopupAdapter>();

        // Coming back from the shop does not refill by itself, so the bought coins are still
        // there.
        Assert.Equal("1,000", run.SettledCounter());
        Assert.Equal(0, Lives.Lives);
    }

    static GameRun OnMap(int lives, int banked = 0, int coins = 2000) => GameRun.OnMap(level: 8, coins, () =>
    {
        // Lives are only taken here, so asking for more than the run starts with changes nothing.
        while (Lives.Lives > lives)
            Lives.TryTakeLive();
        Lives.GiveBankCell(banked);
    });

    static LivesPopup OpenFromMap(GameRun run)
    {
        run.Tap(MapView.LivesWallet.BtnLives);
        return run.WaitForPopup<LivesPopupAdapter>().OSLivesPopup;
    }

    static LivesPopup TryToPlay(GameRun run)
    {
        run.Tap(run.OpenPreGame().BtnPlay);
        return run.WaitForPopup<LivesPopupAdapter>().OSLivesPopup;
    }
}
