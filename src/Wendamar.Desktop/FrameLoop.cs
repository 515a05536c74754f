using System.Diagnostics;

namespace Wendamar.Desktop;

/// <summary>Runs a world in a window: events in, a step, a picture out, and a wait for the display.</summary>
sealed unsafe class FrameLoop(GameWindow window, WindowView view, World world)
{
    /// <summary>A paused game still wakes now and then, to notice a signal and to retry a failed save.</summary>
    const double PausedPeriod = 0.25;

    /// <summary>A game that is hurrying is still drawn this often.</summary>
    static readonly TimeSpan LongestHurry = TimeSpan.FromSeconds(0.05);

    readonly WindowInput _input = new(window, world.Input);
    readonly FramePacer _pacer = new();
    bool _isMinimised;

    public GameWindow Window => window;
    public WindowView View => view;
    public World World => world;

    /// <summary>Raised when a frame's work is done, before the wait for the next, with whether it was drawn.</summary>
    public event Action<bool>? FrameEnded;

    /// <summary>Runs frames until the player closes the window or <paramref name="shouldEnd"/> says so.</summary>
    public void Run(Func<bool> shouldEnd)
    {
        _pacer.SkipElapsed();
        while (TakeEvents() && !shouldEnd())
        {
            world.SetPaused(_isMinimised);
            if (_isMinimised)
                StayPaused();
            else
                RunFrame();
        }
    }

    public void RunFrame()
    {
        long start = Stopwatch.GetTimestamp();
        do
            world.Step((float)_pacer.StartFrame());
        while (world.IsHurrying && Stopwatch.GetElapsedTime(start) < LongestHurry);

        _input.FollowGame();
        bool drawn = Draw();
        FrameEnded?.Invoke(drawn);
        _pacer.WaitForNextFrame(window.DisplayPeriod, resting: !drawn);
    }

    bool Draw()
    {
        try
        {
            return view.Show(world.Scene);
        }
        catch (Exception failure)
        {
            // Art that cannot be drawn would fail again in every frame.
            world.Close();
            world.Report(failure);
            world.Abort($"Wendamar could not draw its picture: {failure.Message}");
            return false;
        }
    }

    void StayPaused()
    {
        world.Preferences.Flush();
        FramePacer.WaitForInput(PausedPeriod);
        _pacer.SkipElapsed();
    }

    /// <returns>False when the window is being closed.</returns>
    public bool TakeEvents()
    {
        bool staysOpen = true;
        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT:
                    staysOpen = false;
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_RESTORED
                    or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                    _isMinimised = next.Type == SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED;
                    view.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                    view.Invalidate();
                    break;
                case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED or SDL_EventType.SDL_EVENT_WINDOW_DISPLAY_CHANGED
                    or SDL_EventType.SDL_EVENT_DISPLAY_CURRENT_MODE_CHANGED:
                    view.FollowResize();
                    break;
                default:
                    _input.Take(next);
                    break;
            }
        }

        return staysOpen;
    }
}
