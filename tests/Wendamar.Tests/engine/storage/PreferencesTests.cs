/*
 * Checks when preferences are written to storage and what survives a failure or a slow write. A
 * change is only noted by SetInt, and EndFrame decides with the time it is given whether to save.
 * Most tests read the result through a second Preferences on the same storage, which sees only
 * what was really written. _now is the clock that Run moves on, so time keeps rising over several
 * calls within a test.
 */
namespace Wendamar.Tests;

public class PreferencesTests
{
    readonly MemoryPreferenceStorage _storage = new();
    readonly List<string> _errors = [];
    double _now;

    [Fact]
    public void A_key_holds_an_integer_or_a_text_until_all_are_deleted()
    {
        _storage.Values["coins"] = 5;
        _storage.Values["name"] = "Zoë";
        var prefs = Open();
        Assert.Equal((5, "Zoë"), (prefs.GetInt("coins"), prefs.GetString("name")));
        // Asking for the other type gives the fallback and converts nothing.
        Assert.Equal((-1, "?"), (prefs.GetInt("name", -1), prefs.GetString("coins", "?")));

        prefs.DeleteAll();
        Run(prefs, seconds: 1);
        Assert.False(Open().HasKey("coins"));
    }

    [Fact]
    public void An_explicit_save_takes_the_whole_frame()
    {
        var prefs = Open();
        // A new key counts as a change even with the value 0.
        prefs.SetInt("coins", 0);
        prefs.Save();
        prefs.SetInt("lives", 5);
        // Save only marks the frame. The write waits for EndFrame, so "lives", set after Save, is
        // in it too.
        Assert.Empty(_storage.Values);

        prefs.EndFrame(_now);
        Assert.Equal(["coins", "lives"], _storage.Values.Keys);
    }

    [Fact]
    public void Endless_changes_are_saved_within_half_a_second_but_not_every_frame()
    {
        var prefs = Open();
        for (var frame = 0; frame < 60; frame++)
        {
            prefs.SetInt("frame", frame);
            prefs.EndFrame(frame / 60.0);
            // The stored frame may lag by at most 29 frames of a sixtieth, just under half a
            // second. The range of writes below rules out saving in each frame.
            Assert.True(frame - Open().GetInt("frame") < 30);
        }

        Assert.InRange(_storage.Writes, 2, 5);
    }

    [Fact]
    public void Frames_without_a_change_write_and_allocate_nothing()
    {
        _storage.Values["coins"] = 5;
        var prefs = Open();
        long allocated = Allocation.Of(() =>
        {
            // Setting the value a key already has is no change, so even the explicit Save that
            // follows leads to no write.
            prefs.SetInt("coins", 5);
            prefs.Save();
            Run(prefs, seconds: 2);
        });
        Assert.Equal((0, 0), (allocated, _storage.Writes));
    }

    [Fact]
    public void A_failed_save_is_logged_once_and_retried_until_it_works()
    {
        var prefs = Open();
        _storage.Failing = true;
        prefs.SetInt("coins", 7);
        Run(prefs, seconds: 5);
        // Flush tries again and reports the failure, but adds no second error to the log.
        Assert.False(prefs.Flush());
        Assert.Single(_errors);

        _storage.Failing = false;
        // No value is set again here: the change from before the failure is still pending and goes
        // out by itself.
        Run(prefs, seconds: 2);
        Assert.Equal(7, Open().GetInt("coins"));
        Assert.True(prefs.Flush());
    }

    [Fact]
    public void A_slow_disk_holds_up_no_frame_and_misses_no_change()
    {
        var disk = new SlowStorage();
        var prefs = new Preferences(disk, _errors.Add);
        prefs.SetInt("coins", 1);
        Run(prefs, seconds: 1);
        // The first write is still under way, so this change has to wait. The one saved set still
        // holds 1, which shows that later changes do not alter what was handed over.
        prefs.SetInt("coins", 2);
        Run(prefs, seconds: 1);
        Assert.Equal(1, Assert.Single(disk.Saves)["coins"]);

        // Once the first write has ended, the waiting change is saved. Later writes then finish at
        // once, as they return the same task.
        disk.Done.SetResult();
        Run(prefs, seconds: 1);
        Assert.Equal(2, disk.Saves[^1]["coins"]);
    }

    Preferences Open() => new(_storage, _errors.Add);

    void Run(Preferences prefs, double seconds)
    {
        // Ends one frame every sixtieth of a second, without any real waiting.
        for (var end = _now + seconds; _now < end; _now += 1 / 60.0)
            prefs.EndFrame(_now);
    }

    sealed class SlowStorage : IPreferenceStorage
    {
        public readonly TaskCompletionSource Done = new();
        public readonly List<IReadOnlyDictionary<string, PreferenceValue>> Saves = [];

        public Dictionary<string, PreferenceValue> Load(Action<string> logError) => [];

        public Task Write(IReadOnlyDictionary<string, PreferenceValue> values)
        {
            Saves.Add(values);
            return Done.Task;
        }
    }
}
