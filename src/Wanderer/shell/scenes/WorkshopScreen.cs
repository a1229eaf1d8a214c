using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The workshop: the workbench level and the junk stocks over eight tiles, each the way to one
/// of its parts. Recycling and the two benches are screens of their own beside the inventory;
/// the converter, crafting, the workbench and the recipe book are pages over the hub.
/// </summary>
public static class WorkshopScreen
{
    private const float TileWidth = 252f;
    private const float TileHeight = 116f;
    private const float TileTop = 200f;
    private const float TilePitch = 124f;

    /// <summary>The hub; <paramref name="benches"/> is the panel of the upgrade and mixing benches.</summary>
    public static UiObject Build(GameSceneContext game, UiObject parent, UiObject benches, RecucledSystem converter)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "WorkshopPanel", "screen_workshop");
        ScreenParts.Hint(game, panel, "WorkbenchLevelCaption", "workbench_level").At(14, 48, 250, 22);
        inventory.WorkBanch_lvl_Text = SceneBuilder.Label(panel, "WorkbenchLevel", "", Theme.HeaderSize, TextAlign.Left, Theme.Accent)
            .At(14, 70, 250, 34).Fitting().Label;
        ScreenParts.Hint(game, panel, "WorkshopPartsCaption", "char_parts").At(14, 116, 300, 22);
        ScreenParts.MirroredJunkStocks(game, panel, "WorkshopStock", 14, 140);

        // The pages lie over the hub's controls; each is shown by its tile and hidden by its own back control.
        var hub = SceneBuilder.Group(panel, "WorkshopTiles");
        ConverterScreen.Build(game, panel, converter);
        var crafting = CraftScreen.Build(game, panel);
        WorkbenchScreen.Build(game, panel, crafting);
        var openRecipes = RecipeBookScreen.Build(game, panel, benches);

        ui.LocalizedButton(hub, "WorkbenchOpen", "button_to_workbench", inventory.WorkBenchUpdateLvl).At(300, 56, 226, 46);
        Tile(game, hub, 0, "TileRecycle", "ui/recycle", "tile_recycle", game.OpenScreen(ScreenId.Recycle));
        Tile(game, hub, 1, "TileConverter", "ui/convert", "tile_converter", () => converter.panel.SetActive(true));
        Tile(game, hub, 2, "TileCraft", "ui/hammer", "tile_craft", () => crafting.Choose(crafting.Category));
        Tile(game, hub, 3, "TileWorkbench", "ui/anvil", "tile_workbench", inventory.WorkBenchUpdateLvl);
        Tile(game, hub, 4, "TileUpgrade", "ui/upgrade", "tile_upgrade", () => OpenBench(game, benches, mixing: false));
        Tile(game, hub, 5, "TileMix", "ui/flask", "tile_mix", () => OpenBench(game, benches, mixing: true));
        Tile(game, hub, 6, "TileRecipes", "ui/book", "tile_recipes", openRecipes);
        Tile(game, hub, 7, "TileBack", "ui/back", "tile_back", game.OpenScreen(ScreenId.Location));

        inventory.AutoCraftGame = ui.LocalizedLabel(hub, "AutoCraftGame", "autocraft_unlocked", Theme.BodySize, TextAlign.Center,
            Theme.Warning).At(40, TileTop + 4 * TilePitch + 4, 460, 40);
        inventory.AutoCraftGame.SetActive(false);
        return panel;
    }

    private static void OpenBench(GameSceneContext game, UiObject benches, bool mixing)
    {
        game.Inventory.gameMenager.Open(ScreenId.Upgrade);
        UpgradeScreen.ShowBench(benches, mixing);
    }

    /// <summary>A tile of the hub's two columns: icon, name (key + "_title") and what it does (key + "_text").</summary>
    private static void Tile(GameSceneContext game, UiObject hub, int place, string name, string icon, string key, Action open)
    {
        var x = 12 + place % 2 * (TileWidth + 12);
        var y = TileTop + place / 2 * TilePitch;
        var tile = SceneBuilder.Button(hub, name, "", open).At(x, y, TileWidth, TileHeight);
        tile.Object.IsFirstFocus = place == 0;
        tile.Caption.Object.SetActive(false);
        SceneBuilder.Image(tile, name + "Icon", icon, Theme.Accent).At(14, 16, 48, 48);
        game.Ui.LocalizedLabel(tile, name + "Title", key + "_title", Theme.BodySize).At(74, 12, TileWidth - 84, 28);
        ScreenParts.Hint(game, tile, name + "Text", key + "_text").At(74, 42, TileWidth - 84, TileHeight - 50).Label.MiddleVertically = false;
    }
}
