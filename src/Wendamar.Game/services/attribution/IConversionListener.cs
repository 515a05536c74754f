namespace Wendamar;

/// <summary>Whom the attribution service tells how the game was installed, always on the main thread.</summary>
public interface IConversionListener
{
    void OnConversionData(string conversionData);

    void OnConversionFailed(string error);

    /// <summary>The game was opened through a campaign's link.</summary>
    void OnAppOpenAttribution(string attributionData);
}
