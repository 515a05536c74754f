namespace Wendamar;

/// <summary>A stored integer.</summary>
sealed class PrefsIntData(string key, int defaultValue)
    : PrefsData<int>(key, defaultValue, store => store.GetInt(key), (store, value) => store.SetInt(key, value))
{
    /// <summary>Adds 1 and stores it.</summary>
    public static PrefsIntData operator ++(PrefsIntData data)
    {
        data.SetValue(data + 1);
        return data;
    }

    public static int operator +(PrefsIntData data, int amount) => data.Value + amount;

    public static int operator -(PrefsIntData data, int amount) => data.Value - amount;
}
