/*
 * Checks the time texts, the weekday search, the shuffle and the incomplete beta function against
 * worked values. Random results are foretold by a second generator that starts from the same state
 * as the world's, so the number and order of draws are checked along with the outcome.
 */
using System.Globalization;

namespace Wendamar.Tests;

public class MathsTests : ToolkitFixture
{
    /// <summary>
    /// Negative spans read as zero and fractions of a second are cut. The second format counts a
    /// month as 30 days, so 45 days give 1 month, 2 weeks and 1 day. The clock formats let hours
    /// run past 24: 1 day and 3 hours read 27.
    /// </summary>
    [Theory]
    [InlineData("-00:00:05", "0s", "0s", "0s", "00:00:00")]
    [InlineData("00:00:59.9", "59s", "59s", "59s", "00:00:59")]
    [InlineData("00:01:00", "1m 0s", "1m 0s", "1:00", "00:01:00")]
    [InlineData("01:00:04", "1h 0m 4s", "1h 0m 4s", "1:00:04", "01:00:04")]
    [InlineData("1.03:05:09", "1d 3h 5m", "1d 3h 5m", "27:05:09", "27:05:09")]
    [InlineData("10.03:00:00", "10d 3h 0m", "1w 3d 3h", "243:00:00", "243:00:00")]
    [InlineData("45.00:00:00", "45d 0h 0m", "1m 2w 1d", "1080:00:00", "1080:00:00")]
    public void Countdowns_read_in_fitting_units(string span, string days, string months, string clock, string full)
    {
        var left = TimeSpan.Parse(span, CultureInfo.InvariantCulture);
        Assert.Equal(days, TimeUtils.TimeSpanToDHMSString(left));
        Assert.Equal(months, TimeUtils.TimeSpanToMthWDHMSString(left));
        Assert.Equal(clock, TimeUtils.TimeSpanToDigitalClockString(left));
        Assert.Equal(full, TimeUtils.TimeSpanToDigitalFullClockString(left));
    }

    [Theory]
    [InlineData(DayOfWeek.Wednesday, 0)]
    [InlineData(DayOfWeek.Sunday, 4)]
    [InlineData(DayOfWeek.Tuesday, 6)]
    public void The_next_weekday_may_be_today(DayOfWeek day, int daysAhead)
    {
        // This date is a Wednesday. The time of day is kept in the result.
        var wednesday = new DateTime(2025, 1, 1, 9, 30, 0);
        Assert.Equal(wednesday.AddDays(daysAhead), TimeUtils.GetNextWeekDay(wednesday, day));
    }

    [Fact]
    public void A_shuffle_draws_once_for_each_swap_from_the_end_down()
    {
        var draws = new RandomGenerator(0) { State = Game.World.Random.State };
        int[] cards = [0, 1, 2, 3, 4, 5, 6, 7];
        // A list of one item must draw nothing, or the copied generator would fall out of step.
        Random.MixArray(new List<int> { 9 });
        Random.MixArray(cards);
        // The cards equal their indexes at first, so the first draw is also the value swapped into
        // the last place.
        Assert.Equal(draws.Range(0, 8), cards[^1]);
        Assert.Equal(Enumerable.Range(0, 8), cards.Order());
        // These are the other six draws, making seven for eight cards.
        for (int left = 7; left > 1; left--)
            draws.Range(0, left);
        Assert.Equal(cards[draws.Range(0, 8)], Random.GetFromNotEmptyArray(cards));
        Assert.Equal(draws.State, Game.World.Random.State);
    }

    /// <summary>
    /// For 2 and 3 the result is the chance of at least two hits in four tries: at 0.4 that is 1 -
    /// 0.1296 - 0.3456 = 0.5248.
    /// </summary>
    [Theory]
    [InlineData(2, 3, 0, 0)]
    [InlineData(2, 3, 1, 1)]
    [InlineData(1, 1, 0.3, 0.3)]
    [InlineData(2, 3, 0.4, 0.5248)]
    [InlineData(2, 3, 0.8, 0.9728)]
    public void The_incomplete_beta_function_meets_known_values(double a, double b, double x, double expected) =>
        Assert.Equal(expected, IncompleteBetaFunction.Calculate(a, b, x), 1e-5);

    [Fact]
    public void The_incomplete_beta_function_says_when_it_has_no_answer()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => IncompleteBetaFunction.Calculate(2, 3, 1.1));
        // Here x is in range, but the huge parameters end in an exception rather than a number.
        Assert.Throws<ArithmeticException>(() => IncompleteBetaFunction.Calculate(1e9, 1e9, 0.5));
    }
}
