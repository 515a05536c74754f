using SkiaSharp;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>
/// The baseline of a frame: Skia alone draws the same pictures at the same places and sizes from ready textures, with
/// no scene to step or read, and no tints, slices or clips.
/// </summary>
sealed class BareFrame(GameWindow window) : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly Dictionary<Picture, SKImage> _textures = [];

    /// <returns>Milliseconds.</returns>
    public double Time(DrawList list)
    {
        var (canvas, fit) = (window.Canvas, window.Fit);
        var toWindow = SKMatrix.CreateScaleTranslation(fit.Scale, fit.Scale, fit.Area.Left, fit.Area.Top);
        var sprites = list.Pictures
            .Select(shown => (TextureOf(shown.Picture), toWindow.PreConcat(shown.Matrix), shown.Area))
            .ToArray();
        window.FinishDrawing();

        double start = Probe.Now;
        canvas.Clear(SKColors.Black);
        foreach (var (texture, matrix, area) in sprites)
        {
            canvas.SetMatrix(matrix);
            canvas.DrawImage(texture, area, Smooth);
        }

        canvas.ResetMatrix();
        window.Present();
        window.FinishDrawing();
        return Probe.Now - start;
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
    }

    SKImage TextureOf(Picture picture)
    {
        if (_textures.TryGetValue(picture, out var texture))
            return texture;

        using var pixels = picture.Rasterise(window.Fit.Scale);
        return _textures[picture] = pixels.ToTextureImage(window.Gpu);
    }
}
