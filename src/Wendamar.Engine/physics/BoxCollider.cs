namespace Wendamar.Engine;

/// <summary>A box around its node's origin that turns and scales with it. Depth plays no part.</summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }

    /// <summary>Where the box lies in the world now, wherever it was at the start of the frame.</summary>
    public TurnedBox Box => TurnedBox.Of(Node.ToWorldMatrix, Size);

    /// <summary>A collider that is disabled, or on an inactive node, contains nothing.</summary>
    public bool Contains(Vector2 worldPoint) => IsActiveAndEnabled && Box.Contains(worldPoint);

    public bool Overlaps(BoxCollider other) =>
        IsActiveAndEnabled && other.IsActiveAndEnabled && Box.Overlaps(other.Box);
}
