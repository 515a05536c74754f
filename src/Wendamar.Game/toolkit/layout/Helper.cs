namespace Wendamar;

/// <summary>Geometry between rectangles, the world and the camera.</summary>
public static class Helper
{
    /// <summary>Where an upright rectangle lies in the world.</summary>
    public static Rect GetWorldRect(IOnNode rectTransform)
    {
        var node = rectTransform.Node;
        return new(node.ToWorld(new(node.Rect.Min, 0)).AsVector2(), node.Size * node.WorldScale.AsVector2());
    }

    /// <summary>The world point seen on the same spot as <paramref name="p"/>, z units further away.</summary>
    public static Vector3 OverlapPointOnScreen(Vector3 p, float z) =>
        Camera.ViewportToWorld(Camera.WorldToViewport(p) + new Vector3(0, 0, z));

    /// <summary>Where the line through two points meets a plane; not finite when it runs alongside it.</summary>
    public static Vector3 PointOnPlaneBetweenTwoPoints(Plane p, Vector3 a, Vector3 b)
    {
        var direction = Vector3.Normalize(b - a);
        return a - direction * (Plane.DotCoordinate(p, a) / Plane.DotNormal(p, direction));
    }
}
