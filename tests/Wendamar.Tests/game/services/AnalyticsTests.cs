/*
 * Tests how events, user properties, crash reports, remote parameters and install attribution
 * behave while their services are late, failing or stalled. Conditions sets that behaviour before
 * Start or Restart, and Run records what each service received. FlatEvents turns the event
 * service's share into plain strings for comparison. Attribution also feeds the player's segment,
 * so its answers appear among the user properties unless it is held back.
 */
using Wendamar.LocalServices;
using Segment = Wendamar.SegmentationManager.ESourceSegment;

namespace Wendamar.Tests;

public class AnalyticsTests : ServiceTest
{
    static AnalyticsCenter Analytics => AnalyticsCenter.Instance;

    /// <summary>
    /// Queries the run afresh at each use. Name and JSON in one string let a comparison cover
    /// order, names and value types together.
    /// </summary>
    IEnumerable<string> FlatEvents =>
        Run.Events.Where(sent => sent.Service == "events").Select(sent => $"{sent.Name}{sent.Params.ToJsonString()}");

    [Fact]
    public void Until_the_service_is_ready_properties_wait_and_events_are_dropped()
    {
        (Conditions.EventAnalytics, Conditions.Attribution) = (Conduct.Late(1), Conduct.Stalls);
        // Attribution is stalled because its answer would add the media_src and segment properties
        // to the list compared below.
        Start();
        Analytics.SetUserPorperty("a", "1");
        Analytics.LogEvent("early");
        Analytics.SetUserPorperty("a", "2");
        Assert.Empty(FlatEvents);

        Run.Wait(1);
        Analytics.SetUserPorperty("b", "3");
        // The value 1L << 40 does not fit into 32 bits, so a narrowing conversion on the way would
        // show in the result.
        Analytics.LogEvent("late", new("i", -1), new("l", 1L << 40), new("d", 0.5), new("s", "7"));
        // Both values of "a" arrive in the order they were set and are not merged into the latest;
        // "early" is gone for good.
        Assert.Equal(
            [
                """user_property{"a":"1"}""",
                """user_property{"a":"2"}""",
                """user_property{"b":"3"}""",
                """late{"i":-1,"l":1099511627776,"d":0.5,"s":"7"}""",
            ],
            FlatEvents);
    }

    [Fact]
    public void Readiness_from_a_worker_thread_loses_and_reorders_nothing()
    {
        var device = new Device { Services = new() { ReportsReadinessFromWorkerThread = true } };
        using var run = GameRun.Empty(device);
        Analytics.Init();
        run.Step();
        var values = Enumerable.Range(0, 2000).Select(number => $"{number}").ToList();
        // Readiness may arrive from the other thread during this loop, so some values may wait in
        // a queue while later ones go out directly. None may overtake another.
        values.ForEach(value => Analytics.SetUserPorperty("n", value));

        // Waits in real time for up to 30 seconds without stepping the game, so delivery must not
        // depend on further frames.
        Assert.True(SpinWait.SpinUntil(() => run.Events.Count() == values.Count, TimeSpan.FromSeconds(30)));
        Assert.Equal(values, run.Events.Select(sent => (string)sent.Params["n"]!));
    }

    [Fact]
    public void Failures_and_faults_are_reported_even_when_the_event_service_is_down()
    {
        Conditions.EventAnalytics = Conduct.Fails;
        Start();
        Analytics.LogEvent("lost");
        Analytics.LogForCrash("a line");
        WDAnalytics.Instance.BUGInLvlReport("odd card");
        Run.World.Post(() => throw new InvalidDataException("a fault"));
        // The posted fault comes out of Step as a HarnessException. Throws catches it, so that the
        // test can go on to read the crash reports.
        Assert.Throws<HarnessException>(() => Run.Step());

        Assert.Empty(FlatEvents);
        Assert.Contains(Run.Recorder.Log, entry => entry.Level == LogLevel.Error && entry.Line.Contains("status 1"));
        Assert.Equal(["a line"], Run.CrashLines);
        Assert.Collection(Run.CrashReports, r => Assert.Contains("odd card", r), r => Assert.Contains("a fault", r));
    }

    [Fact]
    public void Detailed_events_flow_only_once_started_and_while_not_ignored()
    {
        (Conditions.PlayerAnalytics, Conditions.PiplApplies) = (Conduct.Late(1), true);
        Start();
        var backend = Analytics.PlayerAnalytics;
        backend.LogEvent("early", new EventFields());
        Run.Wait(1);
        backend.Ignore(true);
        backend.LogEvent("ignored", new EventFields());
        backend.Ignore(false);
        backend.LogEvent("sent", new EventFields());
        // "early" came before the service was ready and "ignored" while it was switched off;
        // neither may be sent afterwards.
        Assert.Equal(["sent"], Run.Events.Where(sent => sent.Service == "player").Select(sent => sent.Name));
    }

    [Fact]
    public void Remote_parameters_override_the_configuration_where_they_fit()
    {
        // Three cases in one start: a name the configuration lacks, a text where a number belongs,
        // and a value that fits.
        Conditions.GameParameters["unheard_of"] = 3;
        Conditions.GameParameters["ease_factor_deck"] = "plenty";
        Conditions.GameParameters["ease_factor_stack"] = 0.25;
        Start();
        var configs = ConfigManager.Instance.Configs;
        // Only the stack factor takes its remote value; the deck factor keeps its configured 1
        // because "plenty" is no number.
        Assert.Equal((0.25f, 1f), (configs["ease_factor_stack"].GetValue(), configs["ease_factor_deck"].GetValue()));
        Assert.Single(Run.CrashReports);
    }

    [Theory]
    [InlineData("Summer_CPI_US", "CPI")]
    [InlineData("x_roi_y_cpi_z", "CPI")]
    [InlineData("a_Net_b", "NET")]
    [InlineData("a_roi_b", "ROI")]
    [InlineData("cpi", "ORG")]
    [InlineData(null, "UNKNOWN")]
    public void Late_conversion_data_still_sets_the_segment(string? campaign, string segment)
    {
        (Conditions.ConversionData["campaign"], Conditions.Attribution) = (campaign, Conduct.Late(1));
        Start();
        // Sets a segment that none of the cases expects, so the check proves that the late answer
        // replaced it.
        CommonPlayerData.Instance.SourceSegment.SetValue(Segment.TOR);
        Run.Wait(1.1f);
        Assert.Equal(segment, SegmentationManager.Instance.SourceSegment.ToString());
        Assert.Equal(
            ["""user_property{"media_src":"Organic"}""", $$"""user_property{"segment":"{{segment}}"}"""], FlatEvents);
    }

    [Fact]
    public void Failed_conversion_data_is_logged_and_leaves_the_stored_segment()
    {
        Start();
        SegmentationManager.Instance.SetSourceSegment(Segment.ROI);
        // Changed only after the first start, so the failure meets a segment that is already
        // stored.
        Conditions.Attribution = Conduct.Fails;
        Run.Restart();
        Run.Wait(1);
        Assert.Equal(Segment.ROI, SegmentationManager.Instance.SourceSegment);
        Assert.Contains(Run.Recorder.Log, logged => logged.Line.Contains("onConversionDataFail"));

        ((IConversionListener)InstallAttribution.Instance).OnAppOpenAttribution("a link");
        // Neither the failed answer nor the opened link may fill in Data.
        Assert.Null(InstallAttribution.Instance.Data);
        Assert.Contains(Run.Recorder.Log, logged => logged.Line == "onAppOpenAttribution: a link");
    }

    [Fact]
    public void Only_the_first_launch_of_an_install_is_reported_as_one()
    {
        // The player leaves the first run before the service has answered.
        Conditions.Attribution = Conduct.Stalls;
        Start();
        Conditions.Attribution = Conduct.Works;

        foreach (bool first in (bool[])[true, false])
        {
            // The stalled start got no answer and so must not use up the first launch: the first
            // restart reports true, the second false.
            Run.Restart();
            Run.WaitUntil(() => InstallAttribution.Instance.Data is not null);
            Assert.Equal(first, InstallAttribution.Instance.Data!.IsFirstLaunch);
            Assert.Contains(Run.Recorder.Log, logged => logged.Line == $"First launch: {first}");
        }
    }

    [Theory]
    [InlineData(true, null)]
    [InlineData(false, "{\"first_launch")]
    public void An_install_that_has_launched_before_is_no_first_launch(bool hasSave, string? record)
    {
        if (hasSave)
            Device.Storage.Values["cmnpd_frstopen"] = "638000000000000000";
        if (record is not null)
            Device.DataFolder.WriteText(InstallRecord.FileName, record);
        Start();
        // Assert.False also fails on null, so missing Data cannot pass for a launch that is not
        // the first.
        Assert.False(InstallAttribution.Instance.Data?.IsFirstLaunch);
    }

    [Theory]
    [InlineData("friends", "Paid", true, "friends", true)]
    [InlineData(null, "Paid", "true", "Paid", true)]
    [InlineData(null, 5, "yes", "xxx", false)]
    public void Conversion_data_has_its_fallbacks(
        string? source, object status, object first, string expectedSource, bool isFirst)
    {
        var data = Conditions.ConversionData;
        (data["media_source"], data["af_status"], data["is_first_launch"]) = (source, status, first);
        Start();
        Assert.Equal(new(isFirst, expectedSource, ""), InstallAttribution.Instance.Data);
    }
}
