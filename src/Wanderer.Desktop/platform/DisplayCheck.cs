using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// Asks whether a window can be opened before the window library is asked: on Linux and the BSDs
/// that library ends the whole process (a segmentation fault) when it finds no X display, before
/// it could report anything. The display is opened and closed once here through Xlib, which the
/// library itself loads to open it.
/// </summary>
internal static unsafe class DisplayCheck
{
    private const string Xlib = "libX11.so.6";

    /// <exception cref="WindowUnavailableException">There is no display to open a window on.</exception>
    public static void ThrowIfUnavailable()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
            throw new WindowUnavailableException("DISPLAY is not set");
        if (!NativeLibrary.TryLoad(Xlib, out var xlib))
            throw new WindowUnavailableException($"the X11 library {Xlib} is not installed");
        var open = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(xlib, "XOpenDisplay");
        var close = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(xlib, "XCloseDisplay");
        var connection = open(0);
        if (connection == 0)
            throw new WindowUnavailableException($"the display {display} cannot be opened");
        close(connection);
    }
}
