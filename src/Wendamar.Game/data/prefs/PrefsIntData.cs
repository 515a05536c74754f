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

    /// <summary>The sum stops at the ends of the range, so that a fortune never wraps round into a debt.</summary>
    public static int operator +(PrefsIntData data, int amount) => int.CreateSaturating((long)data.Value + amount);

    public static int operator -(PrefsIntData data, int amount) => data.Value - amount;

    /// <summary>Brings what a damaged save holds back into the range that the game can play with.</summary>
    public PrefsIntData Within(int min, int max = int.MaxValue)
    {
        SetValue(Math.Clamp(Value, min, max));
        return this;
    }
}
