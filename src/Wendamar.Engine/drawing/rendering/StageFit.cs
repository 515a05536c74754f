using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>Where the stage lies in a window: as large as fits, in the middle.</summary>
public readonly record struct StageFit(int WindowWidth, int WindowHeight)
{
    /// <summary>Window pixels to a stage pixel.</summary>
    public float Scale => Math.Min(WindowWidth / (float)Stage.Width, WindowHeight / (float)Stage.Height);

    /// <summary>The stage's rectangle in the window.</summary>
    public SKRect Area => SKRect.Create(
        MathF.Round((WindowWidth - Stage.Width * Scale) / 2),
        MathF.Round((WindowHeight - Stage.Height * Scale) / 2),
        Stage.Width * Scale,
        Stage.Height * Scale);

    /// <summary>The screen point under a window pixel.</summary>
    public Vector2 ToScreen(float x, float y) => new((x - Area.Left) / Scale, (Area.Bottom - y) / Scale);
}
