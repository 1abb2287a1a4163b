using System.Runtime.InteropServices;

namespace Quirkvat.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a request to quit in order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration _interrupt;
    private readonly PosixSignalRegistration _terminate;
    private volatile bool _received;

    public QuitSignals()
    {
        _interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        _terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool Received => _received;

    public void Dispose()
    {
        // Signals often come in pairs, from the terminal and from a launcher: the second must not spoil the exit.
        if (_received)
        {
            GCHandle.Alloc(this);
            return;
        }
        _interrupt.Dispose();
        _terminate.Dispose();
    }

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = _received = true;
}
