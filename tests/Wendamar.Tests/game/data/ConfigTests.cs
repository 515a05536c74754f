/*
 * Checks how remote values set through ConfigManager steer the hardness that GameConfigData gives
 * for a level. Stack and series have a key each, and a change to one leaves the other alone.
 * Further tests cover values that are no number and the state after OnlyDefault.
 */
namespace Wendamar.Tests;

public class ConfigTests
{
    const string Stack = "ease_factor_stack";
    const string Deck = "ease_factor_deck";

    /// <summary>
    /// Below level 30 the result is the smaller of the level's own step and the remote factor: 0.35
    /// does not bind at level 10 (0.3) but does at 11. At level 30 the factor counts in full, so
    /// 1.5 is no longer held to 1. Null gives 0, while unreadable text leaves the default of 1.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 0, 0)]
    [InlineData(3, 1, 0.2f, 0.2f)]
    [InlineData(20, 1, 0.6f, 0.5f)]
    [InlineData(21, 1, 0.8f, 0.8f)]
    [InlineData(10, "0.35", 0.3f, 0.3f)]
    [InlineData(11, 0.35, 0.35f, 0.35f)]
    [InlineData(29, 1.5, 1, 1)]
    [InlineData(30, 1.5, 1.5f, 1.5f)]
    [InlineData(30, null, 0, 0)]
    [InlineData(30, "no number", 1, 1)]
    public void Hardness_climbs_with_the_level_up_to_the_remote_factor(
        int level, object? remote, float stack, float series)
    {
        using var run = GameRun.Empty();
        var config = WDDataCenter.Instance.GameConfigData;

        ConfigManager.Instance.SetValue(Stack, remote, throw_err: false);
        ConfigManager.Instance.SetValue(Deck, remote, throw_err: false);

        Assert.Equal((stack, series), (config.GetStartStackHardness(level), config.GetStartSeriesHardness(level)));
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_value_that_is_no_number_is_reported_when_asked(bool report, int reports)
    {
        using var run = GameRun.ServicesOnly(DataRun.DeviceWith());

        ConfigManager.Instance.SetValue(Stack, "steep", report);

        Assert.Equal(reports, run.CrashLines.Count(line => line == $"config {Stack} say : can't convert steep"));
        Assert.Equal(reports, run.CrashReports.Count());
    }

    [Fact]
    public void Once_held_at_their_defaults_the_values_take_no_change()
    {
        using var run = GameRun.Empty();
        var config = WDDataCenter.Instance.GameConfigData;
        ConfigManager.Instance.SetValue(Stack, 0.5, throw_err: true);
        ConfigManager.Instance.SetValue("unknown", 0.1, throw_err: true);
        // Level 30 shows the factors themselves. The unknown key changed neither.
        Assert.Equal((0.5f, 1), (config.GetStartStackHardness(30), config.GetStartSeriesHardness(30)));

        ConfigManager.Instance.OnlyDefault();
        ConfigManager.Instance.SetValue(Deck, 0.5, throw_err: true);
        // OnlyDefault put the stack factor back to 1, and the later value for the deck was
        // ignored.
        Assert.Equal((1, 1), (config.GetStartStackHardness(30), config.GetStartSeriesHardness(30)));
    }
}
