/*
 * Checks the typed wrappers around saved preferences: the form each type is stored in, how
 * unreadable values are read, and when a set reaches the store. Tests bind wrappers to keys in an
 * empty or seeded save and compare the wrapper's value with what the run has saved, since the two
 * may differ.
 */
namespace Wendamar.Tests;

public class StoredValueTests
{
    [Fact]
    public void Each_kind_writes_its_default_at_once_and_reads_it_back_in_the_next_run()
    {
        using var run = GameRun.Empty();
        // Whole numbers, flags and enums are stored as numbers; longs, dates and spans become
        // texts, the latter two as their ticks.
        Bind(-5, true, -7, "Zoë", new DateTime(12), new TimeSpan(-34), DayOfWeek.Friday);

        Assert.Equal(
            new Dictionary<string, PreferenceValue>
            {
                ["int"] = -5,
                ["bool"] = 1,
                ["long"] = "-7",
                ["text"] = "Zoë",
                ["date"] = "12",
                ["span"] = "-34",
                ["enum"] = 5,
            },
            run.Saved());

        run.Restart();
        // The defaults differ from the first run's, so the old values can only come from the save.
        Assert.Equal(
            [-5, true, -7L, "Zoë", new DateTime(12), new TimeSpan(-34), DayOfWeek.Friday],
            Bind(0, false, 0, "", default, default, default));

        static object[] Bind(int i, bool flag, long big, string text, DateTime date, TimeSpan span, DayOfWeek day) =>
        [
            new PrefsIntData("int", i).Value, new PrefsBoolData("bool", flag).Value,
            new PrefsLongData("long", big).Value, new PrefsStringData("text", text).Value,
            new PrefsDateTime("date", date).Value, new PrefsTimeSpan("span", span).Value,
            new PrefsEnumData<DayOfWeek>("enum", day).Value,
        ];
    }

    /// <summary>
    /// Text that is no number, or too big for a long, reads as 0 and not as the default, which is
    /// why the defaults here are 9 and MaxValue. A date also reads as 0 when its ticks are out of
    /// range: -1 is below zero and the last case is one tick past DateTime.MaxValue.
    /// </summary>
    [Theory]
    [InlineData(" +42 ", 42, 42)]
    [InlineData("letters", 0, 0)]
    [InlineData("99999999999999999999", 0, 0)]
    [InlineData("-1", -1, 0)]
    [InlineData("3155378976000000000", 3155378976000000000, 0)]
    public void An_odd_stored_text_reads_safely_and_stays_in_the_save(string text, long number, long dateTicks)
    {
        using var run = GameRun.Empty(DataRun.DeviceWith(("key", text)));

        Assert.Equal(number, new PrefsLongData("key", 9).Value);
        Assert.Equal(dateTicks, new PrefsDateTime("key", DateTime.MaxValue).Value.Ticks);
        Assert.Null(new PrefsJsonData<CommonPlayerData.IAPPacksJson>("key").Value);
        Assert.Equal(text, run.Saved()["key"].Text);
    }

    [Fact]
    public void Only_a_change_is_written_except_for_a_record()
    {
        using var run = GameRun.Empty();
        var count = new PrefsIntData("count", 5);
        var tens = new PrefsWithIntConvertor<int>("tens", 31, stored => stored * 10, value => value / 10);
        var prices = new PrefsJsonData<CommonPlayerData.IAPPacksJson>("prices");
        // Empties the store while the wrappers keep their values, so a key that appears afterwards
        // was written by a set.
        run.World.Preferences.DeleteAll();

        count.SetValue(5);
        // 39 and 31 both convert to 3, so this counts as no change and the value stays 31.
        tens.SetValue(39);
        // A JSON record is written even when it is null before and after.
        prices.SetValue(null);
        Assert.Equal(["prices"], run.Saved().Keys);
        Assert.Equal((31, false), (tens.Value, count.HasValue()));

        // The increment is a real change, so 6 is saved; the plus and minus below only compute a
        // result and save nothing.
        count++;
        Assert.Equal((8, 4), (count + 2, count - 2));
        Assert.Equal(6, run.Saved()["count"]);
    }

    /// <summary>
    /// Only 1 reads as true, so 2 gives false despite the default of true. Setting false must still
    /// write 0: comparing with the value read would find no change and leave the 2 in the save.
    /// </summary>
    [Fact]
    public void A_flag_stored_as_another_number_is_false_and_is_put_right_by_the_next_set()
    {
        using var run = GameRun.Empty(DataRun.DeviceWith(("flag", 2)));
        var flag = new PrefsBoolData("flag", true);

        Assert.False(flag);
        flag.SetValue(false);
        Assert.Equal(0, run.Saved()["flag"]);
    }
}
