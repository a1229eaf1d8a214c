using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The navigation buttons between scenes, and the community link; when no browser can open the
/// link, the notice that shows it (to open by hand) appears.
/// </summary>
public sealed class StartGame(SceneTransition transition, IDeviceServices device, IDevLog log, string url, UiObject linkFailedNotice)
{
    public string url = url;

    public void GoToGame() => transition.SwithToScene(GameHost.GameSceneName);

    [ContentOperation]
    public void GoToMenu() => transition.SwithToScene(GameHost.MenuSceneName);

    /// <summary>Opens the community link in the browser; anything but an http(s) link is refused. A link not opened is logged and the notice shown.</summary>
    public void OpenTelegram()
    {
        if (WebLink.IsSafe(url) && device.OpenLink(url))
            return;
        log.Error($"The community link '{url}' could not be opened.");
        linkFailedNotice.SetActive(true);
    }
}
