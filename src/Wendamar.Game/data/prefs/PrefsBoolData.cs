namespace Wendamar;

/// <summary>A stored flag, kept as 1 or 0. Any other integer reads as false.</summary>
sealed class PrefsBoolData(string key, bool defaultValue)
{
    readonly PrefsIntData _number = new(key, ToInt(defaultValue));

    public bool Value => _number.Value == 1;

    public static implicit operator bool(PrefsBoolData data) => data.Value;

    public bool HasValue() => _number.HasValue();

    public void SetValue(bool value) => _number.SetValue(ToInt(value));

    static int ToInt(bool value) => value ? 1 : 0;
}
