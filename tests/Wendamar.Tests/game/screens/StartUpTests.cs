/*
 * Checks which steps the game's start hands out, the order in which services finish, and how saved
 * coins are carried over. Tests either call DWInitializer on an empty run or use Start, Run and
 * Device from ServiceTest.
 */
namespace Wendamar.Tests;

public class StartUpTests : ServiceTest
{
    [Fact]
    public void The_steps_are_handed_out_once_and_the_first_two_start_no_service()
    {
        using var run = GameRun.Empty();
        var before = DWInitializer.BeforeGDPR();
        // AfterGDPR is called twice, and the elements are evaluated from left to right: the first
        // call yields 16 steps, the second none.
        Assert.Equal((2, 16, 0), (before.Length, DWInitializer.AfterGDPR().Length, DWInitializer.AfterGDPR().Length));
        Array.ForEach(before, step => step());
        run.Wait(1);
        Assert.Empty(run.Events);
    }

    [Fact]
    public void The_services_start_in_order_and_their_keys_reach_no_log()
    {
        Device.Deployment = new(name => name.EndsWith("_KEY", StringComparison.Ordinal) ? "s3cret" : null);
        var log = Run.Recorder.Log.Select(entry => entry.Line).ToList();
        // Skip(1) drops the text before the marker, so log lines without it add nothing to the
        // joined names.
        Assert.Equal(
            "CommonPlayerData SegmentationManager InstallAttribution AnalyticsCenter AdsCenter SeverTime "
            + "ConnectionWatchdog DailyBonus LivesFeature",
            string.Join(' ', log.Select(line => line.Split("finish init ")).SelectMany(parts => parts.Skip(1))));
        Assert.Contains("Init WeeklyChallenge- finish", log);
        Assert.DoesNotContain("s3cret", string.Concat(log) + string.Concat(Run.Events));
    }

    [Theory]
    [InlineData(false, null, 2000)]
    [InlineData(true, null, 2000)]
    [InlineData(true, 0, 0)]
    [InlineData(true, 350, 3500)]
    public void Coins_of_an_older_version_are_multiplied_once(bool ranBefore, int? oldCoins, int coins)
    {
        if (ranBefore)
        {
            // Shares Device with the later run, so Start finds what this one saved.
            using var earlier = GameRun.Empty(Device);
            CommonPlayerData.Init();
            CommonPlayerData.Instance.Coins.SetValue(oldCoins ?? CommonPlayerData.INIT_COINS_VALUE);
            earlier.World.Close();
        }

        Start();
        Assert.Equal(coins, EconomyCenter.Instance.Coins);
        // Multiplying again at this start would turn 3500 into 35000.
        Run.Restart();
        Assert.Equal(coins, EconomyCenter.Instance.Coins);
    }
}
