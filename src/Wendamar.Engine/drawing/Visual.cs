namespace Wendamar.Engine;

/// <summary>Something with a place in the draw order: it is drawn there, or it takes presses there.</summary>
public abstract class Visual : Component
{
    /// <summary>
    /// Its order number within the nearest <see cref="SortingGroup"/>, or the whole scene. Without one it goes with
    /// the nearest canvas or group, in the order of the tree.
    /// </summary>
    public int? Order { get; set; }
}
