namespace Wendamar;

/// <summary>Tiles the sprite on its node over a fraction of the reported size.</summary>
public sealed class SRTiledStretch : RTResizeInvoker.ABSMBListener
{
    public float WidthNormal { get; set; }
    public float HeightNormal { get; set; }

    /// <summary>Keeps the width that the sprite has.</summary>
    public bool IgnoreWidth { get; set; }

    protected override void LayOut(Vector2 reported)
    {
        var renderer = Node.Get<SpriteRenderer>();
        var current = renderer.TiledSize ?? renderer.Sprite?.Size * Stage.UnitsPerPixel ?? Vector2.Zero;
        renderer.TiledSize = new(IgnoreWidth ? current.X : WidthNormal * reported.X, HeightNormal * reported.Y);
    }
}
