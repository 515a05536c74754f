namespace Wendamar.Engine;

/// <summary>How much a log line matters.</summary>
public enum LogLevel
{
    Information,
    Warning,
    Error,
}
