namespace Wendamar.Engine;

/// <summary>The integers and texts kept across runs. A save always holds whole frames' changes.</summary>
public sealed class Preferences(IPreferenceStorage storage, Action<string> logError)
{
    const double AutoSaveDelay = 0.25;
    const double RetryDelay = 1;

    readonly Dictionary<string, PreferenceValue> values = storage.Load(logError);
    bool changed;
    bool saveAsked;
    double? saveDue;
    Task? writing;
    string? lastFailure;

    public bool HasKey(string key) => values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) =>
        values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        changed |= values.Count > 0;
        values.Clear();
    }

    /// <summary>Asks for a save at the end of this frame.</summary>
    public void Save() => saveAsked = true;

    /// <summary>Starts a save when one is due. Never waits for the disk.</summary>
    public void EndFrame(double unscaledNow)
    {
        if (writing is { IsCompleted: false })
            return;

        if (!FinishWrite())
            saveDue = unscaledNow + RetryDelay;

        if (changed)
        {
            saveDue ??= unscaledNow + AutoSaveDelay;
            if (saveAsked || unscaledNow >= saveDue)
                StartWrite();
        }

        saveAsked = false;
    }

    /// <summary>Saves now and waits for it; for use between frames. True when nothing is left unsaved.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (changed)
            StartWrite();
        return FinishWrite();
    }

    void Set(string key, PreferenceValue value)
    {
        if (values.TryGetValue(key, out var old) && old == value)
            return;
        values[key] = value;
        changed = true;
    }

    void StartWrite()
    {
        changed = false;
        saveDue = null;
        writing = storage.Write(new Dictionary<string, PreferenceValue>(values));
    }

    /// <summary>Waits for the write under way, if there is one. False when it failed.</summary>
    bool FinishWrite()
    {
        if (writing is not { } write)
            return true;

        writing = null;
        try
        {
            write.GetAwaiter().GetResult();
            lastFailure = null;
            return true;
        }
        catch (Exception failure)
        {
            // A disk that stays full would otherwise add a line with every retry.
            if (failure.Message != lastFailure)
                logError($"Progress could not be saved, and saving will be tried again: {failure.Message}");
            lastFailure = failure.Message;
            changed = true;
            return false;
        }
    }
}
