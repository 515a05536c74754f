/*
 * Joins the build and report commands under one parent and gives both the same --sources option,
 * made anew on each call so that each command owns its instance.
 */
using System.CommandLine;

namespace Wendamar.Tools;

/// <summary><c>levels</c>: the level maker's commands.</summary>
static class LevelsCommand
{
    public static Command Create() =>
        new("levels", "Make and check the levels.") { LevelsBuildCommand.Create(), LevelsReportCommand.Create() };

    public static Option<string> SourcesOption() => new("--sources")
    {
        Description = "The folder of .level files.",
        DefaultValueFactory = _ => LevelSources.GameFolder,
    };
}
