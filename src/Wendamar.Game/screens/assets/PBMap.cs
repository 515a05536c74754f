namespace Wendamar;

/// <summary>The map's templates.</summary>
public sealed partial class PBMap
{
}
