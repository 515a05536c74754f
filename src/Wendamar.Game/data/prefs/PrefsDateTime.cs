namespace Wendamar;

/// <summary>A stored moment, kept as its ticks. Ticks outside the range of dates read as the earliest date.</summary>
sealed class PrefsDateTime(string key, DateTime defaultValue)
    : PrefsDecimalText<DateTime>(key, defaultValue, FromTicks, moment => moment.Ticks)
{
    /// <summary>Short of the last date there is, so that time can still be added to whatever is read.</summary>
    static readonly DateTime Latest = DateTime.MaxValue.AddYears(-1);

    static DateTime FromTicks(long ticks) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new(Math.Min(ticks, Latest.Ticks)) : DateTime.MinValue;
}
