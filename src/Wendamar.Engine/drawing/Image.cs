using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A sprite in its node's rectangle, on a node that is measured in stage pixels.</summary>
public sealed class Image(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;
    public ImageMode Mode { get; set; }

    /// <summary>How much of a bar or radial image shows, 0 to 1.</summary>
    public float FillAmount { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Where a radial fill begins, in degrees clockwise from the top.</summary>
    public float RadialStart { get; set; }

    /// <summary>The degrees that a full radial fill spans.</summary>
    public float RadialSpan { get; set; } = 360;

    /// <summary>
    /// When above 0, a radial fill is a band of this width with round ends, along the rectangle's edge.
    /// </summary>
    public float RingWidth { get; set; }

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    /// <summary>Gives the node the sprite's natural size and pivot.</summary>
    public Image AtNaturalSize()
    {
        if (Sprite is not null)
            (Node.Size, Node.Pivot) = (Sprite.Size, Sprite.Pivot);
        return this;
    }

    internal override void Draw(DrawList list, in Inherited inherited)
    {
        if (Sprite is null || (Mode is ImageMode.Bar or ImageMode.Radial && FillAmount == 0))
            return;

        var rect = Node.Rect;
        var size = Mode is ImageMode.Stretched or ImageMode.Tiled || Sprite.IsSliced
            ? rect.Size
            : Sprite.Size * Math.Min(rect.Width / Sprite.Size.X, rect.Height / Sprite.Size.Y);
        var area = SKRect.Create(rect.Centre.X - size.X / 2, -rect.Centre.Y - size.Y / 2, size.X, size.Y);
        var detail = Mode switch
        {
            ImageMode.Tiled => new(TileOffset, 0, 0),
            ImageMode.Bar => new(FillAmount, 0, 0, 0),
            ImageMode.Radial => new(RadialStart, RadialSpan * FillAmount, RingWidth, 0),
            _ => Vector4.Zero,
        };
        var command = Command(Sprite, Camera.Project(Node.ToWorldMatrix), area, inherited);
        list.Add(command with { Mode = Mode, Detail = detail });
    }
}
