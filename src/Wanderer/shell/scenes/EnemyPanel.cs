/*
 * Builds the enemy panel's tree once, hidden and with its name, picture and figures blank. The
 * widgets to be filled later go to a ShowEnemyPanel, which is both returned and stored on the
 * inventory, so either route reaches the same object.
 */
using Wanderer.Platform.Ui;
using Wanderer.WorldMap;

namespace Wanderer.Shell.Scenes;

/// <summary>The enemy panel over the location card: picture, name, experience, damage, health and the possible loot.</summary>
public static class EnemyPanel
{
    private const int Columns = 7;

    public static ShowEnemyPanel Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var panel = LocationCard.Backdrop(parent, "EnemyPanel");
        var body = SceneBuilder.Panel(panel, "EnemyPanelBody").At(40, 110, 460, 520);
        var image = SceneBuilder.Image(body, "EnemyPanelPicture", null).At(16, 16, 140, 140).Image;
        var name = SceneBuilder.Label(body, "EnemyPanelName", "", Theme.HeaderSize).At(170, 16, 274, 56).Label;
        // The three rows step by 26 units for a height of 24, and the last ends at 132 + 24 = 156,
        // level with the picture's bottom edge (16 + 140).
        var exp = Figure(ui, body, "EnemyExp", "enemy_exp", 80);
        var damage = Figure(ui, body, "EnemyPanelDamage", "enemy_damage", 106);
        var health = Figure(ui, body, "EnemyPanelHealth", "enemy_health", 132);
        ui.LocalizedLabel(body, "EnemyLootCaption", "enemy_loot", Theme.SmallSize, colour: Theme.MutedText).At(16, 172, 428, 22);
        var loot = SceneBuilder.Group(body, "EnemyLoot").At(16, 198, 428, 240);
        // Hides the backdrop, not just the body, so the whole panel goes as one.
        ui.LocalizedButton(body, "EnemyPanelClose", "popup_close", () => panel.SetActive(false)).At(140, 454, 180, 50);
        panel.SetActive(false);
        var shown = new ShowEnemyPanel(game.Inventory, panel, image, name, exp, damage, health, loot,
            LocationCard.EntryTemplate("LootEntry"), Columns);
        game.Inventory.showEnemyPanel = shown;
        return shown;
    }

    /// <summary>A caption and its figure on one row.</summary>
    private static UiLabel Figure(SceneBuilder ui, UiObject body, string name, string captionKey, float y)
    {
        // The caption spans 170 to 320 and the figure 320 to 444, which leaves the body's 16-unit
        // margin at its 460 width.
        ui.LocalizedLabel(body, name + "Caption", captionKey, Theme.SmallSize, colour: Theme.MutedText).At(170, y, 150, 24);
        return SceneBuilder.Label(body, name, "", Theme.BodySize, TextAlign.Right).At(320, y, 124, 24).Fitting().Label;
    }
}
