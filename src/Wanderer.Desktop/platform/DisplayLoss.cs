using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// When the X display goes away under the window (a logout, a stopped X server), Xlib calls its
/// input/output error handler and then ends the process, with no way back to the frame loop. The
/// handler installed here runs the game's closing save first, so the files hold the last state.
/// </summary>
internal static unsafe class DisplayLoss
{
    private const string Xlib = "libX11.so.6";

    private static Action? closing;

    /// <summary>Runs <paramref name="close"/> when the display connection breaks; does nothing where there is no Xlib.</summary>
    public static void CloseOnLoss(Action close)
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS() || !NativeLibrary.TryLoad(Xlib, out var xlib))
            return;
        closing = close;
        var setHandler = (delegate* unmanaged<delegate* unmanaged<nint, int>, nint>)NativeLibrary.GetExport(xlib, "XSetIOErrorHandler");
        setHandler(&OnConnectionLost);
    }

    [UnmanagedCallersOnly]
    private static int OnConnectionLost(nint display)
    {
        // Nothing may escape into Xlib; the close logs its own failures, and the process ends either way.
        try
        {
            Interlocked.Exchange(ref closing, null)?.Invoke();
        }
        catch (Exception e)
        {
            Console.Error.WriteLine($"wanderer: the display was lost and the closing save failed: {e.Message}");
        }
        return 0;
    }
}
