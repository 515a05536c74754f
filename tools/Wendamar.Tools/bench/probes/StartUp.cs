using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>Runs the real program until it has drawn the map with the cover off.</summary>
static class StartUp
{
    public static void Measure(FrameLoop loop)
    {
        loop.Run(shouldEnd: () => loop.World.IsQuitting || ShowsMap(loop.World));
        loop.Window.FinishDrawing();
        Probe.Report(Reading.Shown, Probe.Now);
    }

    public static bool ShowsMap(World world) =>
        world.Singles.Find<WDMain>() is { Map.Node.Active: true } && WDTransitions.Instance.Cover.Sheet.Color.A < 1;
}
