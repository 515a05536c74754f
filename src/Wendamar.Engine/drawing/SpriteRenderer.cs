using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A sprite on a node that is measured in world units, with its pivot on the node's origin.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Drawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>When set, the sprite is repeated over an area of this size around the origin.</summary>
    public Vector2? TiledSize { get; set; }

    /// <summary>How far the tiles are shifted, in tiles.</summary>
    public Vector2 TileOffset { get; set; }

    internal override void Draw(DrawList list, in Inherited inherited)
    {
        if (Sprite is null)
            return;

        var command =
            Command(Sprite, Camera.Project(Node.ToWorldMatrix, Stage.UnitsPerPixel), Sprite.Bounds, inherited);
        if (TiledSize * Stage.PixelsPerUnit / 2 is { } half)
        {
            var area = new SKRect(-half.X, -half.Y, half.X, half.Y);
            command = command with { Area = area, Mode = ImageMode.Tiled, Detail = new(TileOffset, 0, 0) };
        }
        list.Add(command);
    }
}
