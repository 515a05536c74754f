/*
 * Measures the engine on a swarm of moving cards, without the game. The constructor builds the
 * swarm in the given world, shows the window and lets the loop settle. Measure then compares
 * single frames with the bare swarm, watches the loop while the cards move, and lastly watches it
 * with the swarm switched off. The two loop measurements rest on RunFor, whereas the comparison
 * steps and shows frames by hand. The world belongs to the caller, and Dispose closes the view and
 * then its window.
 */
using System.Diagnostics;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>Measures the engine in a real window, through the same classes as the game.</summary>
sealed class WindowBench : IDisposable
{
    const int Rounds = 10;
    const int FramesInRound = 60;
    const double MostTimesBare = 1.5;
    const double MostOfACoreAtRest = 0.05;

    static readonly TimeSpan Settling = TimeSpan.FromSeconds(2);
    static readonly TimeSpan Rest = TimeSpan.FromSeconds(4);

    readonly GameWindow _window = new();
    readonly WindowView _view;
    readonly World _world;
    readonly FrameLoop _loop;
    readonly EngineSwarm _swarm;

    public WindowBench(World world)
    {
        _view = new WindowView(_window);
        _world = world;
        _loop = new FrameLoop(_window, _view, _world);
        _swarm = EngineSwarm.Build(_world.Scene.Root);
        _window.Show();
        RunFor(Settling);
    }

    public string Description => $"{_window.Fit.WindowWidth} by {_window.Fit.WindowHeight} pixels";

    /// <summary>
    /// The order counts: AtRest disables the swarm and nothing enables it again, so it must come
    /// last.
    /// </summary>
    public Figure[] Measure() => [.. AgainstBareLoop(), .. WhileMoving(), .. AtRest()];

    public void Dispose()
    {
        _view.Dispose();
        _window.Dispose();
    }

    /// <summary>
    /// For an even count this is the upper of the two middle values: of the 600 times taken for
    /// each side, the one at index 300.
    /// </summary>
    static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);

    /// <summary>The two take turns, so that whatever else the machine is doing slows both alike.</summary>
    Figure[] AgainstBareLoop()
    {
        using var bareSwarm = new BareSwarm(_window, _world.Resources);
        List<double> engineTimes = [], bareTimes = [];
        // Waiting for the display would pad both times to its period and hide the difference. The
        // wait is restored afterwards, because WhileMoving checks the frame rate against the
        // display's.
        _window.WaitsForDisplay(false);
        for (int round = 0; round < Rounds; round++)
        {
            TimeFrames(EngineFrame, engineTimes);
            TimeFrames(bareSwarm.DrawFrame, bareTimes);
        }

        _window.WaitsForDisplay(true);
        var (engine, bare) = (Median(engineTimes), Median(bareTimes));
        return
        [
            new($"A frame of {Swarm.Count} moving sprites with text", $"{engine:F2} ms ({engine / bare:F2} times)",
                $"{bare:F2} ms", $"at most {MostTimesBare} times", engine <= bare * MostTimesBare),
        ];
    }

    Figure[] WhileMoving()
    {
        // The usage of this first run is dropped, so that what the change of mode sets off is not
        // charged to the steady frames.
        RunFor(Settling);
        var use = RunFor(Settling);
        // The check below leaves one frame a second of slack, so 60.4 passes on a display of 60.
        double rate = use.Frames / use.Time.TotalSeconds, displayRate = 1 / _window.DisplayPeriod;
        return
        [
            new("Allocated in steady frames", $"{use.Bytes} bytes", "", "nothing", use.Bytes == 0),
            new("Frames a second", $"{rate:F1}", $"{displayRate:F1}", "not above the display", rate < displayRate + 1),
        ];
    }

    Figure[] AtRest()
    {
        // The settling run after this absorbs the frames that the change itself causes, and only
        // the rest that follows is judged.
        _swarm.Enabled = false;
        RunFor(Settling);
        var use = RunFor(Rest);
        // Processor time covers all the process's threads: 0.1 s used over 4 s is a share of 2.5%.
        double share = use.Processor / use.Time;
        return
        [
            new("Frames drawn of a still scene", $"{use.Frames}", "", "none", use.Frames == 0),
            new("Allocated by a still scene", $"{use.Bytes} bytes", "", "nothing", use.Bytes == 0),
            new("Share of a core for a still scene", $"{share:P1}", "", $"under {MostOfACoreAtRest:P0}",
                share < MostOfACoreAtRest),
        ];
    }

    void EngineFrame()
    {
        _world.Step(Swarm.FrameTime);
        _view.Show(_world.Scene);
    }

    void TimeFrames(Action frame, List<double> milliseconds)
    {
        for (int i = 0; i < FramesInRound; i++)
        {
            long start = Stopwatch.GetTimestamp();
            frame();
            // Inside the timed span, so that drawing still pending after the frame's call is
            // counted for both sides.
            _window.FinishDrawing();
            milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
    }

    /// <summary>Runs the game's own loop for a while and says what that used.</summary>
    (TimeSpan Time, TimeSpan Processor, long Frames, long Bytes) RunFor(TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        // Created before the byte counter is read, so that the delegate's own allocation stays out
        // of the result. The counter covers this thread alone.
        Func<bool> isOver = () => clock.Elapsed >= span;
        var (processor, frames) = (Environment.CpuUsage.TotalTime, _view.FramesDrawn);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        _loop.Run(isOver);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return (clock.Elapsed, Environment.CpuUsage.TotalTime - processor, _view.FramesDrawn - frames, bytes);
    }
}
