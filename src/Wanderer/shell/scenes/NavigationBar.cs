using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The navigation under the screen area: one button per main screen, in two rows of four so every
/// caption fits at a readable size. The button of the open screen is marked selected.
/// </summary>
public static class NavigationBar
{
    public const float Top = TopBar.Height + ScreenArea.Height;

    private const int Columns = 4;
    private const float RowPitch = 38f;
    private const float IconSize = 22f;

    /// <summary>
    /// The navigation: button name, icon, caption key, the screen it opens and the screens reached
    /// from that one, for which it stays marked.
    /// </summary>
    private static readonly (string Name, string Icon, string Key, int[] Screens)[] Buttons =
    [
        ("NavLocation", "ui/nav_location", "nav_location", [ScreenId.Location]),
        ("NavInventory", "ui/nav_inventory", "nav_inventory", [ScreenId.Inventory, ScreenId.Stash]),
        ("NavWorkshop", "ui/nav_workshop", "nav_workshop",
            [ScreenId.Workshop, ScreenId.Recycle, ScreenId.Upgrade, ScreenId.WorkshopFromBench]),
        ("NavTraders", "ui/nav_traders", "nav_traders", [ScreenId.Traders]),
        ("NavMap", "ui/nav_map", "nav_map", [ScreenId.Map]),
        ("NavTalents", "ui/nav_talents", "nav_talents", [ScreenId.Talents]),
        ("NavTasks", "ui/nav_tasks", "nav_tasks", [ScreenId.Tasks]),
        ("NavSettings", "ui/nav_settings", "nav_settings", [ScreenId.Settings]),
    ];

    public static void Build(GameSceneContext game, UiObject root, ScreenButtons screenButtons)
    {
        var row = SceneBuilder.Panel(root, "Navigation").At(0, Top, 540, 960 - Top);
        var width = 540f / Columns;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (name, icon, key, screens) = Buttons[i];
            var button = row.Add(new UiObject(name)).At(i % Columns * width + 3, 3 + i / Columns * RowPitch, width - 6, RowPitch - 4);
            button.Image = new UiImage(null, Theme.Button);
            button.Button = new UiButton();
            button.Button.Click += game.OpenScreen(screens[0]);
            SceneBuilder.Image(button, name + "Icon", icon, Theme.Text).At(6, (RowPitch - 4 - IconSize) / 2, IconSize, IconSize);
            game.Ui.LocalizedLabel(button, name + "Caption", key, Theme.SmallSize).At(IconSize + 12, 0, width - IconSize - 20, RowPitch - 4);
            KeyHints.Bind(game.Ui, button, key, GameKey.Digit1 + i, GameKey.F2 + i);
            screenButtons.Add(button.Button, screens);
        }
    }
}
