using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A component that shows something.</summary>
public abstract class Drawable : Visual
{
    /// <summary>The tint: multiplies the picture's colours and alpha.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Adds light to what lies behind instead of covering it.</summary>
    public bool Glows { get; set; }

    internal abstract void Draw(DrawList list, in Inherited inherited);

    private protected DrawCommand Command(
        Picture picture, in SKMatrix matrix, SKRect area, in Inherited inherited) => new()
        {
            Picture = picture,
            Matrix = matrix,
            Area = area,
            Tint = Shaded(Color, inherited.Shade).WithAlpha(Color.A * inherited.Alpha).ToSkia(),
            Highlight = inherited.Highlight,
            Greyed = inherited.Greyed,
            Glows = Glows,
            Clip = inherited.Clip,
        };

    /// <summary>In steps, so that a shade in its ease makes few distinct tints.</summary>
    const int ShadeSteps = 50;

    static Color Shaded(Color color, float shade)
    {
        if (shade <= 0)
            return color;
        float kept = 1 - MathF.Round(Math.Clamp(shade, 0, 1) * ShadeSteps) / ShadeSteps;
        return color with { R = color.R * kept, G = color.G * kept, B = color.B * kept };
    }
}
