/*
 * Checks that saves on disk survive odd text, damage, locked files and failed writes. Open reads
 * the folder anew each time, so values checked through it come from the files and not from memory.
 * SaveCoins makes one complete save, and _errors collects what the openings and saves report.
 */
namespace Wendamar.Tests;

public sealed class SaveFileTests : IDisposable
{
    readonly TempFolder _folder = new();
    readonly List<string> _errors = [];

    public void Dispose() => _folder.Dispose();

    [Theory]
    [InlineData("Zoë \"🃏\"\n\\")]
    [InlineData("12")]
    [InlineData("")]
    public void Values_come_back_as_they_were_saved(string text)
    {
        var prefs = Open();
        prefs.SetString("text", text);
        // Half of a surrogate pair is not valid text. It must not spoil the save or the other
        // values; what it reads back as is not checked.
        prefs.SetString("half a character", "a\ud83c");
        prefs.SetInt("number", int.MinValue);
        Assert.True(prefs.Flush());
        // The fallback "none" tells a saved empty text from a missing one.
        Assert.Equal((text, int.MinValue), (Open().GetString("text", "none"), Open().GetInt("number")));
        Assert.Empty(_errors);
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"coins\": 2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1]")]
    [InlineData("{\"coins\": 1.5}")]
    [InlineData("{\"coins\": null}")]
    public void A_damaged_save_is_set_aside_and_the_last_good_one_used(string damage)
    {
        SaveCoins(1);
        // The second save leaves 1 as the last good copy behind the current 2, so a damaged
        // current file falls back to 1.
        SaveCoins(2);
        for (var time = 1; time <= 2; time++)
        {
            File.WriteAllText(_folder["prefs.json"], damage);
            Assert.Equal(1, Open().GetInt("coins"));
            // Opening alone already puts the good copy back in place, before anything is saved.
            Assert.Contains("\"coins\": 1", File.ReadAllText(_folder["prefs.json"]));
            // This save starts from the restored 1, which becomes the good copy behind 3. The
            // second round therefore falls back to 1 again.
            SaveCoins(3);
            // Each damaged file is kept unchanged under the next number, with one error for each.
            Assert.Equal(damage, File.ReadAllText(_folder[$"prefs.damaged-{time}.json"]));
            Assert.Equal(time, _errors.Count);
        }

        Assert.Equal(3, Open().GetInt("coins"));
    }

    [Fact]
    public void A_save_that_cannot_be_read_is_not_taken_for_a_fresh_start()
    {
        SaveCoins(1);
        // The exclusive handle makes reading fail. Opening must throw, since starting empty could
        // lead to a later save over the real one.
        using (File.Open(_folder["prefs.json"], FileMode.Open, FileAccess.ReadWrite, FileShare.None))
            Assert.Throws<IOException>(Open);
        Assert.Equal(1, Open().GetInt("coins"));
    }

    [Fact]
    public void A_write_that_fails_leaves_the_old_save()
    {
        SaveCoins(1);
        // A folder with the name of the new file blocks the write, while prefs.json itself stays
        // as it was.
        var obstacle = Directory.CreateDirectory(_folder["prefs.json.new"]);
        var prefs = Open();
        prefs.SetInt("coins", 2);
        Assert.False(prefs.Flush());
        Assert.Equal(1, Open().GetInt("coins"));

        obstacle.Delete();
        // The failed change is still pending, so the same object can save it once the way is free.
        Assert.True(prefs.Flush());
        Assert.Equal(2, Open().GetInt("coins"));
    }

    Preferences Open() => new(new FilePreferenceStorage(_folder.Root), _errors.Add);

    void SaveCoins(int coins)
    {
        var prefs = Open();
        prefs.SetInt("coins", coins);
        Assert.True(prefs.Flush());
    }
}
