using System.Globalization;

namespace Wendamar;

/// <summary>A stored value of an enumeration, kept as its number.</summary>
sealed class PrefsEnumData<T>(string key, T defaultValue)
    : PrefsWithIntConvertor<T>(
        key,
        defaultValue,
        number => (T)Enum.ToObject(typeof(T), number),
        value => Convert.ToInt32(value, CultureInfo.InvariantCulture))
    where T : struct, Enum;
