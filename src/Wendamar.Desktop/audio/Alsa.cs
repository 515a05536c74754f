using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>The sound library of Linux, which writes to standard error while it looks for a sound card.</summary>
static unsafe class Alsa
{
    /// <summary>Drops its messages. Why there is no sound reaches the log through SDL.</summary>
    public static void Hush()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out nint library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out nint setHandler))
        {
            _ = ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore()
    {
    }
}
