using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The local advertisement stand-in on screen: a full-screen panel of the game's own that counts
/// down while it is shown and has a close button from the start; closing before the count ends
/// earns nothing. It also runs the stand-in's clock, so its loads and countdown follow the frames.
/// </summary>
public static class AdvertisementScreen
{
    public static void Build(GameSceneContext game, UiObject root, LocalRewardedAds ads)
    {
        var ui = game.Ui;
        var panel = SceneBuilder.Panel(root, "AdvertisementPanel", Theme.Background, border: false);
        panel.BlocksPointer = true;
        ui.LocalizedLabel(panel, "AdvertisementTitle", "ad_title", Theme.TitleSize, TextAlign.Center, Theme.Accent).At(20, 120, 500, 60);
        SceneBuilder.Image(panel, "AdvertisementArt", "ui/menu_art").At(70, 200, 400, 260);
        ui.LocalizedLabel(panel, "AdvertisementText", "ad_text", Theme.BodySize, TextAlign.Center).At(30, 480, 480, 110);
        var countdown = SceneBuilder.Label(panel, "AdvertisementCountdown", "", Theme.TitleSize, TextAlign.Center, Theme.Warning)
            .At(170, 600, 200, 60);
        var watched = ui.LocalizedLabel(panel, "AdvertisementWatched", "ad_watched", Theme.BodySize, TextAlign.Center).At(30, 600, 480, 60);
        ui.LocalizedButton(panel, "AdvertisementClose", "popup_close", ads.Close).At(190, 700, 160, 50);
        panel.SetActive(false);

        var scheduler = game.Scene.Scheduler;
        scheduler.EveryFrame(() =>
        {
            ads.Update(scheduler.DeltaTime);
            panel.SetActive(ads.Playing is not null);
            watched.Object.SetActive(ads.WatchedToEnd);
            countdown.Object.SetActive(!ads.WatchedToEnd);
            countdown.Label.SetNumber(MathF.Ceiling(ads.SecondsLeft));
        });
    }
}
