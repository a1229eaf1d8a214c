/*
 * Builds a page with one row per rarity and a money row below, each with a needed and an owned
 * figure. The needed labels go into an inventory list for other code to fill, while the level and
 * the owned figures are kept current by updaters registered in the game's widgets. The top bar's
 * money label and the hub's level label must exist before Build runs, because the updaters copy
 * from them.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The workbench page of the workshop: the level, what the next level costs in parts of every
/// rarity and in money beside what the player has, and the button that raises it.
/// </summary>
public static class WorkbenchScreen
{
    /// <summary>
    /// Row i starts at RowTop + i * RowPitch, so row 2 lies at 144 + 2 * 40 = 224, with a gap of 6
    /// between rows.
    /// </summary>
    private const float RowTop = 144f;
    private const float RowPitch = 40f;
    private const float RowHeight = 34f;
    private const float NeedX = 300f;
    private const float HaveX = 416f;
    private const float FigureWidth = 110f;

    public static void Build(GameSceneContext game, UiObject parent, CraftCategoryChooser crafting)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var page = inventory.upgreiPanelMaisternya = ScreenParts.Page(game, parent, "WorkbenchPage", "screen_workbench");
        ui.LocalizedLabel(page, "WorkbenchLevelCaption", "workbench_level").At(14, 48, 250, 32);
        var level = SceneBuilder.Label(page, "WorkbenchPageLevel", "", Theme.HeaderSize, TextAlign.Right, Theme.Accent).At(270, 46, 256, 34).Fitting();
        // The source label is read here, once, so the hub has to assign it before building this
        // page; the null-forgiving mark only silences the compiler.
        game.Widgets.Add(new Copytext(level.Label, inventory.WorkBanch_lvl_Text!).Update);
        ScreenParts.Hint(game, page, "WorkbenchCostCaption", "workbench_cost").At(14, 92, 280, 44);
        ScreenParts.Hint(game, page, "WorkbenchNeed", "workbench_need").At(NeedX, 116, FigureWidth, 22).Label.Align = TextAlign.Center;
        ScreenParts.Hint(game, page, "WorkbenchHave", "workbench_have").At(HaveX, 116, FigureWidth, 22).Label.Align = TextAlign.Center;

        var have = new UiLabel[ItemRarity.Count];
        for (var i = 0; i < ItemRarity.Count; i++)
        {
            var y = RowTop + i * RowPitch;
            var colour = ItemRarity.GetColorRarefromId(i);
            SceneBuilder.Image(page, "WorkbenchSwatch" + i, null, colour).At(14, y + 4, 26, 26);
            ui.LocalizedLabel(page, "WorkbenchRarity" + i, ScreenParts.RarityKeys[i]).At(50, y, 240, RowHeight);
            // The list's order matters: needed parts are added by rarity index, and the money
            // label follows them as the last entry.
            inventory.list_pricetoUpgreidMaisternyaText.Add(ScreenParts.RarityFigure(page, "WorkbenchNeed" + i, i).At(NeedX, y, FigureWidth, RowHeight).Label);
            have[i] = ScreenParts.RarityFigure(page, "WorkbenchHave" + i, i).At(HaveX, y, FigureWidth, RowHeight).Label;
        }
        game.Widgets.Add(new JunkStockView(have, game.Player).Update);

        // Money takes the row after the last rarity, and the button and hint below are placed from
        // it, so they move down if the rarity count grows.
        var moneyY = RowTop + ItemRarity.Count * RowPitch;
        SceneBuilder.Image(page, "WorkbenchCoin", "ui/coin", Theme.Warning).At(14, moneyY + 4, 26, 26);
        ui.LocalizedLabel(page, "WorkbenchMoneyCaption", "char_money").At(50, moneyY, 240, RowHeight);
        inventory.list_pricetoUpgreidMaisternyaText.Add(ScreenParts.Figure(page, "WorkbenchNeedMoney", Theme.Warning).At(NeedX, moneyY, FigureWidth, RowHeight).Label);
        var money = ScreenParts.Figure(page, "WorkbenchHaveMoney", Theme.Warning).At(HaveX, moneyY, FigureWidth, RowHeight);
        game.Widgets.Add(new Copytext(money.Label, game.Player.PlayerMoneyCountText!).Update);

        // The crafting chooser is refreshed after the upgrade call, so it reads the level that
        // call left behind.
        ui.LocalizedButton(page, "WorkbenchRun", "button_workbench_upgrade", () =>
        {
            inventory.WorkBenchUpdateLvlRun();
            crafting.Refresh();
        }).At(120, moneyY + 52, 300, 54);
        ScreenParts.Hint(game, page, "WorkbenchHint", "workbench_hint").At(14, moneyY + 118, 512, 44);
    }
}
