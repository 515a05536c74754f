namespace Wendamar;

/// <summary>The outside service that knows what brought the player to the game.</summary>
public interface IAttributionService
{
    void Start(string? developerKey, string? appId, IConversionListener listener);

    /// <summary>Reads the text that the service gave its listener.</summary>
    IReadOnlyDictionary<string, object?> Parse(string conversionData);

    /// <summary>Writes to the service's own log.</summary>
    void Note(string tag, string text);

    void Send(string name, IReadOnlyDictionary<string, string> values);
}
