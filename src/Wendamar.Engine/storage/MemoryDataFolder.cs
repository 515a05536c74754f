/*
 * Keeps each file as a byte list in one dictionary, keyed by the rooted path from FullPath, so
 * "a.txt" and "/a.txt" are the same file. Each access to the dictionary holds the one lock, and
 * bytes are copied in and out, so no caller shares a stored list.
 */
using System.Text;

namespace Wendamar.Engine;

/// <summary>A data folder kept in memory, for runs without a disk.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    readonly Lock _gate = new();
    readonly Dictionary<string, List<byte>> _files = [];

    public string FullPath(string path) => "/data/" + path.TrimStart('/');

    public bool Exists(string path)
    {
        lock (_gate)
            return _files.ContainsKey(FullPath(path));
    }

    public byte[] Read(string path)
    {
        lock (_gate)
            return _files.GetValueOrDefault(FullPath(path))?.ToArray() ?? throw new FileNotFoundException(null, path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (_gate)
            _files[FullPath(path)] = [.. bytes];
    }

    public void Delete(string path)
    {
        lock (_gate)
            _files.Remove(FullPath(path));
    }

    public void AppendLine(string path, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var file = FullPath(path);
        lock (_gate)
        {
            // The size is tested before adding: a log that would pass the limit moves whole to
            // ".old", replacing any earlier one, and the line starts a new list.
            if (!_files.TryGetValue(file, out var log))
                _files[file] = [.. bytes];
            else if (log.Count + bytes.Length > IDataFolder.MaxLogBytes)
                (_files[file + ".old"], _files[file]) = (log, [.. bytes]);
            else
                log.AddRange(bytes);
        }
    }
}
