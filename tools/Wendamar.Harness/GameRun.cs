using System.Runtime.CompilerServices;
using Wendamar.LocalServices;

namespace Wendamar.Harness;

/// <summary>The game without a window, on a fake clock. An exception in a frame fails the run.</summary>
public sealed partial class GameRun : IDisposable
{
    public const float SteadyFrame = 1 / 60f;

    readonly Action<World> _start;
    readonly Action? _hostsFrame;
    readonly List<Exception> _faults = [];

    /// <param name="start">What the world opens with; the whole game unless given.</param>
    public GameRun(Device? device = null, Action<World>? start = null)
    {
        Device = device ?? new Device();
        _start = start ?? WendamarGame.Start;
        Launch();
    }

    /// <summary>Lends the eyes and hands to a world that another host runs, on that host's clock and storage.</summary>
    public GameRun(World world, Action runFrame)
    {
        (World, _hostsFrame, Device, _start) = (world, runFrame, new Device(), WendamarGame.Start);
        World.Faulted += _faults.Add;
    }

    /// <summary>Raised after every frame.</summary>
    public event Action? Stepped;

    public Device Device { get; }
    public World World { get; private set; } = null!;

    /// <summary>The sounds, log lines and opened pages since the last start.</summary>
    public Recorder Recorder { get; private set; } = null!;

    /// <summary>Gives the length of each frame in seconds.</summary>
    public Func<float> FrameTime { get; set; } = () => SteadyFrame;

    /// <summary>A world with nothing in it.</summary>
    public static GameRun Empty(Device? device = null) => new(device, _ => { });

    /// <summary>Adds an empty canvas as large as the stage.</summary>
    public Node NewCanvas(int order = 0) => Canvas.CoverStage(World.Scene.Root.Child("canvas"), order).Node;

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            if (_hostsFrame is null)
                RunFrame();
            else
                _hostsFrame();
            ThrowOnFault();
            Stepped?.Invoke();
        }
    }

    /// <summary>Steps frames for this many real seconds.</summary>
    public void Wait(float seconds)
    {
        double end = World.Clock.UnscaledNow + seconds - 1e-5;
        while (World.Clock.UnscaledNow < end && World.AbortReason is null)
            Step();
    }

    /// <summary>Steps frames until the condition holds, and fails if that takes longer than the time given.</summary>
    public void WaitUntil(
        Func<bool> condition, float seconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        double end = World.Clock.UnscaledNow + seconds;
        while (!condition())
        {
            if (World.AbortReason is { } reason)
                throw new HarnessException($"The game gave up: {reason}");
            if (World.Clock.UnscaledNow > end)
                throw new HarnessException(
                    $"Waited {seconds} s in vain for {what}. On screen: {string.Join(" | ", Texts)}");

            Step();
        }
    }

    /// <summary>Closes the game as a player would, lets time pass, and starts it again on the same device.</summary>
    public void Restart(TimeSpan after = default)
    {
        World.Close();
        ThrowOnFault();
        KillAndRestart(after);
    }

    /// <summary>Starts again with only what had been saved by now.</summary>
    public void KillAndRestart(TimeSpan after = default)
    {
        World.Dispose();
        Device.Clock.Advance(after);
        Launch();
    }

    public void Dispose() => World.Dispose();

    void RunFrame()
    {
        float elapsed = FrameTime();
        World.MakeCurrent();
        Device.Clock.Advance(TimeSpan.FromSeconds(elapsed));
        World.Step(elapsed);
    }

    void Launch()
    {
        Recorder = new Recorder();
        World = new World(new WorldSetup
        {
            Seed = Device.Seed++,
            Time = Device.Clock,
            Storage = Device.Storage,
            DataFolder = Device.DataFolder,
            Resources = Device.Resources,
            Http = new LocalWeb(Device.Services, Device.Clock, Device.Http),
            Audio = Recorder,
            Platform = Recorder,
            Log = Recorder.Write,
        });
        World.Faulted += _faults.Add;
        StandIns.Serve(World, Device.Deployment.Read(), Device.Services);
        Device.TestCode?.Serve(World);
        _start(World);
        ThrowOnFault();
    }

    void ThrowOnFault()
    {
        if (_faults is not [var first, ..])
            return;

        _faults.Clear();
        throw new HarnessException($"The game faulted in frame {World.Clock.Frame}: {first.Message}", first);
    }
}
