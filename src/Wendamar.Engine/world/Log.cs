/*
 * Each call looks up World.Current anew and hands the line to that world's Setup.Log with a fixed
 * level.
 */
namespace Wendamar.Engine;

/// <summary>The current world's log.</summary>
public static class Log
{
    public static void Info(string line) => World.Current.Setup.Log(LogLevel.Information, line);

    public static void Warning(string line) => World.Current.Setup.Log(LogLevel.Warning, line);

    public static void Error(string line) => World.Current.Setup.Log(LogLevel.Error, line);
}
