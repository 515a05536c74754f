using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>A picture's pixels at one size.</summary>
/// <param name="density">That of the window it was made for.</param>
sealed class Texture(SKImage image, float density) : IDisposable
{
    SKShader? _repeating;
    SKShader? _single;

    public SKImage Image { get; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public float Density { get; } = density;
    public long LastUsedInFrame { get; set; }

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
