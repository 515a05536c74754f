namespace Wendamar;

/// <summary>What the player-analytics service starts with.</summary>
public sealed class PlayerAnalyticsSetup
{
    public required string? DevelopmentKey { get; init; }
    public required string? LiveKey { get; init; }

    /// <summary>Which of the two keys' environments gets the events.</summary>
    public required bool IsLive { get; init; }

    public required Uri? CollectEndpoint { get; init; }
    public required Uri? EngageEndpoint { get; init; }
    public required bool ReportsGameVersion { get; init; }
}
