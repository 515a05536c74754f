namespace Wendamar;

/// <summary>What the shared services are started with. Set before any of them starts.</summary>
sealed class CommonConfig
{
    public static CommonConfig Instance => World.Current.Singles.GetOrCreate<CommonConfig>();

    /// <summary>The least number of seconds between two interstitials.</summary>
    public int AdsInterCoolDown { get; set; }

    public string? AdMediationAppKey { get; set; }
    public string? AttributionDevKey { get; set; }
    public string? AttributionAppId { get; set; }
}
