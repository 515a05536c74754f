namespace Wendamar;

/// <summary>A deployment's addresses and keys. Not a record, so that no key is ever printed with it.</summary>
public sealed class ServiceSettings
{
    public required Uri PolicyEndpoint { get; init; }
    public required Uri TimeEndpoint { get; init; }

    /// <summary>A public page whose answer shows that the device is online.</summary>
    public required Uri ProbePage { get; init; }

    /// <summary>The folder that holds the privacy and terms pages. It ends with a slash.</summary>
    public required Uri Pages { get; init; }

    /// <summary>What advertisement events call the ad service.</summary>
    public required string AdSourceName { get; init; }

    public string? AdMediationAppKey { get; init; }
    public string? AttributionDevKey { get; init; }
    public string? PlayerAnalyticsDevelopmentKey { get; init; }
    public string? PlayerAnalyticsLiveKey { get; init; }
    public Uri? CollectEndpoint { get; init; }
    public Uri? EngageEndpoint { get; init; }
}
