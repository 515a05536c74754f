namespace Wendamar;

/// <summary>A value kept as an integer through a pair of conversions. Equal integers count as no change.</summary>
class PrefsWithIntConvertor<T>(string key, T defaultValue, Func<int, T> intToT, Func<T, int> tToInt)
    : PrefsData<T>(
        key, defaultValue, store => intToT(store.GetInt(key)), (store, value) => store.SetInt(key, tToInt(value)))
{
    public Func<int, T> IntToT { get; } = intToT;
    public Func<T, int> TToInt { get; } = tToInt;

    protected override bool IsChange(T value) => TToInt(value) != TToInt(Value);
}
