/*
 * Writes named events to the journal and answers whether analytics are available by way of the
 * desk, which follows the conduct set in the conditions. A user property goes through Send as an
 * event with one parameter.
 */
namespace Wendamar.LocalServices;

/// <summary>Event analytics that go no further than the journal.</summary>
sealed class LocalEvents(ServiceDesk desk, EventJournal journal, ServiceConditions conditions) : IEventService
{
    const string Service = "events";
    const int Unavailable = 1;

    public void CheckAvailability(Action<int> answer)
    {
        // Task.Run puts the answer on a pool thread, so the caller can be tried without its usual
        // thread.
        void Report(int status)
        {
            if (conditions.ReportsReadinessFromWorkerThread)
                Task.Run(() => answer(status));
            else
                answer(status);
        }

        desk.Answer(conditions.EventAnalytics, () => Report(IEventService.Available), () => Report(Unavailable));
    }

    public void SetUserProperty(string name, string value) => Send("user_property", [new(name, value)]);

    public void Send(string name, IReadOnlyList<KeyValuePair<string, object>> parameters) =>
        journal.Write(Service, name, parameters);
}
