using System.Text.Json.Nodes;
using Wendamar.LocalServices;

namespace Wendamar.Harness;

// What the game has told the outside services.
public sealed partial class GameRun
{
    /// <summary>What the game is meant to report when the trusted clock or the review service lets it down.</summary>
    static readonly string[] ReportsOfOutages = ["SendWeeklyTier - ", "GiveDoubleItemsReward - ", "ReviewUnavailable"];

    /// <summary>The analytics events sent on this device, oldest first.</summary>
    public IEnumerable<SentEvent> Events => !Device.DataFolder.Exists(EventJournal.FileName) ? [] : Device.DataFolder
        .ReadText(EventJournal.FileName)
        .Split('\n', StringSplitOptions.RemoveEmptyEntries)
        .Select(line => JsonNode.Parse(line)!)
        .Select(sent => new SentEvent((string)sent["service"]!, (string)sent["name"]!, sent["params"]!.AsObject()));

    /// <summary>The non-fatal exceptions reported since the last start, each as its type, message and stack.</summary>
    public IEnumerable<string> CrashReports => LoggedAfter(LocalCrashReports.ReportPrefix);

    /// <summary>The lines added to the crash reports since the last start.</summary>
    public IEnumerable<string> CrashLines => LoggedAfter(LocalCrashReports.LinePrefix);

    public IEnumerable<SentEvent> Sent(string name) => Events.Where(sent => sent.Name == name);

    /// <summary>The events sent since the last call. They are gone from <see cref="Events"/> afterwards.</summary>
    public List<SentEvent> TakeEvents()
    {
        List<SentEvent> sent = [.. Events];
        Device.DataFolder.Delete(EventJournal.FileName);
        return sent;
    }

    /// <summary>Fails if the game has reported an error of its own since the last start.</summary>
    public void CheckReports()
    {
        if (CrashReports.FirstOrDefault(report => !ReportsOfOutages.Any(report.Contains)) is { } report)
            throw new HarnessException($"The game reported an error: {report}");
    }

    IEnumerable<string> LoggedAfter(string prefix) => Recorder.Log
        .Where(entry => entry.Line.StartsWith(prefix, StringComparison.Ordinal))
        .Select(entry => entry.Line[prefix.Length..]);
}
