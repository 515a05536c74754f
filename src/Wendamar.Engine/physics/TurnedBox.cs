namespace Wendamar.Engine;

/// <summary>A box in the plane: its centre and the two vectors from there to the middles of its sides.</summary>
public readonly record struct TurnedBox(Vector2 Centre, Vector2 HalfWidth, Vector2 HalfHeight)
{
    /// <summary>Boxes that were laid edge to edge must not overlap by rounding.</summary>
    const float Touching = 1e-4f;

    public static TurnedBox Of(in Matrix4x4 place, Vector2 size) => new(
        new(place.M41, place.M42),
        new Vector2(place.M11, place.M12) * size.X / 2,
        new Vector2(place.M21, place.M22) * size.Y / 2);

    public static TurnedBox Of(Vector2 centre, Vector2 size, float degrees) =>
        Of(Matrix4x4.CreateRotationZ(float.DegreesToRadians(degrees)), size) with { Centre = centre };

    /// <summary>The smallest upright rectangle around the box.</summary>
    public Rect Bounds => new(Centre - Extent, Extent * 2);

    Vector2 Extent => Vector2.Abs(HalfWidth) + Vector2.Abs(HalfHeight);

    public bool Contains(Vector2 point) =>
        Math.Max(GapAcross(HalfWidth, new(point, default, default)),
            GapAcross(HalfHeight, new(point, default, default))) <= 0;

    public bool Overlaps(TurnedBox other) => IsNear(other) && GapTo(other) < -Touching;

    /// <summary>How far apart two boxes lie along the side that parts them best; negative when they overlap.</summary>
    public float GapTo(TurnedBox other) => Math.Max(
        Math.Max(GapAcross(HalfWidth, other), GapAcross(HalfHeight, other)),
        Math.Max(GapAcross(other.HalfWidth, other), GapAcross(other.HalfHeight, other)));

    /// <summary>
    /// How far apart two boxes lie, measured from the nearest corner when no side parts them squarely; negative when
    /// they overlap, by as much as one reaches into the other.
    /// </summary>
    public float DistanceTo(TurnedBox other)
    {
        float gap = GapTo(other);
        if (!(gap > 0))
            return gap;

        float nearest = float.PositiveInfinity;
        for (int corner = 0; corner < 4; corner++)
            nearest = MathF.Min(nearest, MathF.Min(other.DistanceTo(Corner(corner)), DistanceTo(other.Corner(corner))));
        return nearest;
    }

    /// <summary>
    /// How far a point lies outside the box; negative inside, by its distance from the nearest side. Like every other
    /// test, it is NaN for a box with a side of no length.
    /// </summary>
    public float DistanceTo(Vector2 point)
    {
        var offset = point - Centre;
        var outside = new Vector2(Beyond(HalfWidth, offset), Beyond(HalfHeight, offset));
        return outside.X > 0 || outside.Y > 0
            ? Vector2.Max(outside, Vector2.Zero).Length()
            : MathF.Max(outside.X, outside.Y);
    }

    static float Beyond(Vector2 half, Vector2 offset)
    {
        float length = half.Length();
        return length > 0 ? MathF.Abs(Vector2.Dot(offset, half)) / length - length : float.NaN;
    }

    Vector2 Corner(int index) =>
        Centre + (index % 2 == 0 ? HalfWidth : -HalfWidth) + (index < 2 ? HalfHeight : -HalfHeight);

    /// <summary>The bounds overlap: a cheap test that rules out most pairs.</summary>
    bool IsNear(in TurnedBox other) => Vector2.LessThanAll(Vector2.Abs(other.Centre - Centre), Extent + other.Extent);

    float GapAcross(Vector2 side, TurnedBox other)
    {
        // A side of no length gives NaN, which makes every test false: such a box touches nothing.
        var axis = Vector2.Normalize(new(-side.Y, side.X));
        return MathF.Abs(Vector2.Dot(other.Centre - Centre, axis)) - Reach(axis) - other.Reach(axis);
    }

    float Reach(Vector2 axis) => MathF.Abs(Vector2.Dot(HalfWidth, axis)) + MathF.Abs(Vector2.Dot(HalfHeight, axis));
}
