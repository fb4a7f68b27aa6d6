using System.Runtime.InteropServices;

namespace Torvane.Desktop;

/// <summary>Turns the signals that would end the process into a request, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals()
    {
        PosixSignal[] signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];
        registrations = Array.ConvertAll(signals, signal => PosixSignalRegistration.Create(signal, Handle));
    }

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    /// <summary>A second Ctrl+C is let through, as the way out of a game that hangs.</summary>
    private void Handle(PosixSignalContext context)
    {
        context.Cancel = !(received && context.Signal == PosixSignal.SIGINT);
        received = true;
    }
}
