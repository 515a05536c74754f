namespace Wendamar.Desktop;

/// <summary>Runs a world in a window: events in, a step, a picture out, and a wait for the display.</summary>
sealed unsafe class FrameLoop(GameWindow window, WindowView view, World world)
{
    /// <summary>A paused game still wakes now and then, to notice a signal and to retry a failed save.</summary>
    const double PausedPeriod = 0.25;

    readonly WindowInput _input = new(window, world.Input);
    readonly FramePacer _pacer = new();
    bool _isMinimised;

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

    void RunFrame()
    {
        world.Step((float)_pacer.StartFrame());
        _input.FollowGame();
        _pacer.WaitForNextFrame(window.DisplayPeriod, resting: !Draw());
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
    bool TakeEvents()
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
