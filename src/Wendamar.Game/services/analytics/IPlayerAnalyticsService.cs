namespace Wendamar;

/// <summary>The service for detailed events and remote game parameters. It answers on the main thread.</summary>
public interface IPlayerAnalyticsService
{
    event Action<IReadOnlyDictionary<string, object>?>? GameParametersArrived;

    bool HasStarted { get; }
    string UserId { get; }

    /// <summary>Whether it reports each minute that the game is running.</summary>
    bool SendsHeartbeat { get; set; }

    bool AllowsSeveralActionsPerEvent { get; set; }

    void AskWhetherPiplApplies(Action<bool> answer);

    void SetPiplConsent(bool use, bool export);

    void Start(PlayerAnalyticsSetup setup);

    /// <summary>Sends the fields as they are at this moment.</summary>
    void Send(string name, IReadOnlyDictionary<string, object> fields);
}
