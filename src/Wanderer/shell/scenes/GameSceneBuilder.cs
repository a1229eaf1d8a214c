using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Localization;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Progression;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Builds the game scene "Game": the top bar, the screen area with its panel groups, the
/// navigation row and the pop-ups, and wires every object to the central object. Start order:
/// the central object first, then the language fallback, the character, the panel switcher and
/// the rest; per-frame order: the outcome text's scroll view, the overlay, the central object, the
/// character, the status effects, the search button, the search bar (which may take a search
/// step), then widgets.
/// </summary>
public static partial class GameSceneBuilder
{
    public static Scene Build(GameHost host)
    {
        var session = host.Session;
        var services = session.Services;
        var scene = new Scene(GameHost.GameSceneName);
        var ui = new SceneBuilder(scene, session);
        var root = scene.Root;

        var defaultlang = new LanguageGame(services.Preferences, session.Localization);
        InventoryManager? central = null;
        var localizator = new Localizator(session.Tables, () => central!.LanguageId, () => central!.itemIsOpen,
            rare => central!.GetColorRareItem(rare), services.Log);
        var inventory = central = scene.Register(new InventoryManager(session, localizator, defaultlang));
        inventory.talantManager = scene.Register(new TalantManager());
        inventory.settingsControl = scene.Register(new SettingsControl(services.Audio, services.Log));
        var player = inventory.thisplayer = scene.Register(
            new PlayerMainScr(inventory, inventory.talantManager, services.Random, session.Content.StartingCharacter));
        player.heartbeatSound = inventory.settingsControl.GameAnotherMusic[11];
        player.EatAuduo = Array.ConvertAll(PlayerMainScr.EatClips, clip => (AudioSource?)new AudioSource(services.Audio, clip));
        var effects = inventory.statusEffectManager = scene.Register(new StatusEffectManager(player, scene.Scheduler));
        inventory.saves = inventory.talantManager.saves = inventory.settingsControl.saves = scene.Register(
            new GameSaves(services.Storage, services.Log, session.Content.Configuration.saveLibraryName, scene.Scheduler));
        var autoFarm = scene.Register(new AutoFarmSettings());
        var search = scene.Register(new SearchLocationTer(inventory, inventory.settingsControl, autoFarm, services.Random));
        var searchBar = scene.Register(new BarOfPress(search, session.Content.fillSpeed));
        var searchButton = searchBar.button = scene.Register(new SpecialButton(searchBar));

        SceneBuilder.Panel(root, "Background", Theme.Background, border: false);
        BuildTopBar(ui, root, inventory, player);
        var widgets = new List<Action>();
        var screens = BuildScreenArea(ui, root, inventory, player, widgets, search, searchButton);
        var navigation = BuildNavigation(ui, root);
        inventory.ShopSlotObj = screens.HeadPart[1];
        BuildDragLayer(root, inventory);
        BuildStatusEffectBar(root, inventory, effects);
        var rewarded = SceneBuilder.Panel(root, "RewardedPanel");
        BuildPopups(ui, root, inventory, scene);
        MenuSceneBuilder.BuildTransition(root, host, scene);

        var menager = inventory.gameMenager = scene.Register(new GameMenager(inventory, screens.HeadPart, screens.BottomPart,
            screens.MainContent, screens.Stack, rewarded));
        WireNavigation(navigation, menager);

        scene.OnStart(inventory.Start);
        scene.OnStart(defaultlang.Start);
        scene.OnStart(player.Start);
        scene.OnStart(inventory.talantManager.Start);
        scene.OnStart(menager.Start);
        scene.OnStart(() =>
        {
            inventory.settingsControl.Start();
            inventory.settingsControl.GameFoneMusic[0].Play();
        });

        var scheduler = scene.Scheduler;
        scheduler.EveryFrame(() => inventory.Update(scheduler.DeltaTime));
        scheduler.EveryFrame(player.Update);
        scheduler.EveryFrame(effects.Update);
        scheduler.EveryFrame(searchButton.Update);
        scheduler.EveryFrame(() => searchBar.Update(scheduler.DeltaTime));
        foreach (var widget in widgets)
            scheduler.EveryFrame(widget);
        return scene;
    }
}
