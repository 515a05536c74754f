using SkiaSharp;
using Svg.Skia;

namespace Wendamar.Engine;

/// <summary>One picture of an <see cref="Atlas"/>. Its SVG is parsed when it is first painted.</summary>
public sealed class Sprite : Picture
{
    /// <summary>The SVG parser keeps shared tables, so it reads one document at a time.</summary>
    static readonly Lock Parsing = new();

    readonly Lazy<SKPicture> _drawing;

    internal Sprite(string name, SKRect bounds, SKRect slices, Func<string> document)
    {
        (Name, Bounds, Slices) = (name, bounds, slices);
        _drawing = new(() =>
        {
            lock (Parsing)
                return SKSvg.CreateFromSvg(document()).Picture!;
        });
    }

    public string Name { get; }

    /// <summary>Its natural size in stage pixels.</summary>
    public Vector2 Size => new(Bounds.Width, Bounds.Height);

    /// <summary>Where its origin lies, as a fraction from the lower left.</summary>
    public Vector2 Pivot => new Vector2(-Bounds.Left, Bounds.Bottom) / Size;

    public bool IsSliced => Slices != default;

    /// <summary>How far in from each edge it keeps its shape when it is stretched.</summary>
    internal SKRect Slices { get; }

    /// <summary>Parses the SVG now, on this thread, so that the first frame to show the sprite need not.</summary>
    public void Prepare() => _ = _drawing.Value;

    public override void Paint(SKCanvas canvas) => canvas.DrawPicture(_drawing.Value, Bounds.Left, Bounds.Top);

    public override string ToString() => Name;
}
