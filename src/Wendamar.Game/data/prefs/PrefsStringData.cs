namespace Wendamar;

/// <summary>A stored text.</summary>
sealed class PrefsStringData(string key, string defaultValue)
    : PrefsData<string>(key, defaultValue, store => store.GetString(key), (store, text) => store.SetString(key, text));
