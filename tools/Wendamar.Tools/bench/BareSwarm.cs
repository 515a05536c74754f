/*
 * Draws the swarm's cards straight onto the window's canvas, as the yardstick for the engine's own
 * frame of them. The constructor turns faces and labels into textures at the window's scale, so
 * that DrawFrame has only to advance its own time by a fixed step, place the cards and present.
 * The window is borrowed and stays open after Dispose, which releases just the textures.
 */
using SkiaSharp;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>The <see cref="Swarm"/> drawn by Skia alone, from ready textures: the time to compare with.</summary>
sealed class BareSwarm : IDisposable
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    readonly GameWindow _window;
    readonly Dictionary<Picture, SKImage> _textures = [];
    readonly (SKImage Texture, SKRect Area)[][] _cards;
    float _seconds;

    public BareSwarm(GameWindow window, Resources resources)
    {
        _window = window;
        _cards = [.. Enumerable.Range(0, Swarm.Count).Select(card => new[]
        {
            Layer(Swarm.Face(resources, card)),
            Layer(new TextPicture(Swarm.Label(card), Swarm.LabelStyle, Vector2.Zero)),
        })];
    }

    public void DrawFrame()
    {
        var (canvas, fit) = (_window.Canvas, _window.Fit);
        _seconds += Swarm.FrameTime;
        canvas.Clear(SKColors.Black);
        for (int card = 0; card < Swarm.Count; card++)
        {
            var (place, turn) = Swarm.Pose(card, _seconds);
            canvas.Save();
            // World y points up and canvas y down, so y is subtracted here and the turn is negated
            // below.
            canvas.Translate(fit.Area.MidX + place.X * fit.Scale, fit.Area.MidY - place.Y * fit.Scale);
            canvas.Scale(fit.Scale);
            canvas.RotateDegrees(-turn);
            foreach (var (texture, area) in _cards[card])
                canvas.DrawImage(texture, area, Smooth);
            canvas.Restore();
        }

        _window.Present();
    }

    public void Dispose()
    {
        foreach (var texture in _textures.Values)
            texture.Dispose();
    }

    (SKImage, SKRect) Layer(Picture picture)
    {
        // Cards with equal pictures share one texture, which also means that Dispose meets each
        // texture once.
        if (!_textures.TryGetValue(picture, out var texture))
        {
            using var pixels = picture.Rasterise(_window.Fit.Scale);
            _textures[picture] = texture = pixels.ToTextureImage(_window.Gpu);
        }

        return (texture, picture.Bounds);
    }
}
