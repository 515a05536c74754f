/*
 * Paints the window behind and beside the stage before the stage itself is drawn. Draw clears the
 * canvas, then replays a recorded picture of gradient, stars and trim, which Record makes anew
 * only when the window's fit differs from the last one recorded. The stars come from fixed seeds,
 * so a new recording does not reshuffle their random sequence.
 */
using SkiaSharp;

namespace Wendamar.Engine;

/// <summary>What a window shows beside the stage: a still night sky, and a thin trim along the stage's edge.</summary>
sealed class Surround : IDisposable
{
    /// <summary>A margin narrower than this, in window pixels, stays a plain dark line.</summary>
    const float NarrowestSky = 12;

    /// <summary>The side of the square that each star has to itself, in stage pixels.</summary>
    const float StarSpacing = 110;

    static readonly SKColor Zenith = new(0x12, 0x0c, 0x28);
    static readonly SKColor Horizon = new(0x2d, 0x1b, 0x52);
    static readonly SKColor Starlight = new(0xff, 0xf0, 0xd0);
    static readonly SKColor Trim = new(0x8a, 0x66, 0x3a);

    /// <summary>
    /// Belongs to the fit stored in _fit; the two are replaced together.
    /// </summary>
    SKPicture? _picture;
    StageFit _fit;

    public void Draw(SKCanvas canvas, StageFit fit)
    {
        canvas.Clear(Zenith);
        // The stage touches the window on at least one axis, so the larger offset is the width of
        // the real margin.
        if (Math.Max(fit.Area.Left, fit.Area.Top) < NarrowestSky)
            return;

        if (_picture is null || fit != _fit)
        {
            _picture?.Dispose();
            (_picture, _fit) = (Record(fit), fit);
        }
        canvas.DrawPicture(_picture);
    }

    public void Dispose() => _picture?.Dispose();

    static SKPicture Record(StageFit fit)
    {
        var (window, stage) = (SKRect.Create(fit.WindowWidth, fit.WindowHeight), fit.Area);
        // Margins lie either left and right or above and below, whichever gap is wider.
        SKRect[] margins = stage.Left > stage.Top
            ? [window with { Right = stage.Left }, window with { Left = stage.Right }]
            : [window with { Bottom = stage.Top }, window with { Top = stage.Bottom }];
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(window);
        // Runs over the window's full height, not each margin's, so that both margins show the
        // same colour at the same height.
        using var dusk = SKShader.CreateLinearGradient(
            default, new(0, window.Bottom), [Zenith, Horizon], SKShaderTileMode.Clamp);
        using var sky = new SKPaint { Shader = dusk, IsDither = true };
        foreach (var margin in margins)
        {
            canvas.DrawRect(margin, sky);
            DrawStars(canvas, margin, fit);
        }

        // Centred on the stage's edge, so 2 of its 4 stage pixels lie outside, where the stage's
        // own clip keeps drawings from covering them.
        using var trim = new SKPaint { Color = Trim, IsStroke = true, StrokeWidth = 4 * fit.Scale };
        canvas.DrawRect(stage, trim);
        return recorder.EndRecording();
    }

    /// <summary>The same stars every time, fading towards the horizon.</summary>
    static void DrawStars(SKCanvas canvas, SKRect margin, StageFit fit)
    {
        // The margin at the window's origin gets one seed and the opposite margin the other, so
        // they do not mirror each other.
        var scatter = new System.Random(margin.Location.IsEmpty ? 1 : 2);
        // The lower limit keeps the step above zero and the stars few in a tiny window: at a scale
        // of 0.05 it is 12, not 5.5.
        float spacing = Math.Max(StarSpacing * fit.Scale, NarrowestSky);
        using var paint = new SKPaint { IsAntialias = true };
        for (float y = margin.Top; y < margin.Bottom; y += spacing)
        {
            for (float x = margin.Left; x < margin.Right; x += spacing)
            {
                // One star somewhere in each cell. Every star uses three numbers in a fixed order;
                // another call in between would move all that follow.
                var place = new SKPoint(x + scatter.NextSingle() * spacing, y + scatter.NextSingle() * spacing);
                // Up to 1 at the top of the window and up to 0.5 halfway down, which also limits
                // alpha and radius below.
                float brightness = scatter.NextSingle() * (1 - y / fit.WindowHeight);
                paint.Color = Starlight.WithAlpha((byte)(160 * brightness));
                canvas.DrawCircle(place, (1 + 1.5f * brightness) * fit.Scale, paint);
            }
        }
    }
}
