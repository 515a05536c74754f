namespace Wendamar;

/// <summary>Passes events to the event service once it is ready. Earlier user properties wait for it.</summary>
sealed class EventAnalyticsImpl(IEventService service, ICrashReports crashReports) : AnalyticsImpl
{
    readonly Lock _gate = new();
    readonly List<(string Name, string Value)> _waitingProperties = [];
    volatile bool _ready;

    public void Init()
    {
        // The answer comes on a worker thread, where no world is current.
        var log = World.Current.Setup.Log;
        service.CheckAvailability(status =>
        {
            if (status == IEventService.Available)
                BecomeReady();
            else
                log(LogLevel.Error, $"Event analytics is not available: status {status}");
        });
    }

    public void SetUserPorperty(string name, string property)
    {
        lock (_gate)
        {
            if (_ready)
                service.SetUserProperty(name, property);
            else
                _waitingProperties.Add((name, property));
        }
    }

    public void LogEvent(string name, params AnalyticsImpl.Parameter[] parameters)
    {
        if (_ready)
            service.Send(name, [.. parameters.Select(ForService)]);
    }

    public void LogForCrash(string msg) => crashReports.AddLine(msg);

    public void LogCrash(Exception e) => crashReports.Record(e);

    static KeyValuePair<string, object> ForService(AnalyticsImpl.Parameter parameter) =>
        new(parameter.Name, parameter.Value is int narrow ? (long)narrow : parameter.Value);

    void BecomeReady()
    {
        // Sent under the lock, so that a newer value cannot overtake a waiting one.
        lock (_gate)
        {
            _ready = true;
            foreach (var (name, value) in _waitingProperties)
                service.SetUserProperty(name, value);
            _waitingProperties.Clear();
        }
    }
}
