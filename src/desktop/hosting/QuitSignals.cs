using System.Runtime.InteropServices;

namespace Zyrona.Desktop.Hosting;

/// <summary>Turns the signals that would kill the process into a request, so that the game saves first.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool raised;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, OnSignal),
    ];

    public bool Raised => raised;

    public void Dispose()
    {
        foreach (PosixSignalRegistration registration in registrations) registration.Dispose();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // Whoever presses Ctrl+C a second time means it.
        context.Cancel = !(raised && context.Signal == PosixSignal.SIGINT);
        raised = true;
    }
}
