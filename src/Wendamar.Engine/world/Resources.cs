using System.Collections.Concurrent;
using System.Text;

namespace Wendamar.Engine;

/// <summary>The packaged content, by path. It never changes, so worlds on any thread may share one.</summary>
/// <param name="read">Gives the bytes of a path such as "Levels/levels", or null when there is no such file.</param>
public sealed class Resources(Func<string, byte[]?> read)
{
    /// <summary>The atlases whose paints and shapes every other atlas may refer to.</summary>
    static readonly string[] SharedAtlases = ["palette", "icons"];

    readonly ConcurrentDictionary<string, Atlas?> _atlases = new();

    /// <summary>The content folder that is shipped beside the program.</summary>
    public static string PackagedFolder => Path.Combine(AppContext.BaseDirectory, "content");

    public static Resources InFolder(string folder) => new(path =>
    {
        try
        {
            return File.ReadAllBytes(Path.Combine(folder, path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    });

    /// <summary>The same content with some files replaced, or taken away where the bytes are null.</summary>
    public Resources With(IReadOnlyDictionary<string, byte[]?> files) =>
        new(path => files.TryGetValue(path, out var bytes) ? bytes : read(path)) { ArtSource = ArtSource ?? this };

    Resources? ArtSource { get; init; }

    public byte[]? Bytes(string path) => read(path);

    /// <summary>A JSON resource's text, by its path without the ending.</summary>
    public string? JsonText(string path) => Text(path + ".json");

    /// <summary>A JSON resource as a plain record. Throws when it is missing or is not such a record.</summary>
    public T Record<T>(string path) =>
        Json.Read<T>(JsonText(path) ?? throw new FileNotFoundException($"No resource '{path}'."));

    public Atlas Atlas(string name) => FindAtlas(name) ?? throw new FileNotFoundException($"No atlas '{name}'.");

    public Atlas? FindAtlas(string name) =>
        ArtSource is { } source
            ? source.FindAtlas(name)
            : _atlases.GetOrAdd(name, static (n, self) => self.Load(n), this);

    Atlas? Load(string name) =>
        Text($"art/{name}.svg") is { } svg
            ? new Atlas(name, svg, SharedAtlases.Select(FindAtlas).OfType<Atlas>())
            : null;

    string? Text(string path) => read(path) is { } bytes ? Encoding.UTF8.GetString(bytes).TrimStart('\uFEFF') : null;
}
