using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>
/// The one perspective camera, at z = -10 looking along +z. Screen points are stage pixels from the lower left
/// corner, viewport points are fractions of the stage, and the z of both is the distance from the camera.
/// </summary>
public static class Camera
{
    public const float Distance = 10;

    public static Vector3 Position => new(0, 0, -Distance);

    public static Vector3 WorldToScreen(Vector3 point)
    {
        float depth = point.Z + Distance;
        return new(point.AsVector2() * (Stage.PixelsPerUnit * Distance / depth) + Stage.Size / 2, depth);
    }

    public static Vector3 ScreenToWorld(Vector3 point) =>
        new((point.AsVector2() - Stage.Size / 2) * (point.Z / Distance) / Stage.PixelsPerUnit, point.Z - Distance);

    public static Vector3 WorldToViewport(Vector3 point) => WorldToScreen(point) / new Vector3(Stage.Size, 1);

    public static Vector3 ViewportToWorld(Vector3 point) => ScreenToWorld(point * new Vector3(Stage.Size, 1));

    /// <summary>The point of a node's own plane that is seen at a screen point; null when it is seen edge on.</summary>
    public static Vector2? ScreenToLocal(Node node, Vector2 point)
    {
        if (!Project(node.ToWorldMatrix).TryInvert(out var inverse))
            return null;

        var local = inverse.MapPoint(point.X, Stage.Height - point.Y);
        return new(local.X, -local.Y);
    }

    /// <summary>Maps a plane of the world to stage pixels, both with y down as pictures have it.</summary>
    /// <param name="unit">The length, in the plane, of one step of the picture.</param>
    internal static SKMatrix Project(in Matrix4x4 plane, float unit = 1)
    {
        var depth = new Vector3(plane.M13 * unit, -plane.M23 * unit, plane.M43 + Distance) / Distance;
        if (MathF.Abs(depth.X) + MathF.Abs(depth.Y) < 1e-8f)
            depth.X = depth.Y = 0;

        var across = new Vector3(plane.M11 * unit, -plane.M21 * unit, plane.M41) * Stage.PixelsPerUnit;
        var up = new Vector3(plane.M12 * unit, -plane.M22 * unit, plane.M42) * Stage.PixelsPerUnit;
        var x = (depth * (Stage.Width / 2f) + across) / depth.Z;
        var y = (depth * (Stage.Height / 2f) - up) / depth.Z;
        return new(x.X, x.Y, x.Z, y.X, y.Y, y.Z, depth.X / depth.Z, depth.Y / depth.Z, 1);
    }
}
