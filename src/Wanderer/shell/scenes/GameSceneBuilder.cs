using Wanderer.Character;
using Wanderer.Combat;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Progression;
using Wanderer.Services;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Builds the game scene "Game": makes the managers, hands them to the screens (each a class of
/// its own, built from one <see cref="GameSceneContext"/>), then sets the start and frame order.
/// </summary>
public static class GameSceneBuilder
{
    public static Scene Build(GameHost host)
    {
        var session = host.Session;
        var services = session.Services;
        var scene = new Scene(GameHost.GameSceneName);

        // The managers that need nothing from the central object come first and are passed in.
        var saves = scene.Register(
            new GameSaves(services.Storage, services.Log, session.Content.Configuration.saveLibraryName, scene.Scheduler));
        var talents = scene.Register(new TalantManager(saves, session.Content, services.Log));
        var settings = scene.Register(new SettingsControl(services.Audio, services.Log, saves));
        var autoFarm = scene.Register(new AutoFarmSettings());
        var defaultlang = new LanguageGame(services.Preferences, session.Localization);
        // The lookups read the central object's language and open item, and the central object
        // translates through them: they reach it through this variable, set on the next line.
        InventoryManager? central = null;
        var localizator = new Localizator(session.Tables, () => central!.LanguageId, () => central!.itemIsOpen,
            rare => central!.GetColorRareItem(rare), services.Log);
        var inventory = central = scene.Register(new InventoryManager(session, localizator, defaultlang, saves, talents, settings, autoFarm));
        settings.foundItemFilter = new FoundItemFilter(inventory, settings);
        // Built on the central object, and set on it (or on the settings) at once (the cycles are told at their fields).
        var player = inventory.thisplayer = scene.Register(
            new PlayerMainScr(inventory, talents, services.Random, services.Audio, session.Content.StartingCharacter));
        talents.inventory = inventory;
        var rewards = inventory.lvlRewardManager = scene.Register(
            new LvlRewardManager(inventory, session.Content.lvlRewardsList, saves, services.Log));
        var effects = inventory.statusEffectManager = scene.Register(new StatusEffectManager(player, scene.Scheduler));
        var slider = inventory.sliderController = scene.Register(new SliderController(inventory));
        var stashKeeper = scene.Register(new TainickKepper(inventory));
        var search = scene.Register(new SearchLocationTer(inventory, settings, autoFarm, services.Random, session.Localization));
        var searchBar = scene.Register(new BarOfPress(search, session.Content.fillSpeed));
        var searchButton = scene.Register(searchBar.button);
        var miniGame = scene.Register(new AttackMiniGameScr(session.Content.AttackMiniGame, services.Random, services.Log));
        var hitLabel = scene.Register(new CriticalDamageScr(scene.Scheduler, session.Content.AttackMiniGame.displayTime));
        var fight = inventory.fight = scene.Register(new FightWithEnemy(inventory, search, miniGame, hitLabel,
            new EnemyInFight(localizator), services.Random, services.Log, services.GameServices,
            session.Content.Configuration.leaderboardId));
        var converter = scene.Register(new RecucledSystem(inventory));
        var autoFarmRun = scene.Register(new AutoFarmRun(inventory, autoFarm, searchBar));
        var bonus = scene.Register(new RECcontroll(inventory, services.Device, services.Log, session.Content.RewardedBonusTimer));
        var adDriver = bonus.recRewardEpick = scene.Register(
            new RecRewardEpick(services.RewardedAds, services.Log, session.Content.Configuration.rewardedAdUnitId) { rECcontroll = bonus });
        var leaderboard = inventory.googlePlayGMS = scene.Register(
            new GooglePlayGMS(services.GameServices, session.Content.Configuration.leaderboardId));

        // The tree, back to front.
        var game = new GameSceneContext
        {
            Ui = new SceneBuilder(scene, session), Inventory = inventory, Player = player, Settings = settings, Effects = effects,
            Search = search, SearchBar = searchBar, Fight = fight, Converter = converter, StashKeeper = stashKeeper,
        };
        var root = scene.Root;
        SceneBuilder.Panel(root, "Background", Theme.Background, border: false);
        TopBar.Build(game, root);
        var screens = ScreenArea.Build(game, root);
        NavigationBar.Build(game, root);
        DragLayer.Build(game, root);
        StatusEffectBar.Build(game, root);
        AutoFarmScreen.Build(game, root, screens.HeadPart[HeadPanel.Location], autoFarmRun);
        var rewarded = RewardedBonusScreen.Build(game, root, screens.HeadPart[HeadPanel.Location], bonus);
        if (services.RewardedAds is LocalRewardedAds localAds)
            AdvertisementScreen.Build(game, root, localAds);
        if (services.GameServices is LocalLeaderboard localLeaderboard)
            LeaderboardScreen.Build(game.Ui, root, localLeaderboard);
        Popups.Build(game, root);
        LevelUpNotice.Build(game, root);
        var transition = TransitionOverlay.Build(host, scene);
        var menager = inventory.gameMenager = scene.Register(new GameMenager(inventory, screens.HeadPart, screens.BottomPart,
            screens.MainContent, screens.Stack, rewarded, game.ScreenButtons));

        // Start order, after the labels (each starts as it is built): the overlay, the central
        // object, the language fallback, the character, the talents, the level rewards, the
        // quantity slider, the fight's timing bar and hit label, the panel switcher, the
        // advertisement driver, the leaderboard, the settings and the music.
        scene.OnStart(transition.Start);
        scene.OnStart(inventory.Start);
        scene.OnStart(defaultlang.Start);
        scene.OnStart(player.Start);
        scene.OnStart(talents.Start);
        scene.OnStart(rewards.Start);
        scene.OnStart(slider.Start);
        scene.OnStart(miniGame.Start);
        scene.OnStart(hitLabel.Start);
        scene.OnStart(menager.Start);
        scene.OnStart(adDriver.Start);
        scene.OnStart(leaderboard.Start);
        scene.OnStart(() =>
        {
            settings.Start();
            settings.GameFoneMusic[SettingsControl.ZoneMusic].Play();
        });

        // Frame order. The outcome text's view comes first, so a text written during a frame gets
        // its scroll height on the next; the mirror widgets come after the character's refresh and
        // the stash keeper's counter.
        var scheduler = scene.Scheduler;
        scheduler.EveryFrame(screens.Outcome.Update);
        scheduler.EveryFrame(() => transition.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(() => inventory.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(slider.Update);
        scheduler.EveryFrame(stashKeeper.Update);
        scheduler.EveryFrame(player.Update);
        scheduler.EveryFrame(effects.Update);
        scheduler.EveryFrame(searchButton.Update);
        scheduler.EveryFrame(() => searchBar.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(() => miniGame.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(converter.Update);
        scheduler.EveryFrame(() => bonus.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(inventory.mapControler!.Update);
        foreach (var widget in game.Widgets)
            scheduler.EveryFrame(widget);
        return scene;
    }
}
