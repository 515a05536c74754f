namespace Wendamar.Engine;

/// <summary>All that a world cannot decide for itself. The same set-up and inputs give the same game.</summary>
public sealed record WorldSetup
{
    public required int Seed { get; init; }

    /// <summary>The device's clock and time zone.</summary>
    public required TimeProvider Time { get; init; }

    public required IPreferenceStorage Storage { get; init; }
    public required IDataFolder DataFolder { get; init; }
    public required Resources Resources { get; init; }
    public required HttpMessageHandler Http { get; init; }
    public required IAudioDevice Audio { get; init; }
    public required IPlatform Platform { get; init; }

    /// <summary>Takes log lines, from any thread.</summary>
    public required Action<LogLevel, string> Log { get; init; }
}
