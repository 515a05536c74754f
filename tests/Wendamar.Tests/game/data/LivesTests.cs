/*
 * Checks how lives are spent, refilled by time, suspended by unlimited time and topped up from the
 * bank. The tests move the device clock or restart the run and then read LivesFeature, whose
 * result depends on the time that has passed since its saved moments.
 */
namespace Wendamar.Tests;

public class LivesTests
{
    /// <summary>
    /// Looks up Instance at each use, so after a restart the tests see the new run's object.
    /// </summary>
    static LivesFeature Lives => LivesFeature.Instance;

    /// <summary>
    /// A life takes 20 minutes and arrives only once they are exceeded: at exactly 20 the count is
    /// still 3 with 0 left. After 35 minutes one life is back and the wait starts over at 20; the
    /// odd 15 minutes are dropped. 130 minutes would give six, capped at five.
    /// </summary>
    [Theory]
    [InlineData(2, 20, 3, 0)]
    [InlineData(2, 35, 4, 20)]
    [InlineData(5, 65, 3, 20)]
    [InlineData(5, 130, 5, 20)]
    public void Lives_come_back_while_the_game_is_closed(int taken, int minutesAway, int lives, int minutesToNext)
    {
        using var run = DataRun.Start();
        for (int i = 0; i < taken; i++)
            Lives.TryTakeLive();

        run.Restart(after: TimeSpan.FromMinutes(minutesAway));

        Assert.Equal((lives, minutesToNext), (Lives.Lives, Lives.GetAutoFillTimeLeft().TotalMinutes));
    }

    [Fact]
    public void The_wait_starts_with_the_first_life_taken_and_ends_while_the_game_is_open()
    {
        using var run = DataRun.Start();
        Assert.Equal(LivesFeature.EStatus.FULL, Lives.Status);
        Lives.TryTakeLive();
        run.Device.Clock.Advance(TimeSpan.FromMinutes(20) - TimeSpan.FromSeconds(3));
        // The second life is taken three seconds before the first wait ends and must not restart
        // it, so the count goes from 3 to 4 within the next 4.1 seconds.
        Lives.TryTakeLive();

        run.Wait(2.9f);
        Assert.Equal((3, LivesFeature.EStatus.AUTO_FILL), (Lives.Lives, Lives.Status));
        run.Wait(1.2f);
        Assert.Equal(4, Lives.Lives);
    }

    [Fact]
    public void Unlimited_time_adds_up_and_spends_no_life()
    {
        using var run = DataRun.Start();
        Lives.GiveUnlimitedLives(30);
        run.Restart(after: TimeSpan.FromMinutes(20));
        Lives.GiveUnlimitedLives(60);
        Lives.TryTakeLive();
        Assert.Equal((5, 70), (Lives.Lives, Lives.GetUnlimitedTimeLeft().TotalMinutes));

        // 30 minus 20 plus 60 left 70 minutes, so 80 more end the unlimited time. The sixth take
        // finds no life and must not go below zero.
        run.Device.Clock.Advance(TimeSpan.FromMinutes(80));
        for (int i = 0; i < 6; i++)
            Lives.TryTakeLive();
        Assert.Equal((0, false), (Lives.Lives, Lives.HasLife));

        Lives.GiveUnlimitedLives(60);
        Assert.Equal((true, 60), (Lives.HasLife, Lives.GetUnlimitedTimeLeft().TotalMinutes));
    }

    [Fact]
    public void The_bank_holds_ten_and_gives_one_at_a_time()
    {
        using var run = DataRun.Start();
        Lives.TryTakeLive();
        // The bank is still empty here, so nothing changes.
        Lives.TakeFromBank();
        Assert.Equal((4, 0), (Lives.Lives, Lives.BankCells));

        Lives.GiveBankCell(8);
        Lives.GiveBankCell(4);
        Lives.TakeFromBank();
        Assert.Equal((5, 9), (Lives.Lives, Lives.BankCells));
    }
}
