namespace Wendamar.Engine;

/// <summary>Takes the presses on its node's rectangle, so that they reach nothing behind it.</summary>
public class Widget : Visual
{
    /// <summary>The mouse pointer's shape over it.</summary>
    public virtual Cursor Cursor => Cursor.Arrow;

    /// <param name="point">A screen point.</param>
    public virtual bool Contains(Vector2 point) => RectContains(Node, point);

    internal static bool RectContains(Node node, Vector2 point) =>
        Camera.ScreenToLocal(node, point) is { } local && node.Rect.Contains(local);
}
