using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A picture's pixels at one size.</summary>
/// <param name="density">That of the window it was made for.</param>
/// <param name="hasMipmaps">Whether it may be drawn smaller with mipmaps, as a raster image always may.</param>
sealed class Texture(SKImage image, float density, bool hasMipmaps) : IDisposable
{
    SKShader? _repeating;
    SKShader? _single;

    public SKImage Image { get; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public float Density { get; } = density;
    public long LastUsedInFrame { get; set; }

    /// <summary>
    /// False for a texture uploaded without them. Asked for mipmaps that it lacks, Skia has the graphics driver make
    /// them in the frame that draws it, and a software driver first compiles its code for that: a frame of 0.1 s.
    /// </summary>
    public bool HasMipmaps { get; } = hasMipmaps;

    public SKShader Repeating => _repeating ??= MakeShader(SKShaderTileMode.Repeat);
    public SKShader Single => _single ??= MakeShader(SKShaderTileMode.Clamp);

    public void Dispose()
    {
        _repeating?.Dispose();
        _single?.Dispose();
        Image.Dispose();
    }

    SKShader MakeShader(SKShaderTileMode mode) =>
        Image.ToShader(mode, mode, new SKSamplingOptions(SKFilterMode.Linear));
}
