/*
 * Assembles the menu scene and wires its controls to the objects that do the work. The language
 * object is taken from the session if one was kept, otherwise created, and the language buttons
 * act on it. Play and the backups screen share one StartGame, which is given the transition
 * overlay. Work that must wait for the scene to run is queued with OnStart or on the scheduler.
 * Children are added in drawing order, except the overlay, which is moved to the end.
 */
using Wanderer.Core;
using Wanderer.Localization;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Services;

namespace Wanderer.Shell.Scenes;

/// <summary>Builds the menu scene "Start": title, play, the three language buttons, the community link and the leaderboard.</summary>
public static class MenuSceneBuilder
{
    public static readonly string[] LanguageButtonNames = ["LangUA", "LangRU", "LangEN"];

    public static Scene Build(GameHost host)
    {
        var session = host.Session;
        var scene = new Scene(GameHost.MenuSceneName);
        var ui = new SceneBuilder(scene, session);
        var root = scene.Root;
        var services = session.Services;

        SceneBuilder.Panel(root, "Background", Theme.Background, border: false);
        SceneBuilder.Image(root, "MenuArt", "ui/menu_art").At(70, 110, 400, 300);
        ui.LocalizedLabel(root, "Title", "game_title", Theme.TitleSize, TextAlign.Center, Theme.Accent).At(20, 430, 500, 60);
        ui.LocalizedLabel(root, "Subtitle", "menu_subtitle", Theme.BodySize, TextAlign.Center, Theme.MutedText).At(40, 490, 460, 60);

        // Reusing the kept object preserves the player's choice on a return to the menu; its start
        // callbacks are queued only when it is created.
        var language = KeptLanguage(session) ?? CreateLanguageObject(scene, session);
        var languageGame = language.GetComponent<LanguageGame>()!;

        // StartGame needs the overlay, so it is built before the controls it must cover and added
        // to the root again at the end.
        var transition = TransitionOverlay.Build(host, scene);
        scene.OnStart(transition.Start);
        scene.Scheduler.EveryFrame(() => transition.Update(scene.Scheduler.DeltaTime));
        var communityLink = session.Content.Configuration.communityLink;
        // One group holds both labels, so a single switch shows or hides the failure text together
        // with the link.
        var linkFailedNotice = SceneBuilder.Group(root, "CommunityNotice");
        ui.LocalizedLabel(linkFailedNotice, "CommunityFailed", "menu_community_failed", Theme.SmallSize, TextAlign.Center, Theme.MutedText)
            .At(20, 826, 500, 30);
        SceneBuilder.Label(linkFailedNotice, "CommunityLink", communityLink, Theme.SmallSize, TextAlign.Center).At(20, 858, 500, 30);
        linkFailedNotice.SetActive(false);
        var startGame = new StartGame(transition, services.Device, services.Log, communityLink, linkFailedNotice);

        var play = ui.LocalizedButton(root, "Play", "menu_play", startGame.GoToGame, Theme.HeaderSize).At(120, 590, 300, 70).Object;
        play.IsFirstFocus = true;
        KeyHints.Hint(ui, play, "menu_play", GameKey.Enter);

        var (languageButtons, highlight) = LanguageButtons.Build(root, LanguageButtonNames, () => languageGame, services.Log);
        // Three buttons 140 wide start at x = 40, 200 and 360, leaving gaps of 20; the last ends
        // at 500.
        for (var id = 0; id < languageButtons.Count; id++)
            languageButtons[id].At(40 + id * 160, 690, 140, 48);
        // Read at scene start, not now, because a newly created language object applies its choice
        // only when it starts.
        scene.OnStart(() => highlight.SetColor(LanguageButtons.Shown(languageGame.LandId)));

        ui.LocalizedButton(root, "Community", "menu_community", startGame.OpenTelegram).At(40, 770, 225, 48);
        var leaderboard = new GooglePlayGMS(services.GameServices, session.Content.Configuration.leaderboardId);
        ui.LocalizedButton(root, "MenuLeaderboard", "leaderboard_open", leaderboard.ShowLeader).At(275, 770, 225, 48);
        // The in-app leaderboard screen is built only for the local implementation; with another
        // service the button above still calls ShowLeader.
        if (services.GameServices is LocalLeaderboard localLeaderboard)
            LeaderboardScreen.Build(ui, root, localLeaderboard);
        // Without a data directory there is no folder to keep backups in, so the backups screen is
        // left out.
        if (services.DataDirectory is { } dataDirectory)
        {
            var restore = new GameBackupRestore(services.Storage, new BackupFolder(dataDirectory), dataDirectory, services.Now,
                services.ReadHeldFilesAgain);
            BackupsScreen.Build(ui, root, restore, startGame.GoToGame);
        }
        var keyHelp = KeyHelpOverlay.Build(ui, root);
        // Key help goes in the second list because it brings its own close action; entries in the
        // first are closed through MessagePopup.
        scene.Register<IEscapeHandler>(new PopupCloser([], [(keyHelp.Panel, keyHelp.Close)]));
        // Shows three version parts, such as v1.2.3, or only "v" if the assembly has no version.
        SceneBuilder.Label(root, "Version", "v" + typeof(GameHost).Assembly.GetName().Version?.ToString(3), Theme.SmallSize,
            TextAlign.Center, Theme.MutedText).At(0, 920, 540, 30);

        // The overlay is drawn last, over everything else.
        root.Add(root.Find("Transition")!);
        return scene;
    }

    /// <summary>
    /// Searches by the tag that CreateLanguageObject sets, so both must use the same one; null
    /// means no object was kept and one must be created.
    /// </summary>
    private static UiObject? KeptLanguage(GameSession session) => session.FindKeptWithTag(InventoryManager.KeepAliveTag);

    /// <summary>The language object: carries the choice across scenes, applied when it starts.</summary>
    private static UiObject CreateLanguageObject(Scene scene, GameSession session)
    {
        var language = new UiObject("Language") { Tag = InventoryManager.KeepAliveTag };
        var languageGame = language.AddComponent(new LanguageGame(session.Services.Preferences, session.Localization, session.Services.Log));
        var keeper = new NotDestroyOnLoad(language, session);
        scene.OnStart(languageGame.Start);
        scene.OnStart(keeper.Start);
        return language;
    }
}
