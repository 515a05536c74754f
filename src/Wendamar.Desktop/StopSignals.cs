using System.Runtime.InteropServices;

namespace Wendamar.Desktop;

/// <summary>Turns Ctrl+C, SIGTERM and a closed terminal into a wish to quit that the frame loop can act on.</summary>
sealed class StopSignals : IDisposable
{
    static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    readonly PosixSignalRegistration[] _registrations;
    volatile bool _received;
    volatile Action? _endAtOnce;

    public StopSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Note))];

    public bool Received => _received;

    /// <summary>Shows a dialog, unless a signal has come. One that comes meanwhile ends the process at once.</summary>
    public void WhileHeldUp(Action showDialog, int exitCode)
    {
        _endAtOnce = () => Environment.Exit(exitCode);
        if (!_received)
            showDialog();
        _endAtOnce = null;
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    void Note(PosixSignalContext signal)
    {
        signal.Cancel = true;
        _received = true;
        _endAtOnce?.Invoke();
    }
}
