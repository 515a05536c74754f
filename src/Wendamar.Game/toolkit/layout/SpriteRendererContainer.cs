/*
 * Awake finds or makes the sprite renderer, then fits it at once and on later resizes; a new
 * sprite or KeepRatio value waits for the next resize.
 */
namespace Wendamar;

/// <summary>Keeps the sprite under its node scaled to the node's rectangle.</summary>
public sealed class SpriteRendererContainer : Component
{
    public bool KeepRatio { get; set; }
    public Node RT => Node;
    public SpriteRenderer SpriteRenderer { get; private set; } = null!;

    Node _sr_rt => SpriteRenderer.Node;

    protected override void Awake()
    {
        SpriteRenderer = Node.AllBelow<SpriteRenderer>().FirstOrDefault()
            ?? Node.Child("sprite").Add(new SpriteRenderer());
        Node.Add<RectWatcher>().Resized += Fit;
        Fit();
    }

    void Fit()
    {
        if (SpriteRenderer.Sprite is not { } sprite)
            return;

        _sr_rt.Size = sprite.Size * Stage.UnitsPerPixel;
        // A 200 by 100 node over a 50 by 50 sprite gives 4 and 2.
        var fit = RT.Size / _sr_rt.Size;
        _sr_rt.LocalScale = new(KeepRatio ? new Vector2(Math.Min(fit.X, fit.Y)) : fit, 0);
    }
}
