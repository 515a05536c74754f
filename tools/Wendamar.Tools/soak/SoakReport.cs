/*
 * Gathers the results of one scenario's trials. Add is called for each finished trial and prints a
 * failure at once; Print comes last and sums up the counts.
 */
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary>Tells of each failed trial of a scenario as it ends, and at last of all that the trials did.</summary>
sealed class SoakReport(Scenario scenario)
{
    readonly SortedDictionary<string, long> _tallies = new(StringComparer.Ordinal);
    int _trials;

    public int Failures { get; private set; }

    /// <summary>
    /// Takes no lock, so calls must come one at a time.
    /// </summary>
    public void Add(Trial trial)
    {
        _trials++;
        foreach (var (what, times) in trial.Tallies)
            _tallies[what] = _tallies.GetValueOrDefault(what) + times;
        if (trial.Failure is not { } failure)
            return;

        Failures++;
        // Line breaks are flattened to keep each failure on one line, which also holds the options
        // to replay it.
        string reason = failure.Message.ReplaceLineEndings(" ");
        Console.WriteLine($"FAILED soak --only {scenario.Name} --seed {trial.Seed}: {reason}");
    }

    public void Print(int firstSeed, TimeSpan took, TimeSpan processorTime)
    {
        string outcome = Failures == 0 ? "[green]none failed[/]" : $"[red]{Failures} failed[/]";
        AnsiConsole.MarkupLine($"[bold]{scenario.Name}[/]: {_trials:N0} trials from seed {firstSeed}, {outcome}");
        // Seconds played over processor seconds used: 7200 over 60 is 120 times real time. Without
        // a tally of seconds this is 0 and the pace is left out.
        double speed = _tallies.GetValueOrDefault(Trial.Seconds) / processorTime.TotalSeconds;
        string pace = speed > 0 ? $", {speed:N0} times real time on each core" : "";
        AnsiConsole.WriteLine($"{took.TotalSeconds:N0} s{pace}");
        AnsiConsole.Write(new Columns(_tallies.Select(tally => $"{tally.Key}: {tally.Value:N0}  ")).Collapse());
    }
}
