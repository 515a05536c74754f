namespace Wendamar.Engine;

/// <summary>The folder the game may write to. Paths are relative and use '/'. Safe on any thread.</summary>
public interface IDataFolder
{
    /// <summary>A log grows to this many bytes, then becomes "NAME.old" and starts again.</summary>
    const int MaxLogBytes = 1 << 20;

    /// <summary>The path as a person would look for it.</summary>
    string FullPath(string path);

    bool Exists(string path);

    /// <summary>The whole file. Throws when it is missing or cannot be read.</summary>
    byte[] Read(string path);

    /// <summary>Replaces the file, making its folder if need be. A failure throws and changes nothing.</summary>
    void Write(string path, ReadOnlySpan<byte> bytes);

    /// <summary>Removes the file if it is there.</summary>
    void Delete(string path);

    /// <summary>Adds a line to a log of bounded size. A line that the disk refuses is dropped.</summary>
    void AppendLine(string path, string line);
}
