/*
 * Builds the main screens' panels once and returns them in a GameScreens, in arrays indexed by the
 * HeadPanel, BottomPanel and MainPanel constants. The map and the main panels hang directly on the
 * area, the others on its upper or lower group. Build order matters: later siblings lie on top,
 * and pages add their Esc layers to the game context while being built, so Build must run before
 * Popups.Build copies that list.
 */
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The screen area between the top bar and the navigation row: the upper area (panels stacked
/// from the top), the lower area (filling what the upper one leaves), and the full-screen panels.
/// </summary>
public static class ScreenArea
{
    /// <summary>
    /// NavigationBar.Top adds this to the top bar's height and RewardsScreen sizes its list from
    /// it, so changing it moves both.
    /// </summary>
    public const float Height = 780f;

    public static GameScreens Build(GameSceneContext game, UiObject root)
    {
        var area = SceneBuilder.Group(root, "ScreenArea").At(0, TopBar.Height, 540, Height);

        var upper = SceneBuilder.Group(area, "UpperArea");
        var head = new UiObject[HeadPanel.Count];
        head[HeadPanel.Equipment] = InventoryScreen.BuildEquipment(game, upper);
        head[HeadPanel.Traders] = TradersScreen.Build(game, upper);
        head[HeadPanel.Stash] = StashScreen.Build(game, upper);
        head[HeadPanel.Recycle] = RecycleScreen.Build(game, upper);
        head[HeadPanel.Upgrade] = UpgradeScreen.Build(game, upper);
        head[HeadPanel.Location] = LocationScreen.Build(game, upper);
        game.Inventory.ShopSlotObj = head[HeadPanel.Traders];

        var lower = SceneBuilder.Group(area, "LowerArea");
        var bottom = new UiObject[BottomPanel.Count];
        var log = LocationScreen.BuildLog(game, lower);
        bottom[BottomPanel.LocationLog] = log.Panel;
        // Parented to the log's panel, so hiding the log hides the fight too.
        FightPanel.Build(game, log.Panel);
        bottom[BottomPanel.Inventory] = InventoryScreen.Build(game, lower);
        // Indexed as a bottom panel, yet outside the lower group that PanelWithInventory receives.
        bottom[BottomPanel.Map] = MapScreen.Build(game, area);

        var main = new UiObject[MainPanel.Count];
        main[MainPanel.Character] = CharacterScreen.Build(game, area);
        main[MainPanel.Settings] = SettingsScreen.Build(game, area);
        main[MainPanel.Talents] = TalentScreen.Build(game, area);
        main[MainPanel.Tasks] = TasksScreen.Build(game, area);
        main[MainPanel.Rewards] = RewardsScreen.Build(game, area);
        // Needs the upgrade panel, so the head panels must be built first.
        main[MainPanel.Workshop] = WorkshopScreen.Build(game, area, head[HeadPanel.Upgrade]);
        main[MainPanel.Welcome] = WelcomeScreen.Build(game, area);

        UiObject[] stacked =
        [
            head[HeadPanel.Location], head[HeadPanel.Equipment], head[HeadPanel.Stash], head[HeadPanel.Recycle],
            head[HeadPanel.Upgrade], head[HeadPanel.Traders],
        ];
        return new GameScreens(head, bottom, main, new PanelWithInventory(stacked, lower), log.Outcome);
    }
}
