namespace Wendamar.LocalServices;

/// <summary>Crash reports that go no further than the log.</summary>
sealed class LocalCrashReports(Action<LogLevel, string> log) : ICrashReports
{
    public const string LinePrefix = "Crash log: ";
    public const string ReportPrefix = "Crash report: ";

    public void AddLine(string line) => log(LogLevel.Information, LinePrefix + line);

    public void Record(Exception exception) => log(LogLevel.Error, ReportPrefix + exception);
}
