namespace Wendamar.Engine;

/// <summary>A save kept in memory, for runs without a disk.</summary>
public sealed class MemoryPreferenceStorage : IPreferenceStorage
{
    /// <summary>What is saved. Fill it before a run with <c>Values["key"] = 5</c> or <c>= "text"</c>.</summary>
    public Dictionary<string, PreferenceValue> Values { get; private set; } = [];

    /// <summary>While set, every write fails as on a full disk.</summary>
    public bool Failing { get; set; }

    /// <summary>How many writes have succeeded.</summary>
    public int Writes { get; private set; }

    public Dictionary<string, PreferenceValue> Load(Action<string> logError) => new(Values);

    public Task Write(IReadOnlyDictionary<string, PreferenceValue> values)
    {
        if (Failing)
            return Task.FromException(new IOException("The disk is full."));

        Values = new(values);
        Writes++;
        return Task.CompletedTask;
    }
}
