namespace Wendamar.Engine;

/// <summary>
/// A layer of interface, drawn in the order of the tree. Unlike a plain group it does not confine order numbers:
/// a canvas, group or numbered picture inside it takes its own place beside it.
/// </summary>
public sealed class Canvas : SortingGroup
{
    /// <summary>
    /// Makes a node that is measured in world units into a canvas as large as the stage, in stage pixels.
    /// </summary>
    public static Canvas CoverStage(Node node, int order) =>
        node.Scaled(Stage.UnitsPerPixel).Sized(Stage.Width, Stage.Height).Add(new Canvas { Order = order });
}
