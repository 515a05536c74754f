using System.Globalization;

namespace Wendamar;

/// <summary>A value kept as the decimal text of a 64-bit number. A text that is no number reads as 0.</summary>
abstract class PrefsDecimalText<T>(string key, T defaultValue, Func<long, T> fromNumber, Func<T, long> toNumber)
    : PrefsData<T>(
        key,
        defaultValue,
        store => fromNumber(Parse(store.GetString(key))),
        (store, value) => store.SetString(key, toNumber(value).ToString(CultureInfo.InvariantCulture)))
{
    static long Parse(string text) => long.TryParse(text, CultureInfo.InvariantCulture, out long number) ? number : 0;
}
