/*
 * Draws the report's chart as a bitmap and saves it as a PNG. Save paints in layers, bands first,
 * then the scales, then the rates, so that the line and dots stay on top. All layers place
 * themselves through X and Y, which turn a level's index and a rate into pixels within Plot, and
 * they share one paint whose colour each sets before drawing.
 */
using SkiaSharp;

namespace Wendamar.Tools;

/// <summary>A chart of the levels' win rates, each over the band that it should lie in.</summary>
sealed class DifficultyCurve(IReadOnlyList<LevelFigures> figures)
{
    const int Width = 1800;
    const int Height = 640;
    const int LevelsPerLabel = 10;
    const int RateLines = 10;
    const float DotRadius = 4;

    static readonly SKRect Plot = new(70, 60, Width - 30, Height - 50);

    /// <summary>
    /// The list must not be empty. With 100 levels each gets 1700 / 100 = 17 pixels.
    /// </summary>
    float LevelWidth => Plot.Width / figures.Count;

    public void Save(string path)
    {
        using var bitmap = new SKBitmap(Width, Height);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint { StrokeWidth = 1.5f };
        canvas.Clear(Skia(Palette.Night));
        DrawBands(canvas, paint);
        DrawScales(canvas, paint);
        DrawRates(canvas, paint);
        // The number of attempts is read from the first level and stands for the whole chart.
        Write(canvas, $"Wins in {figures[0].Attempts.Count} first attempts at each level", Plot.MidX, Plot.Top / 2);
        Png.Save(bitmap, path);
    }

    /// <summary>
    /// Pixels grow downwards, so the rate is taken off the bottom edge: 0 gives 590, 0.5 gives 325
    /// and 1 gives 60.
    /// </summary>
    static float Y(double rate) => Plot.Bottom - (float)rate * Plot.Height;

    static Engine.Color Tint(Band band) =>
        band == Band.Hard ? Palette.Pink : band == Band.Gentle ? Palette.Green : Palette.Plum;

    static SKColor Skia(Engine.Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    static void Write(SKCanvas canvas, string words, float x, float y)
    {
        // The text is painted about the origin, so the canvas is moved there and must be reset, or
        // later drawing would be shifted.
        canvas.Translate(x, y);
        new TextPicture(words, new TextStyle(18, Palette.Cream), new(Width, 0)).Paint(canvas);
        canvas.ResetMatrix();
    }

    /// <summary>
    /// The half puts the point in the middle of the level's slot.
    /// </summary>
    float X(int index) => Plot.Left + (index + 0.5f) * LevelWidth;

    void DrawBands(SKCanvas canvas, SKPaint paint)
    {
        foreach (var (index, level) in figures.Index())
        {
            paint.Color = Skia(Tint(level.Band).WithAlpha(0.35f));
            float left = X(index) - LevelWidth / 2;
            canvas.DrawRect(new(left, Y(level.Band.High), left + LevelWidth, Y(level.Band.Low)), paint);
        }
    }

    void DrawScales(SKCanvas canvas, SKPaint paint)
    {
        paint.Color = Skia(Palette.Cream.WithAlpha(0.12f));
        // Both ends are included, which makes eleven lines from 0% to 100%.
        for (int line = 0; line <= RateLines; line++)
        {
            double rate = (double)line / RateLines;
            canvas.DrawLine(Plot.Left, Y(rate), Plot.Right, Y(rate), paint);
            Write(canvas, $"{rate:0%}", Plot.Left / 2, Y(rate));
        }
        foreach (var (index, level) in figures.Index())
        {
            // Up to 20 levels are all numbered; in a longer chart only multiples of ten are, to
            // keep the numbers apart.
            if (level.Source.Number % LevelsPerLabel == 0 || figures.Count <= 2 * LevelsPerLabel)
                Write(canvas, $"{level.Source.Number}", X(index), (Plot.Bottom + Height) / 2);
        }
    }

    void DrawRates(SKCanvas canvas, SKPaint paint)
    {
        SKPoint[] points = [.. figures.Select((level, index) => new SKPoint(X(index), Y(level.WinRate)))];
        (paint.Color, paint.IsAntialias) = (Skia(Palette.PaleGold), true);
        canvas.DrawPoints(SKPointMode.Polygon, points, paint);
        foreach (var (level, point) in figures.Zip(points))
        {
            paint.Color = Skia(level.IsMiss ? Palette.Red : Palette.Gold);
            canvas.DrawCircle(point, level.IsMiss ? 2 * DotRadius : DotRadius, paint);
        }
    }
}
