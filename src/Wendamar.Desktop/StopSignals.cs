using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a wish to quit that the frame loop can act on.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;
    volatile bool _loopIsHeldUp;

    public StopSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool Received => _received;

    /// <summary>Runs something that holds up the frame loop. A signal meanwhile ends the process at once.</summary>
    public T WhileHeldUp<T>(Func<T> wait)
    {
        _loopIsHeldUp = true;
        var result = wait();
        _loopIsHeldUp = false;
        return result;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    void Note(PosixSignalContext signal)
    {
        signal.Cancel = !_loopIsHeldUp;
        _received = true;
    }
}
