/*
 * Reaches the clipboard and browser through SDL; a null clipboard reads as empty, and a page that
 * fails to open is only logged.
 */
namespace Wendamar.Desktop;

/// <summary>The desktop's clipboard and browser.</summary>
sealed class DesktopPlatform : IPlatform
{
    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    public void OpenPage(Uri page)
    {
        if (!SDL_OpenURL(page.AbsoluteUri))
            Log.Warning($"The page {page} could not be opened: {SDL_GetError()}");
    }
}
