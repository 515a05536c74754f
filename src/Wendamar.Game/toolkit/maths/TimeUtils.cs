namespace Wendamar;

/// <summary>The texts of countdowns, in which a negative span counts as zero, and the next given weekday.</summary>
public static class TimeUtils
{
    const int DaysInWeek = 7;
    const int DaysInMonth = 30;

    /// <summary>"1d 2h 3m", "2h 3m 4s", "3m 4s" or "4s".</summary>
    public static string TimeSpanToDHMSString(TimeSpan span) => NotNegative(span) switch
    {
        { Days: > 0 } left => $"{left.Days}d {left.Hours}h {left.Minutes}m",
        { Hours: > 0 } left => $"{left.Hours}h {left.Minutes}m {left.Seconds}s",
        { Minutes: > 0 } left => $"{left.Minutes}m {left.Seconds}s",
        var left => $"{left.Seconds}s",
    };

    /// <summary>"1m 2w 1d" or "1w 3d 3h"; under a week as <see cref="TimeSpanToDHMSString"/>.</summary>
    public static string TimeSpanToMthWDHMSString(TimeSpan span)
    {
        var (weeks, days) = Math.DivRem(span.Days % DaysInMonth, DaysInWeek);
        return span.Days switch
        {
            >= DaysInMonth => $"{span.Days / DaysInMonth}m {weeks}w {days}d",
            >= DaysInWeek => $"{weeks}w {days}d {span.Hours}h",
            _ => TimeSpanToDHMSString(span),
        };
    }

    /// <summary>"27:05:09", "5:09" or "9s".</summary>
    public static string TimeSpanToDigitalClockString(TimeSpan span) => NotNegative(span) switch
    {
        var left when WholeHours(left) > 0 => $"{WholeHours(left)}:{left.Minutes:D2}:{left.Seconds:D2}",
        { Minutes: > 0 } left => $"{left.Minutes}:{left.Seconds:D2}",
        var left => $"{left.Seconds}s",
    };

    /// <summary>"00:05:09".</summary>
    public static string TimeSpanToDigitalFullClockString(TimeSpan span)
    {
        var left = NotNegative(span);
        return $"{WholeHours(left):D2}:{left.Minutes:D2}:{left.Seconds:D2}";
    }

    /// <summary>The first date on or after the start that falls on the weekday, at the same time of day.</summary>
    public static DateTime GetNextWeekDay(DateTime start, DayOfWeek day) =>
        start.AddDays((day - start.DayOfWeek + DaysInWeek) % DaysInWeek);

    static TimeSpan NotNegative(TimeSpan span) => span < TimeSpan.Zero ? TimeSpan.Zero : span;

    static long WholeHours(TimeSpan span) => span.Ticks / TimeSpan.TicksPerHour;
}
