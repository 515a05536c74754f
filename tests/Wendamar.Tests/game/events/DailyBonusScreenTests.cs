/*
 * Plays the daily bonus through the map button, the ladder popup and the gift chest. Time is moved
 * by restarting a day later or by advancing the device's clock, and Ladder turns the seven cells
 * into a short string to compare.
 */
namespace Wendamar.Tests;

public class DailyBonusScreenTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    [Fact]
    public void A_week_of_visits_climbs_the_ladder_to_the_grand_chest_and_starts_over()
    {
        using var game = GameRun.OnMap(level: 5);
        for (int visit = 0; visit < 8; visit++)
        {
            // The eighth visit has index 7 and gives 0 again, so the ladder must read "!......" as
            // on the first.
            int today = visit % 7;
            game.Restart(after: Day);
            game.SettleOnMap();
            game.Tap("Collect");
            var cells = game.WaitForPopup<DailyBonusAdapter>().DailyBonusPopup.Cells;
            // On the third visit today is 2 and the expected ladder is "xx!....".
            Assert.Equal((new string('x', today) + '!').PadRight(7, '.'), Ladder(cells));

            game.Tap(cells[today].Btn);
            game.ClaimChest();
            Assert.Equal(today == 6, game.Recorder.Heard(Sounds.DailyBonusFinalChestOpen));
            Assert.False(game.Shows("Collect"));
        }
    }

    [Fact]
    public void Before_it_is_due_the_button_counts_down_and_the_ladder_pays_nothing()
    {
        using var game = GameRun.OnMap(level: 5);
        // Leaves ten seconds on the countdown, enough to see it run and to open the ladder before
        // the bonus is due.
        game.Device.Clock.Advance(DailyBonus.Instance.TimeLeft - TimeSpan.FromSeconds(10));
        game.WaitUntil(() => game.Shows("8s"));
        game.Tap("8s");
        Assert.Equal(".......", Ladder(game.WaitForPopup<DailyBonusAdapter>().DailyBonusPopup.Cells));
        game.Back();
        game.Wait(1);
        Assert.True(game.IsOnMap && DailyBonus.Instance.CurrentDay == 0);
        game.WaitUntil(() => game.Shows("Collect"), seconds: 10);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_gift_is_paid_once_even_if_the_game_dies_at_the_chest(bool dies)
    {
        using var game = GameRun.OnMap(level: 5, coins: 0);
        game.Device.Clock.Advance(Day);
        game.VisitDailyBonus();
        game.TapChest();
        game.WaitForPopup<OpenPresentPopupAdapter>();
        // The gift is one of three amounts. Single fails unless exactly one of them is on screen.
        int gift = ((int[])[300, 400, 500]).Single(amount => game.Shows($"X{amount}"));
        // While the chest is still open the wallet shows nothing of the gift yet.
        Assert.Equal("0", WDMain.Instance.Map.OSRCMap.Wallet.TxtCoins.Value);

        // Both ways must end with the same coins and day: a kill here neither loses the gift nor
        // pays it twice.
        if (dies)
            game.KillAndRestart();
        else
            game.TapChest();
        game.SettleOnMap();
        game.Wait(3);
        Assert.Equal((gift, 1), (EconomyCenter.Instance.Coins, DailyBonus.Instance.CurrentDay));
        Assert.True(game.Shows($"{gift}"));
    }

    /// <summary>
    /// Collected is tested first, so a cell with both marks active counts as "x".
    /// </summary>
    static string Ladder(DailyBonusCell[] cells) =>
        string.Concat(cells.Select(cell => cell.Collected.Active ? 'x' : cell.CanCollected.Active ? '!' : '.'));
}
