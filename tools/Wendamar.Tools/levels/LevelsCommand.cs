using System.CommandLine;

namespace Wendamar.Tools;

/// <summary><c>levels</c>: the level maker's commands.</summary>
static class LevelsCommand
{
    public static Command Create() => new("levels", "Make and check the levels.") { LevelsBuildCommand.Create() };
}
