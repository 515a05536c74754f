namespace Wendamar;

/// <summary>The backend for detailed events, whose fields may nest.</summary>
interface IPlayerAnalytics
{
    void Init();

    void LogEvent(string name, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Drops all events while set.</summary>
    void Ignore(bool flag);

    string GetUserID();
}
