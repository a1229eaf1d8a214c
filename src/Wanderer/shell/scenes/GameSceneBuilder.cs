using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Compendium;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Platform.Time;
using Wanderer.Progression;
using Wanderer.Services;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Builds the game scene "Game" in four parts: makes the managers, builds the tree from them
/// (each screen a class of its own, built from one <see cref="GameSceneContext"/> and the
/// managers only it uses), then sets the start order and the frame order. The parts are steps of
/// the scene's build (<see cref="Scene.BuildInSteps"/>), the tree a few screens a step, so that
/// a window loading the scene behind its transition builds it over several frames.
/// </summary>
public static class GameSceneBuilder
{
    public static Scene Build(GameHost host)
    {
        var scene = new Scene(GameHost.GameSceneName);
        scene.BuildInSteps(Steps(host, scene));
        return scene;
    }

    /// <summary>The build: the managers, the tree a few screens at a time, then the start and frame orders.</summary>
    private static System.Collections.IEnumerable Steps(GameHost host, Scene scene)
    {
        var parts = BuildManagers(host.Session, scene);
        yield return null;
        Tree? tree = null;
        foreach (var step in BuildTree(host, scene, parts, built => tree = built))
            yield return step;
        SetStartOrder(scene, parts, tree!);
        SetFrameOrder(scene.Scheduler, parts, tree!);
    }

    /// <summary>Construction: every manager of the scene, registered with it, and the late wiring of the cycles.</summary>
    private static GameSceneParts BuildManagers(GameSession session, Scene scene)
    {
        var services = session.Services;
        // The managers that need nothing from the central object come first and are passed in.
        var saves = scene.Register(
            new GameSaves(services.Storage, services.Log, session.Content.Configuration.saveLibraryName, scene.Scheduler));
        // Files the game owns beside the saves: written again with the saves' rounds once a write failed or the file was lost.
        if (services.Preferences is StoredKeyValueStore preferences)
            saves.StartLoop(preferences.SaveIfLost);
        if (services.GameServices is LocalLeaderboard localScores)
            saves.StartLoop(localScores.SaveIfLost);
        if (services.DataDirectory is { } dataDirectory)
            scene.Register(new GameBackups(services.Storage, new BackupFolder(dataDirectory), services.Preferences, services.Log, services.Now))
                .Start(scene.Scheduler);
        var talents = scene.Register(new TalantManager(saves, session.Content, services.Log));
        var settings = scene.Register(new SettingsControl(services.Audio, services.Log, saves));
        var autoFarm = scene.Register(new AutoFarmSettings());
        var defaultlang = new LanguageGame(services.Preferences, session.Localization, services.Log);
        // The lookups read the central object's language and open item, and the central object
        // translates through them: they reach it through this variable, set on the next line.
        InventoryManager? central = null;
        var localizator = new Localizator(session.Tables, () => central!.LanguageId, () => central!.itemIsOpen,
            rare => central!.GetColorRareItem(rare), services.Log);
        var inventory = central = scene.Register(new InventoryManager(session, localizator, defaultlang, saves, talents, settings, autoFarm));
        var locks = new ItemLocks(services.Storage, services.Log);
        var found = new FoundMarkers(services.Storage, services.Log);
        saves.StartLoop(locks.SaveIfLost);
        saves.StartLoop(found.SaveIfLost);
        settings.foundItemFilter = new FoundItemFilter(inventory, settings, locks, found);
        // Built on the central object, and set on it (or on the settings) at once (the cycles are told at their fields).
        var player = inventory.thisplayer = scene.Register(
            new PlayerMainScr(inventory, talents, services.Random, services.Audio, session.Content.StartingCharacter));
        talents.inventory = inventory;
        var journal = new JournalRecorder(new GameJournal(services.Storage, services.Log), new StatisticsBook(services.Storage, services.Log),
            () => scene.Scheduler.Time, () => inventory.locationDistributionItemType.itemName, () => player.LvlHero, () => player.PlayerMoneyCount);
        scene.Register(journal);
        scene.Scheduler.Repeat(JournalRecorder.FlushInterval, JournalRecorder.FlushInterval, () => journal.Flush());
        inventory.Rules = new GameRules(inventory, player, session, locks, found, journal);
        inventory.Messages.Refused = journal.Refused;
        var rewards = inventory.lvlRewardManager = scene.Register(
            new LvlRewardManager(inventory, session.Content.lvlRewardsList, saves, services.Log));
        var effects = inventory.statusEffectManager = scene.Register(new StatusEffectManager(player, scene.Scheduler));
        var slider = inventory.sliderController = scene.Register(new SliderController(inventory));
        var stashKeeper = scene.Register(new TainickKepper(inventory));
        var search = scene.Register(new SearchLocationTer(inventory, settings, autoFarm, services.Random, session.Localization));
        var searchBar = scene.Register(new BarOfPress(search, session.Content.fillSpeed));
        scene.Register(searchBar.button);
        var miniGame = scene.Register(new AttackMiniGameScr(session.Content.AttackMiniGame, services.Random, services.Log));
        var hitLabel = scene.Register(new CriticalDamageScr(scene.Scheduler, session.Content.AttackMiniGame.displayTime));
        var fight = inventory.fight = scene.Register(new FightWithEnemy(inventory, search, miniGame, hitLabel,
            new EnemyInFight(localizator), services.Random, services.Log, services.GameServices,
            session.Content.Configuration.leaderboardId));
        var converter = scene.Register(new RecucledSystem(inventory.Rules.Exchange, inventory.Messages));
        var autoFarmRun = scene.Register(new AutoFarmRun(inventory, autoFarm, searchBar));
        var bonus = scene.Register(new RECcontroll(inventory, services.Device, services.Log, session.Content.RewardedBonusTimer));
        var adDriver = bonus.recRewardEpick = scene.Register(
            new RecRewardEpick(services.RewardedAds, services.Log, session.Content.Configuration.rewardedAdUnitId) { rECcontroll = bonus });
        var leaderboard = scene.Register(
            new GooglePlayGMS(services.GameServices, session.Content.Configuration.leaderboardId));
        return new GameSceneParts
        {
            Inventory = inventory, DefaultLanguage = defaultlang, Talents = talents, Settings = settings, Player = player,
            Rewards = rewards, Effects = effects, Slider = slider, StashKeeper = stashKeeper, Search = search, SearchBar = searchBar,
            MiniGame = miniGame, HitLabel = hitLabel, Fight = fight, Converter = converter, AutoFarmRun = autoFarmRun, Bonus = bonus,
            AdDriver = adDriver, Leaderboard = leaderboard,
        };
    }

    /// <summary>The tree, back to front, then the panel switcher over the finished panels, handed to <paramref name="built"/>.</summary>
    private static System.Collections.IEnumerable BuildTree(GameHost host, Scene scene, GameSceneParts parts, Action<Tree> built)
    {
        var services = host.Session.Services;
        var inventory = parts.Inventory;
        var game = new GameSceneContext { Ui = new SceneBuilder(scene, host.Session), Inventory = inventory, Player = parts.Player };
        // The button of each screen, from the top bar and the navigation row; the panel switcher marks the open screen's.
        var screenButtons = new ScreenButtons();
        var root = scene.Root;
        SceneBuilder.Panel(root, "Background", Theme.Background, border: false);
        TopBar.Build(game, root, screenButtons);
        yield return null;
        GameScreens? screens = null;
        foreach (var step in ScreenArea.Build(game, root, parts.Settings, parts.Search, parts.SearchBar, parts.Fight, parts.StashKeeper,
            parts.Converter, parts.Talents, parts.Rewards, area => screens = area))
            yield return step;
        yield return null;
        NavigationBar.Build(game, root, screenButtons);
        DragLayer.Build(game, root);
        StatusEffectBar.Build(game, root, parts.Effects);
        AutoFarmScreen.Build(game, root, screens!.HeadPart[HeadPanel.Location], parts.AutoFarmRun);
        var rewarded = RewardedBonusScreen.Build(game, root, screens.HeadPart[HeadPanel.Location], parts.Bonus);
        if (services.RewardedAds is LocalRewardedAds localAds)
            AdvertisementScreen.Build(game, root, localAds);
        if (services.GameServices is LocalLeaderboard localLeaderboard)
            LeaderboardScreen.Build(game.Ui, root, localLeaderboard);
        yield return null;
        var journalText = new JournalText(inventory.localizator, host.Session.Localization);
        game.Journal = scene.Register(JournalScreen.Build(game, root, inventory.Rules.Journal.Journal, journalText));
        yield return null;
        game.Statistics = scene.Register(StatisticsScreen.Build(game, root, inventory.Rules.Journal, () => host.Input, game.OpenJournal));
        yield return null;
        CompendiumScreen.Build(game, root, [screens.HeadPart[HeadPanel.Equipment], screens.MainContent[MainPanel.Character]], CompendiumCatalogue.For(inventory));
        yield return null;
        var closer = Popups.Build(game, root, parts.StashKeeper, parts.Slider);
        // Over the pop-ups, so F1 while a message or the item panel is open shows the keys on top.
        var keyHelp = KeyHelpOverlay.Build(game.Ui, root);
        closer.PutOnTop(keyHelp.Panel, keyHelp.Close);
        LevelUpNotice.Build(game, root, parts.SearchBar.button, parts.Settings);
        var transition = TransitionOverlay.Build(host, scene);
        var menager = inventory.gameMenager = scene.Register(new GameMenager(inventory, screens.HeadPart, screens.BottomPart,
            screens.MainContent, screens.Stack, rewarded, screenButtons));
        game.Widgets.Add(new FoundMarkerWatch(inventory, inventory.Rules.Found).Update);
        built(new Tree(screens, transition, menager, game.Widgets));
    }

    /// <summary>
    /// Start order, after the labels (each starts as it is built): the overlay, the central
    /// object, the language fallback, the character, the talents, the level rewards, the
    /// quantity slider, the fight's timing bar and hit label, the panel switcher, the
    /// advertisement driver, the leaderboard, the settings and the music.
    /// </summary>
    private static void SetStartOrder(Scene scene, GameSceneParts parts, Tree tree)
    {
        scene.OnStart(tree.Transition.Start);
        scene.OnStart(parts.Inventory.Start);
        scene.OnStart(parts.DefaultLanguage.Start);
        scene.OnStart(parts.Player.Start);
        scene.OnStart(parts.Talents.Start);
        scene.OnStart(parts.Rewards.Start);
        scene.OnStart(parts.Slider.Start);
        scene.OnStart(parts.MiniGame.Start);
        scene.OnStart(parts.HitLabel.Start);
        scene.OnStart(tree.Menager.Start);
        scene.OnStart(parts.AdDriver.Start);
        scene.OnStart(parts.Leaderboard.Start);
        scene.OnStart(() =>
        {
            parts.Settings.Start();
            parts.Settings.GameFoneMusic[SettingsControl.ZoneMusic].Play();
        });
    }

    /// <summary>
    /// Frame order. The outcome text's view comes first, so a text written during a frame gets
    /// its scroll height on the next; the mirror widgets come after the character's refresh and
    /// the stash keeper's counter.
    /// </summary>
    private static void SetFrameOrder(FrameScheduler scheduler, GameSceneParts parts, Tree tree)
    {
        scheduler.EveryFrame(tree.Screens.Outcome.Update);
        scheduler.EveryFrame(() => tree.Transition.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(() => parts.Inventory.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(parts.Slider.Update);
        scheduler.EveryFrame(parts.StashKeeper.Update);
        scheduler.EveryFrame(parts.Player.Update);
        scheduler.EveryFrame(parts.Effects.Update);
        scheduler.EveryFrame(parts.SearchBar.button.Update);
        scheduler.EveryFrame(() => parts.SearchBar.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(() => parts.MiniGame.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(parts.Converter.Update);
        scheduler.EveryFrame(() => parts.Bonus.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(parts.Inventory.mapControler!.Update);
        foreach (var widget in tree.Widgets)
            scheduler.EveryFrame(widget);
    }

    /// <summary>What the start and frame order need of the tree: the screen area, the overlay, the panel switcher and the screens' widgets.</summary>
    private sealed record Tree(GameScreens Screens, SceneTransition Transition, GameMenager Menager, List<Action> Widgets);
}
