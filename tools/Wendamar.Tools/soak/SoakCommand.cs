/*
 * Runs the chosen scenarios one after another, in one of two ways. Without --seed, Run plays many
 * trials of a scenario side by side and hands each to a SoakReport; with it, Replay plays that one
 * seed and traces it to the console. Both return the number of failures, and any failure at all
 * makes the exit code 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary><c>soak</c>: seeded monkeys play the game and check what must always hold.</summary>
static class SoakCommand
{
    public static Command Create()
    {
        var only = new Option<string[]>("--only")
        {
            Description = "The scenarios to play:"
                + string.Concat(Scenario.All.Select(scenario => $"\n{scenario.Name}: {scenario.Summary}")),
            AllowMultipleArgumentsPerToken = true,
        };
        // Unknown names are refused while the command line is parsed, before Scenario.Named sees
        // them.
        only.AcceptOnlyFromAmong([.. Scenario.All.Select(scenario => scenario.Name)]);
        var count = new Option<int?>("--count") { Description = "Trials of each scenario; a full soak unless given." };
        var first = new Option<int?>("--from") { Description = "The first seed; a fresh one unless given." };
        var threads = new Option<int?>("--threads") { Description = "Trials side by side; one a core unless given." };
        var seed = new Option<int?>("--seed") { Description = "Replay this seed alone, with a trace of its actions." };
        var picture = new Option<FileInfo>("--picture") { Description = "Where to draw a replay's last frame." };
        var command = new Command("soak", "Have seeded monkeys play the game, and check what must always hold.")
        {
            only, count, first, threads, seed, picture,
        };
        command.SetAction(given =>
        {
            // With no name given, all the scenarios are played.
            var scenarios = given.GetValue(only) is [_, ..] names ? [.. names.Select(Scenario.Named)] : Scenario.All;
            // A seed given for replay wins over --from, --count and --threads, which are then not
            // read. The defaults are worked out for each scenario, so without --from each draws
            // its own first seed.
            int failures = scenarios.Sum(scenario => given.GetValue(seed) is { } replayed
                ? Replay(scenario, replayed, given.GetValue(picture))
                : Run(
                    scenario,
                    given.GetValue(first) ?? System.Random.Shared.Next(1_000_000_000),
                    given.GetValue(count) ?? scenario.Trials,
                    given.GetValue(threads) ?? Environment.ProcessorCount));
            // The sum is reduced to 0 or 1, as a raw count could be cut short in an exit code and
            // read as success.
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    static int Replay(Scenario scenario, int seed, FileInfo? picture)
    {
        var trial = Soak.Run(scenario, new Trial(seed, Console.Out));
        Console.WriteLine($"{scenario.Name} {seed}: {trial.Failure?.ToString() ?? "no failure"}");
        // A trial may end without a game, and then no picture is saved.
        if (picture is not null)
            trial.Game?.SavePicture(picture.FullName);
        return trial.Failure is null ? 0 : 1;
    }

    static int Run(Scenario scenario, int firstSeed, int count, int threads)
    {
        var report = new SoakReport(scenario);
        var watch = Stopwatch.StartNew();
        // Processor time runs on for the whole process, so the value at the start is subtracted
        // later, to leave out the scenarios played before.
        var processorTime = Environment.CpuUsage.TotalTime;
        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            var bar = progress.AddTask(scenario.Name, maxValue: count);
            Soak.Run(scenario, firstSeed, count, threads, trial =>
            {
                // The report is filled as trials end, so a failure is printed while the others are
                // still running.
                report.Add(trial);
                bar.Increment(1);
            });
        });
        report.Print(firstSeed, watch.Elapsed, Environment.CpuUsage.TotalTime - processorTime);
        return report.Failures;
    }
}
