using System.Diagnostics;

namespace Wendamar.Desktop;

/// <summary>Measures frames and holds them to the display's rate, also where the driver does not wait for it.</summary>
sealed unsafe class FramePacer
{
    /// <summary>While nothing moves, the game only has its timers to look after; input cuts the wait short.</summary>
    const double RestingPeriod = 1.0 / 30;

    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _frameStart;
    double _nextDue;

    double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Starts a frame and gives the seconds since the last one started.</summary>
    public double StartFrame()
    {
        var previous = _frameStart;
        _frameStart = Now;
        return _frameStart - previous;
    }

    /// <summary>Leaves the time since the last frame out of the next one.</summary>
    public void SkipElapsed() => _frameStart = Now;

    public void WaitForNextFrame(double displayPeriod, bool resting)
    {
        // Counting from the last due time, and not from now, keeps oversleeping from adding up.
        _nextDue = Math.Max(_nextDue + displayPeriod, _frameStart + displayPeriod / 2);
        if (_nextDue - Now is > 0 and var early)
            SDL_DelayNS((ulong)(early * 1e9));

        if (resting && _frameStart + RestingPeriod - Now is > 0 and var rest)
            WaitForInput(rest);
    }

    public static void WaitForInput(double seconds) => SDL_WaitEventTimeout(null, (int)(seconds * 1000));
}
