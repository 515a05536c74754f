/*
 * Keeps the consent and start state of player analytics and writes what is sent to the journal.
 * Consent must be set before Start, which reads it once to work out HasStarted; the game
 * parameters then come through the desk as an event.
 */
namespace Wendamar.LocalServices;

/// <summary>Player analytics that go no further than the journal. The game parameters are the host's.</summary>
sealed class LocalPlayerAnalytics(ServiceDesk desk, EventJournal journal, ServiceConditions conditions)
    : IPlayerAnalyticsService
{
    bool _hasPiplConsent;

    public event Action<IReadOnlyDictionary<string, object>?>? GameParametersArrived;

    public bool HasStarted { get; private set; }
    public string UserId => "local-player";
    public bool SendsHeartbeat { get; set; }
    public bool AllowsSeveralActionsPerEvent { get; set; }

    public void AskWhetherPiplApplies(Action<bool> answer) =>
        desk.Answer(conditions.PlayerAnalytics, () => answer(conditions.PiplApplies));

    public void SetPiplConsent(bool use, bool export) => _hasPiplConsent = use && export;

    public void Start(PlayerAnalyticsSetup setup)
    {
        // Where PIPL applies, use without export is no consent: (true, false) leaves HasStarted
        // false.
        HasStarted = _hasPiplConsent || !conditions.PiplApplies;
        desk.Answer(Conduct.Works, () => GameParametersArrived?.Invoke(conditions.GameParameters));
    }

    public void Send(string name, IReadOnlyDictionary<string, object> fields) => journal.Write("player", name, fields);
}
