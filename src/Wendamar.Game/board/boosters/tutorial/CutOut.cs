namespace Wendamar;

/// <summary>The clear shape of a highlight with the shade around it, which stands on the highlight's target.</summary>
sealed class CutOut : Component
{
    /// <summary>The hole and its shade, which move together.</summary>
    public Node Shape = null!;

    /// <summary>The part that shows the board unshaded, in the highlight's units.</summary>
    public Vector2 Clear { get; set; }

    /// <summary>The clear part as the player sees it, in stage pixels from the lower left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = (Screen(Centre - Clear / 2), Screen(Centre + Clear / 2));
            return new(Vector2.Min(min, max), Vector2.Abs(max - min));
        }
    }

    Vector2 Centre => Shape.LocalPosition.AsVector2();

    Vector2 Screen(Vector2 local) => Camera.WorldToScreen(Node.ToWorld(new(local, 0))).AsVector2();
}
