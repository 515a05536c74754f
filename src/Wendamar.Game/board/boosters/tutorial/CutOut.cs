namespace Wendamar;

/// <summary>
/// The clear shape of a highlight with the shade around it. Where a target lies near the stage's edge, the shape
/// slides along so that what it lights is seen whole, as far as the target stays in its clear part.
/// </summary>
sealed class CutOut : Component
{
    /// <summary>How far inside the clear part the target stays, in stage pixels.</summary>
    const float TargetMargin = 12;

    /// <summary>The hole and its shade, which move together.</summary>
    public Node Shape = null!;

    /// <summary>Whether the clear part is a disc, which reaches less far toward a corner than its square.</summary>
    public bool Round { get; set; }

    /// <summary>The part that shows the board unshaded, in the highlight's units.</summary>
    public Vector2 Clear { get; set; }

    /// <summary>The clear part's centre when the target lies well inside the stage, from the target.</summary>
    public Vector2 Rest { get; set; }

    /// <summary>The clear part as the player sees it, in stage pixels from the lower left.</summary>
    public Rect ScreenRect
    {
        get
        {
            var (min, max) = (Screen(Centre - Clear / 2), Screen(Centre + Clear / 2));
            return new(Vector2.Min(min, max), Vector2.Abs(max - min));
        }
    }

    /// <summary>Takes the shape to its rest, then slides it onto the stage as far as its target allows.</summary>
    public void KeepOnStage()
    {
        Shape.At(Rest.X, Rest.Y);
        var clear = ScreenRect;
        var target = Screen(Vector2.Zero);
        var (half, middle) = (clear.Size / 2, Stage.Size / 2);
        var reach = Vector2.Max(half - new Vector2(TargetMargin), Vector2.Zero);

        // A shape larger than the stage stays centred on it.
        var onStage = Vector2.Clamp(clear.Centre, Vector2.Min(half, middle), Vector2.Max(Stage.Size - half, middle));
        var centre = Vector2.Clamp(onStage, target - reach, target + reach);
        if (Round && Vector2.Distance(centre, target) > reach.X)
            centre = target + Vector2.Normalize(centre - target) * reach.X;
        float pixelsPerUnit = (Screen(Vector2.UnitX) - target).X;
        var slid = Rest + (centre - clear.Centre) / pixelsPerUnit;
        Shape.At(slid.X, slid.Y);
    }

    Vector2 Centre => Shape.LocalPosition.AsVector2();

    Vector2 Screen(Vector2 local) => Camera.WorldToScreen(Node.ToWorld(new(local, 0))).AsVector2();
}
