using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// SIGTERM, SIGINT and SIGHUP (a logout, kill, Ctrl+C or a closed terminal) ask the game to quit the way closing
/// the window does, instead of ending the process at once: the frame loop ends, the game saves
/// every file and the program exits with 0.
/// </summary>
internal sealed class TerminationSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile string? received;

    public TerminationSignals(DesktopDeviceServices device)
    {
        registrations = [Handle(PosixSignal.SIGTERM), Handle(PosixSignal.SIGINT), Handle(PosixSignal.SIGHUP)];

        PosixSignalRegistration Handle(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            // Runs on a thread of its own: it only raises the request that the frame loop reads.
            context.Cancel = true;
            received = context.Signal.ToString();
            device.Quit();
        });
    }

    /// <summary>The name of the signal that asked the game to quit, if one did.</summary>
    public string? Received => received;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }
}
