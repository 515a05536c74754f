namespace Wendamar;

/// <summary>The outside service that knows what brought the player to the game.</summary>
public interface IAttributionService
{
    /// <param name="converted">Gets the conversion data on the main thread, if the service has any to give.</param>
    void Start(string? developerKey, string? appId, Action<IReadOnlyDictionary<string, object?>> converted);

    void Send(string name, IReadOnlyDictionary<string, string> values);
}
