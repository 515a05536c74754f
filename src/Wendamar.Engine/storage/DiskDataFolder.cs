/*
 * Maps relative paths onto a root folder and reads, replaces, deletes and appends to files there.
 * Write fills a ".new" file beside the target and then moves it over, so a failed write leaves the
 * old content. Write and AppendLine share one lock.
 */
using System.Text;

namespace Wendamar.Engine;

/// <summary>The data folder on disk.</summary>
public sealed class DiskDataFolder(string root) : IDataFolder
{
    readonly Lock _gate = new();

    public string FullPath(string path) => Path.GetFullPath(Path.Join(root, path));

    public bool Exists(string path) => File.Exists(FullPath(path));

    public byte[] Read(string path) => File.ReadAllBytes(FullPath(path));

    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        lock (_gate)
        {
            var file = WithItsFolder(path);
            var incoming = file + ".new";
            try
            {
                File.WriteAllBytes(incoming, bytes);
                File.Move(incoming, file, overwrite: true);
            }
            finally
            {
                // After a successful move there is nothing left to delete, and File.Delete accepts
                // that.
                File.Delete(incoming);
            }
        }
    }

    public void Delete(string path)
    {
        // File.Delete throws when the folder itself is missing, so existence is checked first.
        if (Exists(path))
            File.Delete(FullPath(path));
    }

    public void AppendLine(string path, string line)
    {
        var bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (_gate)
        {
            try
            {
                var file = WithItsFolder(path);
                // Counts the new line too: at 1,048,570 bytes, 7 more would pass the limit of
                // 1,048,576, so the log first replaces any earlier ".old".
                if (new FileInfo(file) is { Exists: true } log && log.Length + bytes.Length > IDataFolder.MaxLogBytes)
                    File.Move(file, file + ".old", overwrite: true);
                File.AppendAllBytes(file, bytes);
            }
            catch (Exception failure) when (FileFailure.Is(failure))
            {
                // There is nowhere left to report that the log cannot be written.
            }
        }
    }

    string WithItsFolder(string path)
    {
        var file = FullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        return file;
    }
}
