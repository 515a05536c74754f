/*
 * Translates SDL events into calls on the game's input router and carries the game's wishes back
 * to the window. Take handles one event as it arrives, turning positions into the game's
 * coordinates through PointerAt. FollowGame runs after a frame's steps and compares the cursor and
 * text focus with what was last set, so SDL is called only on a change.
 */
namespace Wendamar.Desktop;

/// <summary>Hands the window's mouse, finger and keyboard to the game, and shows the cursor that it asks for.</summary>
sealed unsafe class WindowInput(GameWindow window, InputRouter input)
{
    const int MouseId = -1;
    const int FingerId = 0;
    const SDL_Keymod ShortcutKeys = SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI;

    /// <summary>
    /// A position far outside the window, so that nothing stays hovered after the mouse has left.
    /// </summary>
    static readonly Pointer MouseGone = new(MouseId, new(-1e4f));

    /// <summary>
    /// Needs an entry for each cursor the game can ask for, as FollowGame's lookup throws on a
    /// missing one.
    /// </summary>
    readonly Dictionary<Cursor, nint> _cursors = new()
    {
        [Cursor.Arrow] = (nint)SDL_GetDefaultCursor(),
        [Cursor.Hand] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER),
        [Cursor.Text] = (nint)SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_TEXT),
    };

    Cursor _shownCursor;
    bool _isTyping;

    /// <summary>Passes on one event. The first finger on a touch screen arrives as a mouse of its own.</summary>
    public void Take(in SDL_Event e)
    {
        switch (e.Type)
        {
            // A finger does not hover: the move that announces its press is left out.
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when e.motion.which != SDL_TOUCH_MOUSEID || e.motion.state != 0:
                input.PointerMove(PointerAt(e.motion.which, e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerDown(PointerAt(e.button.which, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                input.PointerUp(PointerAt(e.button.which, e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                input.Wheel(PointerAt(e.wheel.which, e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // With a button held the mouse keeps its place, so that a drag may leave the window
            // and come back.
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE when SDL_GetMouseState(null, null) == 0:
                input.PointerMove(MouseGone);
                break;
            // Repeats are dropped, so holding Escape gives one press and one release.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_ESCAPE && !e.key.repeat:
                input.BackDown();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when e.key.key == SDL_Keycode.SDLK_ESCAPE:
                input.BackUp();
                break;
            // Repeats do pass here, so a held Backspace goes on deleting.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when EditKeyOf(e.key) is { } key:
                input.Edit(key, selecting: (e.key.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when e.text.GetText() is { } text:
                input.Type(text);
                break;
        }
    }

    /// <summary>Brings the cursor and the keyboard's mode in line with the frame that has just run.</summary>
    public void FollowGame()
    {
        if (_shownCursor != input.Cursor)
            SDL_SetCursor((SDL_Cursor*)_cursors[_shownCursor = input.Cursor]);

        // Reads as _isTyping == (input.Focus is not null): nothing to do when the keyboard's mode
        // already matches the focus. Past this point the two differ, so flipping the flag brings
        // them in line.
        if (_isTyping == input.Focus is not null)
            return;

        _isTyping = !_isTyping;
        if (_isTyping)
            SDL_StartTextInput(window.Handle);
        else
            SDL_StopTextInput(window.Handle);
    }

    /// <summary>
    /// The order of the arms matters. Arrows and the other editing keys match first, whatever
    /// modifiers are held; the guard then drops letters without a shortcut key. Ctrl+C gives Copy,
    /// while C alone and Ctrl+Alt+C give null and are left to arrive as text.
    /// </summary>
    static EditKey? EditKeyOf(in SDL_KeyboardEvent e) => e.key switch
    {
        SDL_Keycode.SDLK_LEFT => EditKey.Left,
        SDL_Keycode.SDLK_RIGHT => EditKey.Right,
        SDL_Keycode.SDLK_HOME => EditKey.Home,
        SDL_Keycode.SDLK_END => EditKey.End,
        SDL_Keycode.SDLK_BACKSPACE => EditKey.Backspace,
        SDL_Keycode.SDLK_DELETE => EditKey.Delete,
        SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => EditKey.Enter,

        // On some keyboards Ctrl with Alt types accented letters.
        _ when (e.mod & ShortcutKeys) == 0 || (e.mod & SDL_Keymod.SDL_KMOD_ALT) != 0 => null,
        SDL_Keycode.SDLK_A => EditKey.SelectAll,
        SDL_Keycode.SDLK_C => EditKey.Copy,
        SDL_Keycode.SDLK_X => EditKey.Cut,
        SDL_Keycode.SDLK_V => EditKey.Paste,
        _ => null,
    };

    /// <summary>
    /// Events come in window units, but Fit works in pixels. At a density of 2, an x of 150 becomes
    /// pixel 300 before Fit converts it. Every mouse shares one id, and touch has the other.
    /// </summary>
    Pointer PointerAt(SDL_MouseID device, float x, float y) => new(
        device == SDL_TOUCH_MOUSEID ? FingerId : MouseId,
        window.Fit.ToScreen(x * window.PixelDensity, y * window.PixelDensity));
}
