namespace Wendamar.Engine;

/// <summary>The integers and texts kept across runs. A save always holds whole frames' changes.</summary>
public sealed class Preferences(IPreferenceStorage storage, Action<string> logError)
{
    const double AutoSaveDelay = 0.25;
    const double RetryDelay = 1;

    readonly Dictionary<string, PreferenceValue> _values = storage.Load(logError);
    bool _changed;
    bool _saveAsked;
    double? _saveDue;
    Task? _writing;
    string? _lastFailure;

    public bool HasKey(string key) => _values.ContainsKey(key);

    /// <summary>Nothing has been kept: before the first run's first change, or after all was deleted.</summary>
    public bool IsEmpty => _values.Count == 0;

    public int GetInt(string key, int fallback = 0) =>
        _values.TryGetValue(key, out var value) && value.Text is null ? value.Number : fallback;

    public string GetString(string key, string fallback = "") => _values.GetValueOrDefault(key).Text ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void DeleteAll()
    {
        _changed |= _values.Count > 0;
        _values.Clear();
    }

    /// <summary>Asks for a save at the end of this frame.</summary>
    public void Save() => _saveAsked = true;

    /// <summary>Starts a save when one is due. Never waits for the disk.</summary>
    public void EndFrame(double unscaledNow)
    {
        if (_writing is { IsCompleted: false })
            return;

        if (!FinishWrite())
            _saveDue = unscaledNow + RetryDelay;

        if (_changed)
        {
            _saveDue ??= unscaledNow + AutoSaveDelay;
            if (_saveAsked || unscaledNow >= _saveDue)
                StartWrite();
        }

        _saveAsked = false;
    }

    /// <summary>Saves now and waits for it; for use between frames. True when nothing is left unsaved.</summary>
    public bool Flush()
    {
        FinishWrite();
        if (_changed)
            StartWrite();
        return FinishWrite();
    }

    void Set(string key, PreferenceValue value)
    {
        if (_values.TryGetValue(key, out var old) && old == value)
            return;
        _values[key] = value;
        _changed = true;
    }

    void StartWrite()
    {
        _changed = false;
        _saveDue = null;
        _writing = storage.Write(new Dictionary<string, PreferenceValue>(_values));
    }

    /// <summary>Waits for the write under way, if there is one. False when it failed.</summary>
    bool FinishWrite()
    {
        if (_writing is not { } write)
            return true;

        _writing = null;
        try
        {
            write.GetAwaiter().GetResult();
            _lastFailure = null;
            return true;
        }
        catch (Exception failure)
        {
            // A disk that stays full would otherwise add a line with every retry.
            if (failure.Message != _lastFailure)
                logError($"Progress could not be saved, and saving will be tried again: {failure.Message}");
            _lastFailure = failure.Message;
            _changed = true;
            return false;
        }
    }
}
