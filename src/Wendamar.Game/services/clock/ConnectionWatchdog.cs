namespace Wendamar;

/// <summary>Asks for a public page now and then, to know whether the device is online.</summary>
sealed class ConnectionWatchdog : Component
{
    const float ProbeEverySeconds = 10;
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(30);

    public static ConnectionWatchdog Instance => World.Current.Singles.Get<ConnectionWatchdog>();

    /// <summary>The result of the last finished probe.</summary>
    public bool HasConnection { get; private set; }

    public static void Init()
    {
        var watchdog = CommonInitializer.AddSingle<ConnectionWatchdog>();
        watchdog.StartRoutine(watchdog.KeepProbing());
    }

    IEnumerator KeepProbing()
    {
        while (true)
        {
            using var probe = World.Web.Get(OutsideServices.Current.Settings.ProbePage, ProbeTimeout);
            yield return probe.Finished();
            HasConnection = probe.Error is null;
            yield return Wait.RealSeconds(ProbeEverySeconds);
        }
    }
}
