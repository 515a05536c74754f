namespace Wendamar.Engine;

/// <summary>Where the preference store lives between runs.</summary>
public interface IPreferenceStorage
{
    /// <summary>Reads the last save. Throws, rather than start afresh, when it cannot be reached.</summary>
    Dictionary<string, PreferenceValue> Load(Action<string> logError);

    /// <summary>Starts replacing the save, wholly or not at all. Only one write is under way at a time.</summary>
    Task Write(IReadOnlyDictionary<string, PreferenceValue> values);
}
