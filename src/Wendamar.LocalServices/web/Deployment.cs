namespace Wendamar.LocalServices;

/// <summary>Reads a deployment's service settings. What it leaves unset is served by a stand-in.</summary>
/// <param name="setting">Gives a setting's value by its name, or null.</param>
public sealed class Deployment(Func<string, string?> setting)
{
    /// <summary>Nothing set: the game opens no network connection.</summary>
    public static readonly Deployment Local = new(_ => null);

    static Uri PackagedPages =>
        new UriBuilder(Uri.UriSchemeFile, "") { Path = Path.Combine(Resources.PackagedFolder, "pages/") }.Uri;

    /// <exception cref="FormatException">An address is malformed or not safe to use.</exception>
    public ServiceSettings Read()
    {
        var webHost = Folder("WENDAMAR_WEB_HOST");
        return new ServiceSettings
        {
            PolicyEndpoint = webHost is null ? LocalWeb.PolicyEndpoint : new Uri(webHost, "policy"),
            Pages = webHost ?? PackagedPages,
            TimeEndpoint = Address("WENDAMAR_TIME_URL") ?? LocalWeb.TimeEndpoint,
            ProbePage = Address("WENDAMAR_PROBE_URL") ?? LocalWeb.ProbePage,
            AdSourceName = setting("WENDAMAR_AD_SOURCE") ?? "house",
            AdMediationAppKey = setting("WENDAMAR_ADS_KEY"),
            AttributionDevKey = setting("WENDAMAR_ATTRIBUTION_KEY"),
            PlayerAnalyticsDevelopmentKey = setting("WENDAMAR_ANALYTICS_DEV_KEY"),
            PlayerAnalyticsLiveKey = setting("WENDAMAR_ANALYTICS_LIVE_KEY"),
            CollectEndpoint = Folder("WENDAMAR_COLLECT_URL") is { } server ? new Uri(server, "collect/api") : null,
            EngageEndpoint = Address("WENDAMAR_ENGAGE_URL"),
        };
    }

    static bool IsSafe(Uri address) =>
        address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback);

    /// <summary>A base address, to which names can be added.</summary>
    Uri? Folder(string name) =>
        Address(name) is { } address ? new Uri(address.GetLeftPart(UriPartial.Path).TrimEnd('/') + "/") : null;

    Uri? Address(string name)
    {
        if (setting(name) is not { } text)
            return null;

        // The message leaves the value out: an address may hold a secret.
        return Uri.TryCreate(text, UriKind.Absolute, out var address) && IsSafe(address)
            ? address
            : throw new FormatException($"{name} must be an https address, or an http one on the loopback address.");
    }
}
