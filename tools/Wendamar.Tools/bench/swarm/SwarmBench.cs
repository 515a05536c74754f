/*
 * Times the swarm in a real window and returns the results as figures with their limits. Measure
 * first counts the loop's steady frames, then lets AgainstBareLoop time the engine beside a bare
 * drawing of the same picture, and last disables the swarm and counts again. The order matters,
 * since the phases share one loop, window and swarm, and each leaves its settings to the next.
 */
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>Measures the engine without the game, on the <see cref="Swarm"/> in a real window.</summary>
static class SwarmBench
{
    const int Frames = 300;

    static readonly TimeSpan Steady = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(5);

    public static Figure[] Measure()
    {
        using var run = GameRun.Empty();
        using var window = new GameWindow();
        using var view = new WindowView(window);
        var loop = new FrameLoop(window, view, run.World);
        var swarm = EngineSwarm.Build(run.World.Scene.Root);
        window.Show();
        // The result is dropped, which keeps the one-time work of the first frames out of the next
        // count, where a single allocated byte fails the figure.
        Usage.Of(loop, Steady);
        var usage = Usage.Of(loop, Steady);
        // For example, 120 frames in the 2 seconds give a rate of 60, and a display period of 1/60
        // s gives 60 too; the limit below is then 61.
        double rate = usage.Frames / Steady.TotalSeconds, displayRate = 1 / window.DisplayPeriod;
        var against = AgainstBareLoop(loop);

        // The same picture held still: nothing is drawn again, and the loop only waits for the display.
        loop.Window.WaitsForDisplay(true);
        swarm.Enabled = false;
        Usage.Of(loop, Steady);
        var still = Usage.Of(loop, Rest);
        return
        [
            against,
            new("Allocated in its steady frames", $"{usage.Bytes} bytes", "", "nothing", usage.Bytes == 0),
            new($"Frames a second, {window.Fit.WindowWidth} by {window.Fit.WindowHeight} pixels",
                $"{rate:F1}", $"{displayRate:F1}", "not above the display", rate < displayRate + 1),
            new("The swarm held still", $"{still.Frames} frames drawn in {Rest.TotalSeconds:F0} s", "", "none",
                still.Frames == 0),
            Figure.ShareOfCore("The swarm held still", still.ShareOfCore, most: 0.05),
        ];
    }

    static Figure AgainstBareLoop(FrameLoop loop)
    {
        using var bareFrame = new BareFrame(loop.Window);
        List<double> engine = [], bare = [];
        loop.Window.WaitsForDisplay(false);
        for (int frame = 0; frame < Frames; frame++)
        {
            double start = Probe.Now;
            loop.World.Step(GameRun.SteadyFrame);
            loop.View.Show(loop.World.Scene);
            loop.Window.FinishDrawing();
            engine.Add(Probe.Now - start);
            // Comes after View.Show, so that both medians cover the same list, frame by frame.
            bare.Add(bareFrame.Time(loop.View.List));
        }

        return Figure.OfFrame($"{Swarm.Count} moving sprites with text", engine.Median(), bare.Median());
    }
}
