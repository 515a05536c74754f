/*
 * Starts in two stages: Init asks whether PIPL applies, and the answer calls Start, which passes
 * on consent where needed and starts the service with the deployment's keys. Until the service
 * reports that it has started, LogEvent drops events and does not keep them for later. Remote
 * parameters are written into ConfigManager one by one as they arrive.
 */
namespace Wendamar;

/// <summary>Starts the player-analytics service, passes events to it and takes its remote game parameters.</summary>
sealed class PlayerAnalyticsImpl(IPlayerAnalyticsService service) : IPlayerAnalytics
{
    bool _ignored;

    public void Init()
    {
        service.SendsHeartbeat = false;
        service.AskWhetherPiplApplies(Start);
    }

    public void LogEvent(string name, IReadOnlyDictionary<string, object> parameters)
    {
        if (!_ignored && service.HasStarted)
            service.Send(name, parameters);
    }

    public void Ignore(bool flag) => _ignored = flag;

    public string GetUserID() => service.UserId;

    static void Configure(IReadOnlyDictionary<string, object>? gameParameters)
    {
        // Null parameters become an empty sequence and change nothing. AsEnumerable gives the ?? a
        // type that [] can be converted to.
        foreach (var (id, value) in gameParameters?.AsEnumerable() ?? [])
            ConfigManager.Instance.SetValue(id, value, true);
    }

    void Start(bool piplApplies)
    {
        if (piplApplies)
            service.SetPiplConsent(use: true, export: true);

        var settings = OutsideServices.Current.Settings;
        service.Start(new PlayerAnalyticsSetup
        {
            DevelopmentKey = settings.PlayerAnalyticsDevelopmentKey,
            LiveKey = settings.PlayerAnalyticsLiveKey,
            IsLive = true,
            CollectEndpoint = settings.CollectEndpoint,
            EngageEndpoint = settings.EngageEndpoint,
            ReportsGameVersion = true,
        });
        service.AllowsSeveralActionsPerEvent = true;
        service.GameParametersArrived += Configure;
    }
}
