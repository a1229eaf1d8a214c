using Wanderer.Core;
using Wanderer.Platform.Services;

namespace Wanderer.Shell;

/// <summary>The navigation buttons between scenes, and the community link.</summary>
public sealed class StartGame(SceneTransition transition, IDeviceServices device, IDevLog log, string url)
{
    public string url = url;

    public void GoToGame() => transition.SwithToScene(GameHost.GameSceneName);

    public void GoToMenu() => transition.SwithToScene(GameHost.MenuSceneName);

    /// <summary>Opens the community link in the browser; anything but an http(s) link is refused and logged.</summary>
    public void OpenTelegram()
    {
        if (!WebLink.IsSafe(url) || !device.OpenLink(url))
            log.Error($"The community link '{url}' could not be opened.");
    }
}
