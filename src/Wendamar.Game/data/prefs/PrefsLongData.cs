namespace Wendamar;

/// <summary>A stored 64-bit integer.</summary>
sealed class PrefsLongData(string key, long defaultValue)
    : PrefsDecimalText<long>(key, defaultValue, number => number, value => value);
