namespace Wanderer.Platform.Services;

/// <summary>Services of the device the game runs on.</summary>
public interface IDeviceServices
{
    /// <summary>Keeps the screen from dimming or sleeping while the game runs.</summary>
    void KeepScreenOn();

    bool IsNetworkReachable { get; }

    /// <summary>Opens a web link in the system browser; false when it was refused or failed.</summary>
    bool OpenLink(string url);

    void Quit();
}
