using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>Keeps a missing GL driver from ending the game before it can say so.</summary>
static unsafe class XErrors
{
    const int StandardError = 2;

    /// <summary>
    /// Where no GL driver can be loaded, SDL's first GL context raises an X error, on which X11 ends the process with
    /// lines of its own. Other failed requests are not worth the player's progress either, so none ends it.
    /// </summary>
    public static void Survive()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libX11.so.6", out nint x11)
            && NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&Ignore);
    }

    /// <summary>
    /// Runs <paramref name="start"/> with what native code writes on standard error held back: passed on when it
    /// works, and dropped when it fails, since the driver's lines would bury the one sentence that says why.
    /// </summary>
    public static T QuietUnlessItWorks<T>(Func<T> start)
    {
        var main = NativeLibrary.GetMainProgramHandle();
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(main, "dup", out nint dup)
            || !NativeLibrary.TryGetExport(main, "dup2", out nint dup2)
            || !NativeLibrary.TryGetExport(main, "close", out nint close))
            return start();

        var duplicate = (delegate* unmanaged<int, int>)dup;
        var duplicateOnto = (delegate* unmanaged<int, int, int>)dup2;
        var closeFile = (delegate* unmanaged<int, int>)close;
        using var held = HoldingFile();
        if (held is null)
            return start();

        int saved = duplicate(StandardError);
        if (saved < 0 || duplicateOnto((int)held.SafeFileHandle.DangerousGetHandle(), StandardError) < 0)
        {
            if (saved >= 0)
                closeFile(saved);
            return start();
        }

        bool works = false;
        try
        {
            var started = start();
            works = true;
            return started;
        }
        finally
        {
            duplicateOnto(saved, StandardError);
            closeFile(saved);
            if (works)
                PassOn(held);
        }
    }

    /// <summary>A file that goes when it is closed, or null where none can be made.</summary>
    static FileStream? HoldingFile()
    {
        try
        {
            return new(Path.GetTempFileName(), FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite, 1,
                FileOptions.DeleteOnClose);
        }
        catch (Exception failure) when (FileFailure.Is(failure))
        {
            return null;
        }
    }

    static void PassOn(FileStream held)
    {
        held.Position = 0;
        using var standardError = Console.OpenStandardError();
        held.CopyTo(standardError);
    }

    [UnmanagedCallersOnly]
    static int Ignore(nint display, nint error) => 0;
}
