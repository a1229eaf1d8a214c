using System.Diagnostics;
using System.Net.NetworkInformation;
using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Platform;

/// <summary>Device services on a desktop computer.</summary>
internal sealed class DesktopDeviceServices : IDeviceServices
{
    private readonly IDevLog log;

    // Set by a termination signal's thread as well as by the game.
    private volatile bool quitRequested;

    // Asked in every frame: the operating system's answer is kept, and its change events (raised
    // on a thread of their own) update it, rather than the interfaces being listed each frame.
    private volatile bool networkReachable;

    public DesktopDeviceServices(IDevLog log)
    {
        this.log = log;
        NetworkChange.NetworkAvailabilityChanged += (_, change) => networkReachable = change.IsAvailable;
        networkReachable = NetworkInterface.GetIsNetworkAvailable();
    }

    /// <summary>Set when the game, or a termination signal, asks to quit; the window loop then ends.</summary>
    public bool QuitRequested => quitRequested;

    /// <summary>
    /// Nothing to do: screen savers and sleep on a desktop belong to the operating system, and the
    /// player is at the keyboard anyway.
    /// </summary>
    public void KeepScreenOn()
    {
    }

    public bool IsNetworkReachable => networkReachable;

    public bool OpenLink(string url)
    {
        if (!WebLink.IsSafe(url))
            return false;
        try
        {
            using var process = Process.Start(OpenerFor(url));
            return process is not null;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            log.Error($"could not open the link {url}: {e.Message}");
            return false;
        }
    }

    public void Quit() => quitRequested = true;

    /// <summary>
    /// The system's opener program started directly (never through a shell) with the link as its
    /// only argument, so nothing in the link can be read as a command.
    /// </summary>
    public static ProcessStartInfo OpenerFor(string url)
    {
        var program = OperatingSystem.IsWindows() ? "explorer.exe" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(program) { UseShellExecute = false };
        start.ArgumentList.Add(url);
        return start;
    }
}
