/*
 * Checks when the daily bonus falls due and when its ladder starts over, using the services
 * without screens. The clock moves only through restarts, ticks and explicit advances, so the
 * limits can be tested to the second.
 */
namespace Wendamar.Tests;

public class DailyBonusTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static DailyBonus Bonus => DailyBonus.Instance;

    [Fact]
    public void The_bonus_is_due_a_whole_day_after_the_last()
    {
        using var game = new EventsRun(level: 1);
        for (int day = 1; day <= 2; day++)
        {
            // One second short of a day the bonus is refused; the tick adds that second.
            game.Restart(after: Day - TimeSpan.FromSeconds(1));
            Assert.False(Bonus.TryCollect());
            game.Tick();
            Assert.True(Bonus.TryCollect());
            Assert.Equal((day, Day), (Bonus.CurrentDay, Bonus.TimeLeft));
        }
    }

    /// <summary>
    /// All in hours. Away for 47 keeps day 1 and 48 resets it, but after 24 hours with the game
    /// open the bonus is already waiting, and even 500 hours away do not reset it.
    /// </summary>
    [Theory]
    [InlineData(0, 47, 1)]
    [InlineData(0, 48, 0)]
    [InlineData(24, 500, 1)]
    public void Two_days_away_start_the_ladder_over_unless_the_bonus_was_left_waiting(int open, int away, int day)
    {
        using var game = new EventsRun(level: 1);
        game.Restart(after: Day);
        Assert.True(Bonus.TryCollect());

        game.Device.Clock.Advance(TimeSpan.FromHours(open));
        game.Restart(after: TimeSpan.FromHours(away));
        Assert.Equal((day, true), (Bonus.CurrentDay, Bonus.CanCollect));
    }

    /// <summary>
    /// 3903 seconds are 1 hour, 5 minutes and 3 seconds; the hour is left out of the text.
    /// </summary>
    [Theory]
    [InlineData(3903, "05:03")]
    [InlineData(9, "00:09")]
    public void A_short_countdown_shows_minutes_and_seconds(int seconds, string text) =>
        Assert.Equal(text, FeatureStopwatch.NiceStringMMSS(TimeSpan.FromSeconds(seconds)));
}
