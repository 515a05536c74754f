namespace Wendamar;

/// <summary>A stored time span, kept as its ticks.</summary>
sealed class PrefsTimeSpan(string key, TimeSpan defaultValue)
    : PrefsDecimalText<TimeSpan>(key, defaultValue, TimeSpan.FromTicks, span => span.Ticks);
