/*
 * Keeps the current save and the one before it, and falls back from the first to the second when
 * loading. Read queues files that do not parse in _damaged, and WriteNow renames those before it
 * writes. Load rewrites the save at once if it met damage.
 */
namespace Wendamar.Engine;

/// <summary>The save on disk, written so that a kill at any moment leaves a readable one.</summary>
public sealed class FilePreferenceStorage(string folder) : IPreferenceStorage
{
    readonly string _current = Path.Combine(folder, "prefs.json");
    readonly string _lastGood = Path.Combine(folder, "prefs.last-good.json");
    readonly string _incoming = Path.Combine(folder, "prefs.json.new");
    readonly Queue<string> _damaged = [];

    public Dictionary<string, PreferenceValue> Load(Action<string> logError)
    {
        _damaged.Clear();
        var values = Read(_current, logError) ?? Read(_lastGood, logError) ?? [];
        try
        {
            if (_damaged.Count > 0)
                WriteNow(values);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            // Every later write sets it aside too, before it touches anything.
            logError($"A damaged save could not be replaced: {failure.Message}");
        }

        return values;
    }

    /// <summary>
    /// The values are read on another thread, so they must not change until the task ends.
    /// </summary>
    public Task Write(IReadOnlyDictionary<string, PreferenceValue> values) => Task.Factory.StartNew(
        () => WriteNow(values), CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    Dictionary<string, PreferenceValue>? Read(string path, Action<string> logError)
    {
        string text;
        try
        {
            // Only a missing file or folder counts as no save; other failures reach the caller of
            // Load.
            text = File.ReadAllText(path);
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }

        if (PreferenceFormat.Parse(text) is { } values)
            return values;

        logError($"The save {path} is damaged. It is set aside, and the last good one is used if there is one.");
        _damaged.Enqueue(path);
        return null;
    }

    void WriteNow(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        Directory.CreateDirectory(folder);
        // Must precede the swap, or File.Replace would put a damaged current save over the last
        // good one.
        SetDamagedAside();
        using (var file = File.Create(_incoming))
        {
            PreferenceFormat.Write(file, values);
            file.Flush(flushToDisk: true);
        }

        // File.Replace needs an existing target and keeps its old content as _lastGood. After a
        // damaged save is set aside there is no target, so the move leaves _lastGood as it was.
        if (File.Exists(_current))
            File.Replace(_incoming, _current, _lastGood);
        else
            File.Move(_incoming, _current);
    }

    void SetDamagedAside()
    {
        // A path leaves the queue only after its move, so a failed move is tried again at the next
        // write.
        for (; _damaged.TryPeek(out var path); _damaged.Dequeue())
        {
            if (File.Exists(path))
                File.Move(path, FreeNameForDamaged());
        }
    }

    string FreeNameForDamaged() => Enumerable.Range(1, int.MaxValue)
        .Select(number => Path.Combine(folder, $"prefs.damaged-{number}.json"))
        .First(path => !Path.Exists(path));
}
