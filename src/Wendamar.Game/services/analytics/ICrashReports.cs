namespace Wendamar;

/// <summary>The outside service that collects failures which the game survives, and the lines around them.</summary>
public interface ICrashReports
{
    void AddLine(string line);

    void Record(Exception exception);
}
