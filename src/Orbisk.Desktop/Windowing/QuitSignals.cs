using System.Runtime.InteropServices;

namespace Orbisk.Desktop;

/// <summary>Turns the system's requests to end the process into a flag, so that the run can end in good order.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> registrations;
    private volatile bool wasRaised;

    public QuitSignals() =>
        registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Raise))];

    public bool WasRaised => wasRaised;

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    // A second request is let through, so a game that hangs can still be ended.
    private void Raise(PosixSignalContext context) => (context.Cancel, wasRaised) = (!wasRaised, true);
}
