namespace Wendamar;

/// <summary>A stored moment, kept as its ticks. Ticks outside the range of dates read as the earliest date.</summary>
sealed class PrefsDateTime(string key, DateTime defaultValue)
    : PrefsDecimalText<DateTime>(key, defaultValue, FromTicks, moment => moment.Ticks)
{
    static DateTime FromTicks(long ticks) =>
        ticks >= 0 && ticks <= DateTime.MaxValue.Ticks ? new DateTime(ticks) : DateTime.MinValue;
}
