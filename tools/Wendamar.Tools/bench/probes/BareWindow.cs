using SkiaSharp;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>The baseline of start-up and memory: the game's window with one SVG sprite in it, and no world.</summary>
static class BareWindow
{
    public static int Measure()
    {
        using var window = new GameWindow();
        var sprite = Swarm.Face(Resources.InFolder(Resources.PackagedFolder), card: 0);
        using var pixels = sprite.Rasterise(window.Fit.Scale);
        window.Show();
        window.Canvas.Clear(SKColors.Black);
        window.Canvas.DrawImage(pixels, 0, 0, new SKSamplingOptions(SKFilterMode.Linear));
        window.Present();
        window.FinishDrawing();
        Probe.Report(Reading.Shown, Probe.Now);
        Probe.ReportPeakMemory();
        return 0;
    }
}
