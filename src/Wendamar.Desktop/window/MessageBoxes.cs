namespace Wendamar.Desktop;

/// <summary>The system's own dialogs, for what must be said when the game itself cannot say it.</summary>
static unsafe class MessageBoxes
{
    public static void Tell(string message)
    {
        if (Display.Start())
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING, GameWindow.Title, message, null);
    }

    /// <summary>Says that progress is unsaved, and asks whether to quit all the same.</summary>
    public static bool ConfirmQuitUnsaved(GameWindow window, string message)
    {
        const int Stay = 0, Quit = 1;
        fixed (byte* title = Utf8(GameWindow.Title), text = Utf8(message))
        fixed (byte* stay = Utf8("Keep playing"), quit = Utf8("Quit anyway"))
        {
            var buttons = stackalloc SDL_MessageBoxButtonData[]
            {
                new()
                {
                    buttonID = Stay,
                    text = stay,
                    flags = SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_RETURNKEY_DEFAULT
                        | SDL_MessageBoxButtonFlags.SDL_MESSAGEBOX_BUTTON_ESCAPEKEY_DEFAULT,
                },
                new() { buttonID = Quit, text = quit },
            };
            var box = new SDL_MessageBoxData
            {
                flags = SDL_MessageBoxFlags.SDL_MESSAGEBOX_WARNING,
                window = window.Handle,
                title = title,
                message = text,
                numbuttons = 2,
                buttons = buttons,
            };

            // A system that cannot show the question must not leave the player unable to quit.
            int answer;
            return !SDL_ShowMessageBox(&box, &answer) || answer == Quit;
        }
    }

    static byte[] Utf8(string text) => System.Text.Encoding.UTF8.GetBytes(text + '\0');
}
