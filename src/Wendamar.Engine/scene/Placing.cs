namespace Wendamar.Engine;

/// <summary>Chainable ways to place a node, or a component's node, so that a template reads as its picture.</summary>
public static class Placing
{
    /// <summary>Puts it at an offset from its anchor, which is the parent's centre unless set otherwise.</summary>
    public static T At<T>(this T item, float x, float y) where T : IOnNode
    {
        item.Node.AnchoredPosition = new(x, y);
        return item;
    }

    /// <summary>
    /// Puts it at an offset from a point of the parent's rectangle, such as <see cref="Anchor.Top"/>.
    /// </summary>
    public static T At<T>(this T item, Vector2 anchor, float x, float y) where T : IOnNode
    {
        item.Node.AnchorMin = item.Node.AnchorMax = anchor;
        return item.At(x, y);
    }

    public static T Sized<T>(this T item, float width, float height) where T : IOnNode
    {
        item.Node.Size = new(width, height);
        return item;
    }

    public static T Pivoted<T>(this T item, Vector2 pivot) where T : IOnNode
    {
        item.Node.Pivot = pivot;
        return item;
    }

    /// <summary>Makes it fill the parent's rectangle, less the margins.</summary>
    public static T Stretched<T>(this T item, float left = 0, float top = 0, float right = 0, float bottom = 0)
        where T : IOnNode
    {
        (item.Node.AnchorMin, item.Node.AnchorMax) = (Vector2.Zero, Vector2.One);
        item.Node.SetOffsets(new(left, bottom), new(-right, -top));
        return item;
    }

    public static T Scaled<T>(this T item, float scale) where T : IOnNode
    {
        item.Node.LocalScale = new(scale);
        return item;
    }

    /// <summary>Flips it left to right.</summary>
    public static T Mirrored<T>(this T item) where T : IOnNode
    {
        item.Node.LocalScale *= new Vector3(-1, 1, 1);
        return item;
    }

    /// <summary>Turns it anticlockwise.</summary>
    public static T Turned<T>(this T item, float degrees) where T : IOnNode
    {
        item.Node.LocalEulerAngles = new(0, 0, degrees);
        return item;
    }

    public static T Faded<T>(this T item, float alpha) where T : IOnNode
    {
        item.Node.Alpha = alpha;
        return item;
    }

    public static T Hidden<T>(this T item) where T : IOnNode
    {
        item.Node.Active = false;
        return item;
    }

    public static T Named<T>(this T item, string name) where T : IOnNode
    {
        item.Node.Name = name;
        return item;
    }

    /// <summary>
    /// Adds a child, to a node that is measured in world units, inside which lengths are stage pixels.
    /// </summary>
    public static Node Pixels(this Node parent, string name = "pixels") =>
        parent.Child(name).Scaled(Stage.UnitsPerPixel);
}
