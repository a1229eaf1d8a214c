using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The navigation row under the screen area: one button per main screen.</summary>
public static class NavigationBar
{
    public const float Top = TopBar.Height + ScreenArea.Height;

    /// <summary>The navigation row: button name, icon, caption key and the screen it opens.</summary>
    private static readonly (string Name, string Icon, string Key, int Screen)[] Buttons =
    [
        ("NavLocation", "ui/nav_location", "nav_location", ScreenId.Location),
        ("NavInventory", "ui/nav_inventory", "nav_inventory", ScreenId.Inventory),
        ("NavWorkshop", "ui/nav_workshop", "nav_workshop", ScreenId.Workshop),
        ("NavTraders", "ui/nav_traders", "nav_traders", ScreenId.Traders),
        ("NavMap", "ui/nav_map", "nav_map", ScreenId.Map),
        ("NavTalents", "ui/nav_talents", "nav_talents", ScreenId.Talents),
        ("NavTasks", "ui/nav_tasks", "nav_tasks", ScreenId.Tasks),
        ("NavSettings", "ui/nav_settings", "nav_settings", ScreenId.Settings),
    ];

    public static void Build(GameSceneContext game, UiObject root)
    {
        var row = SceneBuilder.Panel(root, "Navigation").At(0, Top, 540, 960 - Top);
        var width = 540f / Buttons.Length;
        for (var i = 0; i < Buttons.Length; i++)
        {
            var (name, icon, key, screen) = Buttons[i];
            var button = row.Add(new UiObject(name)).At(i * width + 2, 4, width - 4, 72);
            button.Image = new UiImage(null, Theme.Button);
            button.Button = new UiButton();
            button.Button.Click += game.OpenScreen(screen);
            SceneBuilder.Image(button, name + "Icon", icon, Theme.Text).At((width - 4 - 36) / 2, 6, 36, 36);
            game.Ui.LocalizedLabel(button, name + "Caption", key, 11f, TextAlign.Center, Theme.MutedText).At(0, 46, width - 4, 22);
        }
    }
}
