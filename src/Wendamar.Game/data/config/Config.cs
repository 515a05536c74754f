using System.Globalization;

namespace Wendamar;

/// <summary>A named value with a default, which registers itself so that a remote parameter can override it.</summary>
sealed class Config<T> : IConfig where T : notnull
{
    readonly T _default;

    public Config(string id, T default_value)
    {
        (ID, _default, Value) = (id, default_value, default_value);
        ConfigManager.Instance.Configs[id] = this;
    }

    public string ID { get; }
    public T Value { get; private set; }

    /// <summary>Only a float can be overridden, and only by a finite number.</summary>
    public void SetValue(object? obj, bool throw_err)
    {
        if (Value is not float)
            return;

        try
        {
            float number = Convert.ToSingle(obj, CultureInfo.InvariantCulture);
            Value = float.IsFinite(number) ? (T)(object)number : throw new OverflowException();
        }
        catch (Exception failure) when (failure is FormatException or InvalidCastException or OverflowException)
        {
            if (throw_err)
                Report(new FormatException($"config {ID} say : can't convert {obj}", failure));
        }
    }

    public object GetValue() => Value;

    public void Reset() => Value = _default;

    static void Report(Exception failure)
    {
        AnalyticsCenter.Instance.LogForCrash(failure.Message);
        AnalyticsCenter.Instance.LogCrash(failure);
    }
}
