/*
 * Runs the same file and log checks against a folder on disk and one in memory, so that both keep
 * the same rules.
 */
namespace Wendamar.Tests;

public sealed class DataFolderTests : IDisposable
{
    readonly TempFolder _temp = new();

    public void Dispose() => _temp.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Files_are_replaced_and_logs_keep_their_newest_lines_within_bounds(bool onDisk)
    {
        IDataFolder folder = onDisk ? new DiskDataFolder(_temp["new"]) : new MemoryDataFolder();
        folder.WriteText("robot/a.json", "a longer text");
        // The leading slash names the same file, and the shorter text must leave nothing of the
        // longer one behind.
        folder.WriteText("/robot/a.json", "é");
        Assert.Equal("é", folder.ReadText("robot/a.json"));
        folder.Delete("robot/a.json");
        Assert.False(folder.Exists("robot/a.json"));
        Assert.Throws<FileNotFoundException>(() => folder.Read("robot/a.json"));

        var line = new string('x', 9999);
        // Lines come from several threads at once, each 10000 bytes with its line break.
        Parallel.For(0, 300, _ => folder.AppendLine("log.txt", line));
        folder.AppendLine("log.txt", "last");
        Assert.EndsWith("\nlast\n", folder.ReadText("log.txt"));
        Assert.InRange(folder.Read("log.txt").Length, 1, IDataFolder.MaxLogBytes);
        // The old log holds as many whole lines as fit the limit, so its length is the limit
        // rounded down to a multiple of 10000.
        Assert.Equal(IDataFolder.MaxLogBytes / 10000 * 10000, folder.Read("log.txt.old").Length);
    }

    [Fact]
    public void A_log_that_cannot_be_written_stops_nothing()
    {
        File.WriteAllText(_temp["file"], "");
        // A file stands where the folder should be, so the line cannot be written, and the call
        // must not throw.
        new DiskDataFolder(_temp["file"]).AppendLine("log.txt", "lost");
    }
}
