/*
 * Reads the level sources, checks them and writes the built level file, all within Run. Every way
 * of failing that it expects ends in Refuse, which prints the reasons to standard error and gives
 * exit code 1; success gives 0. The checks come before anything is created on disk.
 */
using System.CommandLine;
using Spectre.Console;

namespace Wendamar.Tools;

/// <summary><c>levels build</c>: checks the level sources and, if all are sound, writes the level file.</summary>
static class LevelsBuildCommand
{
    public static Command Create()
    {
        var folder = LevelsCommand.SourcesOption();
        var file = new Option<string>("--out")
        {
            Description = "The level file to write.",
            DefaultValueFactory = _ => LevelSources.GameFile,
        };
        var command = new Command("build", "Turn the level sources into the game's level file.") { folder, file };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(file)));
        return command;
    }

    static int Run(string folder, string file)
    {
        try
        {
            var sources = LevelSources.Read(folder);
            if (sources.Levels is [])
                return Refuse([$"{folder} holds no levels"]);
            // The list gathers all the problems in one pass, so that the level maker sees them
            // together and not one per run.
            if (sources.Problems().ToList() is [_, ..] problems)
                return Refuse(problems);

            // The full path is needed for a bare file name, whose directory would otherwise be
            // empty and make CreateDirectory throw.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
            File.WriteAllBytes(file, sources.Build());
            AnsiConsole.MarkupLineInterpolated($"[green]{sources.Levels.Count} levels[/] written to {file}");
            return 0;
        }
        catch (Exception failure) when (failure is LevelSourceException || FileFailure.Is(failure))
        {
            return Refuse([failure.Message]);
        }
    }

    static int Refuse(IEnumerable<object> reasons)
    {
        foreach (var reason in reasons)
            Console.Error.WriteLine(reason);
        Console.Error.WriteLine("The level file was not written.");
        return 1;
    }
}
