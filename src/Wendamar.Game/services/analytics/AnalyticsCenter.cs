namespace Wendamar;

/// <summary>The one entry for events, user properties, crash-report lines and non-fatal exceptions.</summary>
sealed class AnalyticsCenter
{
    readonly EventAnalyticsImpl _events = new(OutsideServices.Current.Events, OutsideServices.Current.CrashReports);

    public static AnalyticsCenter Instance => World.Current.Singles.GetOrCreate<AnalyticsCenter>();

    public IPlayerAnalytics PlayerAnalytics { get; } = new PlayerAnalyticsImpl(OutsideServices.Current.PlayerAnalytics);

    /// <summary>Starts the services, after consent. Until they are ready events are dropped.</summary>
    public void Init()
    {
        _events.Init();
        PlayerAnalytics.Init();
    }

    public void SetUserPorperty(string name, string property) => _events.SetUserPorperty(name, property);

    public void LogEvent(string name, params AnalyticsImpl.Parameter[] parameters) =>
        _events.LogEvent(name, parameters);

    public void LogAttribution(string name, params AnalyticsImpl.Parameter[] parameters) =>
        InstallAttribution.Instance.LogEvent(name, parameters);

    public void LogForCrash(string msg) => _events.LogForCrash(msg);

    public void LogCrash(Exception e) => _events.LogCrash(e);

    /// <summary>Reports a problem that threw nothing, as a non-fatal exception with this message.</summary>
    public void LogCrash(string problem) => LogCrash(new InvalidOperationException(problem));
}
