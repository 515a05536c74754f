/*
 * Plays a range of levels many times and reports how their win rates compare with their bands.
 * Create declares the options and turns them into a Playtest and a list of levels; Run plays them
 * behind a progress bar, prints both tables, saves the curve and sets the exit code. Expected
 * failures go through Fail, which writes to standard error and returns 1.
 */
using System.CommandLine;
using System.Diagnostics;
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary><c>levels report</c>: plays the levels and tells whether each is as hard as it should be.</summary>
static class LevelsReportCommand
{
    const int DefaultPlays = 200;

    public static Command Create()
    {
        var folder = LevelsCommand.SourcesOption();
        var plays = Positive("--plays", "Plays of each level.", DefaultPlays);
        var from = Positive("--from", "The first level to play.", 1);
        var to = new Option<int?>("--to") { Description = "The last level to play; the last of all unless given." };
        var threads = Positive("--threads", "Levels played side by side.", Environment.ProcessorCount);
        var seed = new Option<int?>("--seed") { Description = "Decides every deal; a fresh one unless given." };
        var picture = new Option<string>("--picture")
        {
            Description = "Where to draw the difficulty curve.",
            DefaultValueFactory = _ => Path.Combine(Path.GetTempPath(), "wendamar-difficulty.png"),
        };
        var command = new Command("report", "Play every level many times, and check its win rate against its band.")
        {
            folder, plays, from, to, threads, seed, picture,
        };
        command.SetAction(given =>
        {
            try
            {
                var sources = LevelSources.Read(given.GetRequiredValue(folder));
                // A fresh seed is drawn here and not inside the playtest, so that Run can print it
                // and the same deals can be had again with --seed.
                int dealSeed = given.GetValue(seed) ?? System.Random.Shared.Next(1_000_000);
                // Both limits are places in the list, counted from 1. Take must come before Skip:
                // from 11 to 20 takes the first 20 and skips 10, leaving ten levels. A --to below
                // --from leaves none, which Run turns away.
                return Run(
                    new(sources, given.GetValue(plays), dealSeed) { Threads = given.GetValue(threads) },
                    [.. sources.Levels.Take(given.GetValue(to) ?? int.MaxValue).Skip(given.GetValue(from) - 1)],
                    given.GetRequiredValue(picture));
            }
            catch (Exception failure) when (failure is LevelSourceException || FileFailure.Is(failure))
            {
                return Fail(failure.Message);
            }
            catch (AggregateException failure) when (failure.InnerException is HarnessException fault)
            {
                // A harness fault is printed whole, with its stack trace, and not just its
                // message. An AggregateException around anything else is not caught.
                return Fail(fault.ToString());
            }
        });
        return command;
    }

    static int Run(Playtest playtest, IReadOnlyList<LevelSource> levels, string picture)
    {
        // The chart reads the first figure and divides by their number, so an empty list must stop
        // here.
        if (levels is [])
            return Fail("There is no level to play.");

        AnsiConsole.WriteLine($"{levels.Count} levels, {playtest.Plays} plays each, seed {playtest.Seed}");
        var watch = Stopwatch.StartNew();
        var figures = AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            // The bar counts single plays: 50 levels of 200 plays make 10,000 steps.
            var bar = progress.AddTask("playing", maxValue: (double)levels.Count * playtest.Plays);
            // The bar exists only inside this callback, so a copy of the playtest is given the
            // hook that moves it.
            return (playtest with { Played = () => bar.Increment(1) }).Run(levels);
        });
        AnsiConsole.Write(ReportTables.ByLevel(figures));
        AnsiConsole.Write(ReportTables.ByBand(figures));
        new DifficultyCurve(figures).Save(picture);
        AnsiConsole.WriteLine($"Took {watch.Elapsed.TotalSeconds:N0} s. The curve is in {picture}");

        // Only misses fail the command. A level that is outside its band but not a miss is marked
        // in the table and leaves the exit code at 0.
        var misses = figures.Where(level => level.IsMiss).Select(level => level.Source.Number).ToList();
        return misses is [] ? 0 : Fail($"Too far outside their bands for sampling: {string.Join(", ", misses)}");
    }

    static Option<int> Positive(string name, string description, int unlessGiven)
    {
        var option = new Option<int>(name) { Description = description, DefaultValueFactory = _ => unlessGiven };
        option.Validators.Add(given =>
        {
            // Rejects whole numbers below 1. Text that is no number passes by here and is left to
            // the option's own parsing.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out int value) && value < 1)
                given.AddError($"{name} must be 1 or more.");
        });
        return option;
    }

    static int Fail(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
