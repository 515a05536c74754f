using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>The C library's heap, which the graphics driver allocates from.</summary>
static unsafe class NativeHeap
{
    const int TrimThreshold = -1;
    const int MapThreshold = -3;
    const int MostKeptFree = 64 << 20;
    const int LargestFromHeap = 4 << 20;

    /// <summary>
    /// A software driver frees megabytes after every frame. Handing them back to the system each time, as Linux's
    /// usual C library does, can halve the frame rate.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out nint address))
            return;

        var set = (delegate* unmanaged<int, int, int>)address;
        set(TrimThreshold, MostKeptFree);
        set(MapThreshold, LargestFromHeap);
    }
}
