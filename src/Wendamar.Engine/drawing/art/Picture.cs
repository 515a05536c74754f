using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Vector art that never changes. The renderer rasterises it once and draws the pixels.</summary>
public abstract class Picture
{
    /// <summary>What it covers, in stage pixels around its origin, y down.</summary>
    public SKRect Bounds { get; private protected init; }

    /// <summary>Paints it in the coordinates of <see cref="Bounds"/>.</summary>
    public abstract void Paint(SKCanvas canvas);
}
