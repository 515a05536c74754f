namespace Wendamar;

/// <summary>A stored text.</summary>
public sealed class PrefsStringData(string key, string defaultValue)
    : PrefsData<string>(key, defaultValue, store => store.GetString(key), (store, text) => store.SetString(key, text));
