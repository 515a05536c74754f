namespace Wendamar;

/// <summary>The outside services of a run, as its host supplies them. Only their wrappers talk to them.</summary>
public sealed class OutsideServices
{
    public static OutsideServices Current => World.Current.Singles.Get<OutsideServices>();

    public required ServiceSettings Settings { get; init; }
    public required IEventService Events { get; init; }
    public required ICrashReports CrashReports { get; init; }
    public required IPlayerAnalyticsService PlayerAnalytics { get; init; }
    public required IAttributionService Attribution { get; init; }
    public required IAdService Ads { get; init; }
    public required IStoreService Store { get; init; }
    public required IReviewService Review { get; init; }

    /// <summary>Hands the services to a world before its first frame. Its faults go to the crash reports.</summary>
    public void Serve(World world)
    {
        world.Singles.Set(this);
        world.Faulted += CrashReports.Record;
    }
}
