namespace Wanderer.Platform.Services;

/// <summary>Device services without a device: records what the game asked for.</summary>
public sealed class HeadlessDeviceServices : IDeviceServices
{
    private readonly List<string> openedLinks = [];

    public bool ScreenKeptOn { get; private set; }

    public bool QuitRequested { get; private set; }

    public bool IsNetworkReachable { get; set; }

    /// <summary>False plays a device where no browser can be started.</summary>
    public bool HasBrowser { get; set; } = true;

    public IReadOnlyList<string> OpenedLinks => openedLinks;

    public void KeepScreenOn() => ScreenKeptOn = true;

    public bool OpenLink(string url)
    {
        if (!WebLink.IsSafe(url) || !HasBrowser)
            return false;
        openedLinks.Add(url);
        return true;
    }

    public void Quit() => QuitRequested = true;
}
