/*
 * Checks that the trusted clock follows the server, survives a jump of the device's clock and
 * obeys the debug switch. Tests set the endpoint's conduct, let the run's time pass and compare
 * the clock with Time.UtcNow.
 */
using Wendamar.LocalServices;

namespace Wendamar.Tests;

public class ClockTests : ServiceTest
{
    static SeverTime Clock => SeverTime.Instance;

    [Fact]
    public void The_servers_time_runs_on_in_the_devices_zone_even_while_game_time_is_held()
    {
        Device.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(2), "", ""));
        Conditions.ServerClockLead = TimeSpan.FromDays(3);
        Start();
        Time.Scale = 0;
        Run.Wait(90);
        Assert.Equal(Time.UtcNow.AddDays(3), Clock.UtcNow!.Value, TimeSpan.FromSeconds(0.1));
        Assert.Equal(Clock.UtcNow.Value.AddHours(2), Clock.Now);
        Assert.Empty(Run.CrashLines);
    }

    /// <summary>
    /// Thirty seconds either way leave the clock ready, and 45 seconds hold three requests, at
    /// about 0, 20 and 40. A jump of 90 turns it off, with a single line.
    /// </summary>
    [Theory]
    [InlineData(30, true, "[SeverTime] Try sync again but dont go to offline mode", 3)]
    [InlineData(-30, true, "[SeverTime] Try sync again but dont go to offline mode", 3)]
    [InlineData(90, false, "[SeverTime] NOT SYNC - must sync", 1)]
    public void After_a_jump_of_the_device_clock_a_failing_endpoint_is_asked_every_twenty_seconds(
        int jump, bool staysReady, string line, int lines)
    {
        Start();
        Conditions.TimeEndpoint = Conduct.Fails;
        Device.Clock.AdjustTime(Device.Clock.GetUtcNow().AddSeconds(jump));
        Run.Wait(45);
        Assert.Equal(staysReady, Clock.Ready);
        Assert.Equal(Enumerable.Repeat(line, lines), Run.CrashLines);

        Conditions.TimeEndpoint = Conduct.Works;
        // This makes 59 seconds since the jump, just short of the request at 60; the two seconds
        // after it go past that.
        Run.Wait(14);
        Assert.False(IsInSync());
        Run.Wait(2);
        Assert.True(IsInSync());
    }

    [Fact]
    public void The_debug_switch_keeps_the_clock_off_until_it_is_released()
    {
        Start();
        Clock.SetDebugOffLine(true);
        Run.Wait(25);
        Assert.Equal((false, null), (Clock.Ready, Clock.Now));
        Clock.SetDebugOffLine(false);
        Run.Step(2);
        Assert.True(IsInSync());
    }

    /// <summary>
    /// Holds only where the server has no lead. A clock without a time gives null, which compares
    /// as false.
    /// </summary>
    static bool IsInSync() => (Clock.UtcNow - Time.UtcNow)?.Duration() < TimeSpan.FromSeconds(1);
}
