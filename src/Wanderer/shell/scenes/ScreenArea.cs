using Wanderer.Combat;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Progression;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The screen area between the top bar and the navigation row: the upper area (panels stacked
/// from the top), the lower area (filling what the upper one leaves), and the full-screen panels.
/// Besides the context it takes the managers that only one or two of its screens use, and hands
/// each to those screens. It is built in steps of the scene's build, a few screens each.
/// </summary>
public static class ScreenArea
{
    /// <summary>
    /// NavigationBar.Top adds this to the top bar's height and RewardsScreen sizes its list from
    /// it, so changing it moves both.
    /// </summary>
    public const float Height = 780f;

    /// <summary>The steps that build the area; the last hands the finished screens to <paramref name="built"/>.</summary>
    public static System.Collections.IEnumerable Build(GameSceneContext game, UiObject root, SettingsControl settings, SearchLocationTer search,
        BarOfPress searchBar, FightWithEnemy fight, TainickKepper stashKeeper, RecucledSystem converter, TalantManager talents,
        LvlRewardManager rewards, Action<GameScreens> built)
    {
        var area = SceneBuilder.Group(root, "ScreenArea").At(0, TopBar.Height, 540, Height);

        var upper = SceneBuilder.Group(area, "UpperArea");
        var head = new UiObject[HeadPanel.Count];
        head[HeadPanel.Equipment] = InventoryScreen.BuildEquipment(game, upper);
        yield return null;
        head[HeadPanel.Traders] = TradersScreen.Build(game, upper);
        head[HeadPanel.Stash] = StashScreen.Build(game, upper, stashKeeper);
        yield return null;
        head[HeadPanel.Recycle] = RecycleScreen.Build(game, upper);
        head[HeadPanel.Upgrade] = UpgradeScreen.Build(game, upper);
        yield return null;
        head[HeadPanel.Location] = LocationScreen.Build(game, upper, searchBar);
        game.Inventory.ShopSlotObj = head[HeadPanel.Traders];

        var lower = SceneBuilder.Group(area, "LowerArea");
        var bottom = new UiObject[BottomPanel.Count];
        var log = LocationScreen.BuildLog(lower, search);
        bottom[BottomPanel.LocationLog] = log.Panel;
        FightPanel.Build(game, log.Panel, fight);
        yield return null;
        bottom[BottomPanel.Inventory] = InventoryScreen.Build(game, lower);
        yield return null;
        bottom[BottomPanel.Map] = MapScreen.Build(game, area);

        yield return null;
        var main = new UiObject[MainPanel.Count];
        main[MainPanel.Character] = CharacterScreen.Build(game, area);
        yield return null;
        main[MainPanel.Settings] = SettingsScreen.Build(game, area, settings);
        yield return null;
        main[MainPanel.Talents] = TalentScreen.Build(game, area, talents);
        main[MainPanel.Tasks] = TasksScreen.Build(game, area);
        yield return null;
        main[MainPanel.Rewards] = RewardsScreen.Build(game, area, rewards);
        yield return null;
        main[MainPanel.Workshop] = WorkshopScreen.Build(game, area, head[HeadPanel.Upgrade], converter);
        yield return null;
        main[MainPanel.Welcome] = WelcomeScreen.Build(game, area);

        UiObject[] stacked =
        [
            head[HeadPanel.Location], head[HeadPanel.Equipment], head[HeadPanel.Stash], head[HeadPanel.Recycle],
            head[HeadPanel.Upgrade], head[HeadPanel.Traders],
        ];
        built(new GameScreens(head, bottom, main, new PanelWithInventory(stacked, lower), log.Outcome));
    }
}
