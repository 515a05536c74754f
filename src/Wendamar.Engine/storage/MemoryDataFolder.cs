using System.Text;

namespace Wendamar.Engine;

/// <summary>A data folder kept in memory, for runs without a disk.</summary>
public sealed class MemoryDataFolder : IDataFolder
{
    readonly Lock gate = new();
    readonly Dictionary<string, List<byte>> files = [];

    public string FullPath(string path) => "/data/" + path.TrimStart('/');

    public bool Exists(string path)
    {
        lock (gate)
            return files.ContainsKey(FullPath(path));
    }

    public byte[] Read(string path)
    {
        lock (gate)
            return files.GetValueOrDefault(FullPath(path))?.ToArray() ?? throw new FileNotFoundException(null, path);
    }

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
            files[FullPath(path)] = [.. bytes];
    }

    public void Delete(string path)
    {
        lock (gate)
            files.Remove(FullPath(path));
    }

    public void AppendLine(string path, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        var file = FullPath(path);
        lock (gate)
        {
            if (!files.TryGetValue(file, out var log))
                files[file] = [.. bytes];
            else if (log.Count + bytes.Length > IDataFolder.MaxLogBytes)
                (files[file + ".old"], files[file]) = (log, [.. bytes]);
            else
                log.AddRange(bytes);
        }
    }
}
