namespace Wendamar.LocalServices;

/// <summary>Attribution whose events go no further than the journal. The conversion data is the host's.</summary>
sealed class LocalAttribution(ServiceDesk desk, EventJournal journal, ServiceConditions conditions)
    : IAttributionService
{
    public void Start(string? developerKey, string? appId, Action<IReadOnlyDictionary<string, object?>> converted) =>
        desk.Answer(
            conditions.Attribution,
            () => converted(conditions.ConversionData),
            () => Log.Warning("The attribution service has no conversion data."));

    public void Send(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write("attribution", name, values);
}
