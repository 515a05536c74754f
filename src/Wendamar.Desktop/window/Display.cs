namespace Wendamar.Desktop;

/// <summary>The connection to the system's graphical display.</summary>
static class Display
{
    /// <returns>False when there is none.</returns>
    public static bool Start()
    {
        SDL_SetAppMetadata(GameWindow.Title, "", "wendamar");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_ALLOW_SCREENSAVER, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With X11's extended input, a very quick click arrives twice under a window manager that takes clicks to
        // raise windows. Without it X11 itself turns a finger into the mouse.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Wayland's library complains on standard error when it is tried where it has no runtime folder.
        if (OperatingSystem.IsLinux() && Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null)
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");

        XErrors.Survive();

        // Without a display SDL settles for a driver that shows nothing, and the game would run unseen.
        return SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO)
            && SDL_GetCurrentVideoDriver() is not ("offscreen" or "dummy" or "evdev");
    }
}
