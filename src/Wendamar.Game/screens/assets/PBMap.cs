namespace Wendamar;

/// <summary>The map's templates.</summary>
sealed class PBMap
{
    public Template<Map> OSMap { get; } = Map.Build;
}
