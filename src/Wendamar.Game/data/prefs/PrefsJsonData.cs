namespace Wendamar;

/// <summary>A stored record, kept as JSON. An empty or unreadable text is no record.</summary>
sealed class PrefsJsonData<T>(string key)
    : PrefsData<T?>(
        key,
        defaultValue: null,
        store => store.GetString(key) is { Length: > 0 } text ? Json.TryRead<T>(text) : null,
        (store, record) => store.SetString(key, record is null ? "" : Json.Write(record)))
    where T : class
{
    /// <summary>A record may have been changed in place, so every set is written.</summary>
    protected override bool IsChange(T? value) => true;
}
