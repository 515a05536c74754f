/*
 * Offers the benchmark as a command and turns its outcome into an exit code. Create ties the
 * option's allowed names to the table of groups, and Run measures the chosen groups, prints one
 * table and returns 0 only when each figure met its target. A run that cannot be carried out
 * prints its message and also ends with 1.
 */
using System.CommandLine;
using Spectre.Console;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary><c>bench</c>: the speed figures, each beside its baseline and its target.</summary>
static class BenchCommand
{
    const int TableWidth = 130;

    static readonly (string Name, Func<GameBench, IEnumerable<Figure>> Measure)[] Groups =
    [
        ("engine", _ => SwarmBench.Measure()),
        ("frames", game => game.Frames()),
        ("play", game => game.Playing()),
        ("start", game => game.Starting()),
        ("sitting", game => game.Sitting()),
        ("harness", game => game.WithoutDrawing()),
    ];

    public static Command Create()
    {
        var only = new Option<string[]>("--only") { Description = "Measure only these groups of figures." };
        only.AllowMultipleArgumentsPerToken = true;
        only.AcceptOnlyFromAmong([.. Groups.Select(group => group.Name)]);
        var command = new Command("bench", "Time the game in a real window. Ends with code 1 if a target is missed.")
        {
            only,
        };
        command.SetAction(result => Run(result.GetValue(only) ?? []));
        return command;
    }

    /// <summary>
    /// An empty list means all groups. The GameBench is built whichever groups are chosen, so even
    /// the engine group alone waits for its preparation.
    /// </summary>
    static int Run(string[] only)
    {
        try
        {
            var game = new GameBench();
            // The groups yield their figures lazily. ToArray makes the measurements happen here,
            // once, inside the try and before anything is printed.
            var figures = Groups.Where(group => only is [] || only.Contains(group.Name))
                .SelectMany(group => group.Measure(game)).ToArray();
            // Only ever widens the console.
            AnsiConsole.Profile.Width = Math.Max(AnsiConsole.Profile.Width, TableWidth);
            AnsiConsole.Write(TableOf(figures));
            return figures.All(figure => figure.IsMet) ? 0 : 1;
        }
        catch (CannotRunException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }
    }

    static Table TableOf(Figure[] figures)
    {
        var table = new Table().AddColumns("Figure", "Measured", "Baseline", "Target", "");
        foreach (var (name, measured, baseline, target, isMet) in figures)
            table.AddRow(name, measured, baseline, target, isMet ? "[green]met[/]" : "[red]missed[/]");
        return table;
    }
}
