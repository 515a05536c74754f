using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>One picture to draw. Equal commands give equal pixels.</summary>
readonly record struct DrawCommand
{
    public required Picture Picture { get; init; }

    /// <summary>From the space of <see cref="Area"/> to stage pixels, y down.</summary>
    public SKMatrix Matrix { get; init; }

    public SKRect Area { get; init; }
    public ImageMode Mode { get; init; }

    /// <summary>Tiled: the offset. Bar: the amount. Radial: the start, the sweep and the ring's width.</summary>
    public Vector4 Detail { get; init; }

    public SKColor Tint { get; init; }
    public float Highlight { get; init; }
    public bool Greyed { get; init; }
    public bool Glows { get; init; }
    public int Clip { get; init; }
}
