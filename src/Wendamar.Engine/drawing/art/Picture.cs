using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Vector art that never changes. The renderer rasterises it once and draws the pixels.</summary>
public abstract class Picture
{
    /// <summary>What it covers, in stage pixels around its origin, y down.</summary>
    public SKRect Bounds { get; private protected init; }

    /// <summary>Paints it in the coordinates of <see cref="Bounds"/>.</summary>
    public abstract void Paint(SKCanvas canvas);

    /// <param name="scale">Pixels to a stage pixel.</param>
    public SKImage Rasterise(float scale)
    {
        var (width, height) = (Pixels(Bounds.Width), Pixels(Bounds.Height));
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(width / Bounds.Width, height / Bounds.Height);
        surface.Canvas.Translate(-Bounds.Left, -Bounds.Top);
        Paint(surface.Canvas);
        return surface.Snapshot();

        int Pixels(float length) => Math.Max(1, (int)MathF.Round(length * scale));
    }
}
