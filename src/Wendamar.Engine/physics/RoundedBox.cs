namespace Wendamar.Engine;

/// <summary>A box with rounded corners: every point within <see cref="Radius"/> of its <see cref="Core"/>.</summary>
public readonly record struct RoundedBox(TurnedBox Core, float Radius)
{
    /// <summary>Outlines that were laid edge to edge must not overlap by rounding.</summary>
    const float Touching = 1e-4f;

    /// <summary>A box of this size on a node, its corners rounded by a radius in the node's own units.</summary>
    public static RoundedBox Of(in Matrix4x4 place, Vector2 size, float radius)
    {
        var scale = MathF.Min(new Vector2(place.M11, place.M12).Length(), new Vector2(place.M21, place.M22).Length());
        return new(TurnedBox.Of(place, size - new Vector2(radius * 2)), radius * scale);
    }

    public static RoundedBox Of(Vector2 centre, Vector2 size, float radius, float degrees) =>
        new(TurnedBox.Of(centre, size - new Vector2(radius * 2), degrees), radius);

    /// <summary>The smallest upright rectangle around the outline.</summary>
    public Rect Bounds => new(Core.Bounds.Min - new Vector2(Radius), Core.Bounds.Size + new Vector2(Radius * 2));

    public bool Contains(Vector2 point) => Core.DistanceTo(point) <= Radius;

    public bool Overlaps(RoundedBox other) => IsNear(other) && GapTo(other) < -Touching;

    /// <summary>How far apart two outlines lie; when they overlap, minus how far one reaches into the other.</summary>
    public float GapTo(RoundedBox other) => Core.DistanceTo(other.Core) - Radius - other.Radius;

    /// <summary>The bounds overlap: a cheap test that rules out most pairs.</summary>
    bool IsNear(in RoundedBox other) => Vector2.LessThanAll(
        Vector2.Abs(other.Core.Centre - Core.Centre),
        (Bounds.Size + other.Bounds.Size) / 2);
}
