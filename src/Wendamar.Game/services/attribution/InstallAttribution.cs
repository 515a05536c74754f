/*
 * Starts the attribution service with the key and app id from the config and hands it a component
 * as its listener. That same component is the single that Instance looks up, so Init has to come
 * first. Replies return through the three callbacks: each is noted to the service, and only
 * conversion data is parsed and kept.
 */
namespace Wendamar;

/// <summary>Starts the attribution service, holds what it tells of the install and passes events to it.</summary>
sealed class InstallAttribution : Component, IConversionListener
{
    const string UnknownMediaSource = "xxx";

    public static InstallAttribution Instance => World.Current.Singles.Get<InstallAttribution>();

    /// <summary>Null until the service has delivered it in this run.</summary>
    public ConversionData? Data { get; private set; }

    static IAttributionService Service => OutsideServices.Current.Attribution;

    public static void Init()
    {
        // The component is made before Start because the service takes it as the receiver of its
        // callbacks.
        var attribution = CommonInitializer.AddSingle<InstallAttribution>();
        var config = CommonConfig.Instance;
        Service.Start(config.AttributionDevKey, config.AttributionAppId, attribution);
    }

    /// <summary>
    /// ToDictionary throws on a repeated key, so the parameter names of one event must differ.
    /// </summary>
    public void LogEvent(string name, params AnalyticsImpl.Parameter[] parameters) =>
        Service.Send(name, parameters.ToDictionary(parameter => parameter.Name, parameter => parameter.Text));

    void IConversionListener.OnConversionFailed(string error) => Service.Note("onConversionDataFail", error);

    void IConversionListener.OnAppOpenAttribution(string attributionData) =>
        Service.Note("onAppOpenAttribution", attributionData);

    void IConversionListener.OnConversionData(string conversionData)
    {
        Service.Note("onConversionDataSuccess", conversionData);
        var values = Service.Parse(conversionData);
        // Only the boolean true or the exact text "true" counts as a first launch. The source is
        // media_source, else af_status if it is a text, else the constant.
        Data = new ConversionData(
            IsFirstLaunch: values.GetValueOrDefault("is_first_launch") is true or "true",
            MediaSrc: values.GetValueOrDefault("media_source")?.ToString()
                ?? values.GetValueOrDefault("af_status") as string
                ?? UnknownMediaSource,
            Campaign: values.GetValueOrDefault("campaign")?.ToString() ?? "");
        Log.Info($"First launch: {Data.IsFirstLaunch}");
        Log.Info($"Media source: {Data.MediaSrc}");
    }

    /// <summary>How the player came to the game.</summary>
    public sealed record ConversionData(bool IsFirstLaunch, string MediaSrc, string Campaign);
}
