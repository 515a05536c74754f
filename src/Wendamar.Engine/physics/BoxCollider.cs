namespace Wendamar.Engine;

/// <summary>
/// A box around its node's origin that turns and scales with it, with its corners rounded as the picture it stands
/// for. Depth plays no part.
/// </summary>
public sealed class BoxCollider : Component
{
    public Vector2 Size { get; set; }

    /// <summary>The radius of the box's corners, in its node's units; less than half its shorter side.</summary>
    public float CornerRadius { get; set; }

    /// <summary>Where the box lies in the world now, wherever it was at the start of the frame.</summary>
    public TurnedBox Box => TurnedBox.Of(Node.ToWorldMatrix, Size);

    /// <summary>The box with its rounded corners, where it lies now.</summary>
    public RoundedBox Outline => RoundedBox.Of(Node.ToWorldMatrix, Size, CornerRadius);

    /// <summary>A collider that is disabled, or on an inactive node, contains nothing.</summary>
    public bool Contains(Vector2 worldPoint) => IsActiveAndEnabled && Outline.Contains(worldPoint);

    public bool Overlaps(BoxCollider other) =>
        IsActiveAndEnabled && other.IsActiveAndEnabled && Outline.Overlaps(other.Outline);
}
