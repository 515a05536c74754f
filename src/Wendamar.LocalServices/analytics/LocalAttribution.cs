using System.Text.Json;

namespace Wendamar.LocalServices;

/// <summary>Attribution whose events go no further than the journal. The conversion data is the host's.</summary>
sealed class LocalAttribution(ServiceDesk desk, EventJournal journal, ServiceConditions conditions)
    : IAttributionService
{
    public void Start(string? developerKey, string? appId, IConversionListener listener) => desk.Answer(
        conditions.Attribution,
        () => listener.OnConversionData(Json.Write(conditions.ConversionData)),
        () => listener.OnConversionFailed("There is no conversion data."));

    public IReadOnlyDictionary<string, object?> Parse(string conversionData) =>
        Json.Read<Dictionary<string, JsonElement>>(conversionData)
            .ToDictionary(entry => entry.Key, entry => ValueOf(entry.Value));

    public void Note(string tag, string text) => Log.Info($"{tag}: {text}");

    public void Send(string name, IReadOnlyDictionary<string, string> values) =>
        journal.Write("attribution", name, values);

    static object? ValueOf(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Null => null,
        JsonValueKind.String => element.GetString(),
        JsonValueKind.True or JsonValueKind.False => element.GetBoolean(),
        _ => element,
    };
}
