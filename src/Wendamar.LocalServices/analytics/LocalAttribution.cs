using System.Text.Json;

namespace Wendamar.LocalServices;

/// <summary>
/// Attribution whose events go no further than the journal. The conversion data is the host's; whether this is the
/// install's first launch the stand-in tells itself, as a real service does, unless the host says otherwise.
/// </summary>
sealed class LocalAttribution(
    ServiceDesk desk, EventJournal journal, ServiceConditions conditions, InstallRecord install)
    : IAttributionService
{
    const string FirstLaunchKey = "is_first_launch";

    public void Start(string? developerKey, string? appId, IConversionListener listener) => desk.Answer(
        conditions.Attribution,
        () => listener.OnConversionData(Json.Write(ConversionData())),
        () => listener.OnConversionFailed("There is no conversion data."));

    public IReadOnlyDictionary<string, object?> Parse(string conversionData) =>
        Json.Read<Dictionary<string, JsonElement>>(conversionData)
            .ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));

    public void Note(string tag, string text) => Log.Info($"{tag}: {text}");

    public void Send(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write("attribution", name, values);

    /// <summary>The first delivery in the life of the install tells of its first launch.</summary>
    Dictionary<string, object?> ConversionData()
    {
        var data = new Dictionary<string, object?>(conditions.ConversionData);
        // Where the host answers the flag itself, the install's first launch is left for a delivery that does not.
        if (!conditions.ConversionData.ContainsKey(FirstLaunchKey))
            data[FirstLaunchKey] = install.TakeFirstLaunch();
        return data;
    }

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => element,
    };
}
