/*
 * Queues each advertisement event and, in a routine that Init starts, drains the queue about once
 * a second on the main thread. Each record goes to both the attribution service and the event
 * analytics.
 */
using System.Collections.Concurrent;

namespace Wendamar;

// Advertisement events: noted on whichever thread the service signals, and sent from the main one.
sealed partial class AdMediation
{
    static readonly Wait BetweenSendings = Wait.Seconds(1);

    readonly ConcurrentQueue<AnalyiticLog> _records = new();
    /// <summary>
    /// Read at construction, so that Record, which may run on one of the service's threads, needs
    /// no current world.
    /// </summary>
    readonly string _adSource = OutsideServices.Current.Settings.AdSourceName;

    void RecordAd(string type, string action) => Record("i_ad", new("ad_type", type), new("i_action", action));

    void Record(string name, params AnalyticsImpl.Parameter[] parameters) =>
        _records.Enqueue(new(name, [.. parameters, new("ad_source", _adSource)]));

    IEnumerator KeepSendingRecords()
    {
        while (true)
        {
            while (_records.TryDequeue(out var record))
            {
                AnalyticsCenter.Instance.LogAttribution(record.Name, record.Parameters);
                AnalyticsCenter.Instance.LogEvent(record.Name, record.Parameters);
            }

            yield return BetweenSendings;
        }
    }

    sealed record AnalyiticLog(string Name, AnalyticsImpl.Parameter[] Parameters);
}
