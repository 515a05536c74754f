using System.Diagnostics;
using Wendamar.Desktop;

namespace Wendamar.Tools;

/// <summary>What the frame loop used over some time.</summary>
/// <param name="ShareOfCore">Of the whole process, the graphics driver's threads included.</param>
/// <param name="Bytes">Allocated on the loop's thread.</param>
readonly record struct Usage(double ShareOfCore, long Frames, long Bytes)
{
    public static Usage Of(FrameLoop loop, TimeSpan span)
    {
        var clock = Stopwatch.StartNew();
        Func<bool> isOver = () => clock.Elapsed >= span;
        var (processor, frames) = (Environment.CpuUsage.TotalTime, loop.View.FramesDrawn);
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        loop.Run(isOver);
        bytes = GC.GetAllocatedBytesForCurrentThread() - bytes;
        return new((Environment.CpuUsage.TotalTime - processor) / clock.Elapsed, loop.View.FramesDrawn - frames, bytes);
    }
}
