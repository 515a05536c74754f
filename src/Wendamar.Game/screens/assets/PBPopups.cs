namespace Wendamar;

/// <summary>The template of every popup.</summary>
public sealed partial class PBPopups
{
}
