using System.Text;
using Microsoft.Extensions.Time.Testing;

namespace Wendamar.Tests;

/// <summary>The game's services, without screens, on a clock that moves only when told. Times are local.</summary>
sealed class EventsRun : IDisposable
{
    /// <summary>Far from UTC, so that taking one time for the other shows.</summary>
    static readonly TimeZoneInfo Zone = TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), null, null);

    static readonly Resources Content = Device.ContentWithBlankLevels;

    readonly GameRun _run;

    public EventsRun(int level, DateTime? now = null, Resources? resources = null)
    {
        var clock = new FakeTimeProvider(ToUtc(now ?? new DateTime(2027, 3, 1)));
        var device = new Device { Clock = clock, Resources = resources ?? Content };
        clock.SetLocalTimeZone(Zone);

        _run = new GameRun(device, _ => GameRun.StartServices()) { FrameTime = () => 0 };
        OpenedLevel = level;
        Restart();
    }

    public Device Device => _run.Device;
    public List<(LogLevel Level, string Line)> Log => _run.Recorder.Log;
    public IEnumerable<string> CrashReports => _run.CrashReports;

    public int OpenedLevel
    {
        set => WDPlayerData.Instance.OpenedLvl.SetValue(value);
    }

    /// <summary>The content with one JSON resource replaced, or taken away where the text is null.</summary>
    public static Resources ContentWith(string path, string? json) => Content.With(
        new Dictionary<string, byte[]?> { [path + ".json"] = json is null ? null : Encoding.UTF8.GetBytes(json) });

    public IEnumerable<SentEvent> Sent(string name) => _run.Sent(name);

    /// <summary>One second passes, with the trusted clock running.</summary>
    public void Tick()
    {
        _run.FrameTime = () => 1;
        _run.Step();
        _run.FrameTime = () => 0;
    }

    /// <summary>The device wakes at a later time, and the trusted clock catches up.</summary>
    public void JumpTo(DateTime now)
    {
        Device.Clock.SetUtcNow(ToUtc(now));
        Settle();
    }

    public void LoseClock() => SetOffline(true);

    public void RegainClock() => SetOffline(false);

    public void Restart(TimeSpan after = default)
    {
        _run.Restart(after);
        Settle();
    }

    public void Dispose() => _run.Dispose();

    static DateTime ToUtc(DateTime local) => TimeZoneInfo.ConvertTimeToUtc(local, Zone);

    void SetOffline(bool offline)
    {
        SeverTime.Instance.SetDebugOffLine(offline);
        Settle();
    }

    void Settle() => _run.Step(frames: 6);
}
