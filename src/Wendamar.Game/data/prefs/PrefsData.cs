namespace Wendamar;

/// <summary>A value bound to one key of the preference store: read once, kept in memory and written through.</summary>
abstract class PrefsData<T>
{
    readonly Preferences _store = World.Current.Preferences;
    readonly string _key;
    readonly Action<Preferences, T> _write;

    /// <summary>Reads the key, or writes the default at once when the store does not hold it.</summary>
    protected PrefsData(string key, T defaultValue, Func<Preferences, T> read, Action<Preferences, T> write)
    {
        (_key, _write) = (key, write);
        Value = HasValue() ? read(_store) : defaultValue;
        if (!HasValue())
            write(_store, defaultValue);
    }

    public T Value { get; private set; }

    /// <summary>Whether the store holds the key now. It does unless it has been cleared.</summary>
    public bool HasValue() => _store.HasKey(_key);

    public void SetValue(T value)
    {
        if (!IsChange(value))
            return;

        _write(_store, value);
        Value = value;
    }

    protected virtual bool IsChange(T value) => !EqualityComparer<T>.Default.Equals(value, Value);
}
