namespace Wendamar.Engine;

/// <summary>
/// Draws everything on and under its node as one layer. Order numbers inside it count only inside it.
/// </summary>
public class SortingGroup : Component
{
    /// <summary>The layer's place in the group around it, or the whole scene. Higher is drawn later.</summary>
    public int Order { get; set; }
}
