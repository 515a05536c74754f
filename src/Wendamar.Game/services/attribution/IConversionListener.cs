namespace Wendamar;

/// <summary>Whom the attribution service tells how the game was installed, always on the main thread.</summary>
public interface IConversionListener
{
    void OnConversionData(string conversionData);

    void OnConversionFailed(string error);
}
