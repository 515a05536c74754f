using System.CommandLine;
using Spectre.Console;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary><c>bench</c>: the speed figures, each beside its baseline and its target.</summary>
static class BenchCommand
{
    public static Command Create()
    {
        var command = new Command("bench", "Time the engine in a real window. Ends with code 1 if a target is missed.");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        try
        {
            using var run = GameRun.Empty();
            using var bench = new WindowBench(run.World);
            var figures = bench.Measure();
            AnsiConsole.Write(TableOf(figures).Caption($"In a window of {bench.Description}"));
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
