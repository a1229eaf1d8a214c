using Wanderer.Platform.Ui;
using Wanderer.Workshop;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// Recycling, in the upper area above the inventory grid: how an item is broken down, the junk
/// stocks, and the two whole-inventory actions, each asked about first.
/// </summary>
public static class RecycleScreen
{
    public const float Height = 256f;

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "RecyclePanel", "screen_recycle", Height);
        ScreenParts.Hint(game, panel, "RecycleHint", "recycle_hint").At(14, 42, 512, 38);
        ScreenParts.MirroredJunkStocks(game, panel, "RecycleStock", 14, 84);
        ui.LocalizedButton(panel, "RecycleAll", "button_recycle_all",
            () => inventory.OpenPanelWorkWithItem(WholeInventoryQuestion.RecycleAll)).At(14, 126, 250, 46);
        ui.LocalizedButton(panel, "SellAll", "button_sell_all",
            () => inventory.OpenPanelWorkWithItem(WholeInventoryQuestion.SellAll)).At(276, 126, 250, 46);
        ScreenParts.Hint(game, panel, "RecycleAllHint", "recycle_all_hint").At(14, 178, 360, 72);
        ui.LocalizedButton(panel, "RecyclePanelBack", "button_workshop", game.OpenScreen(ScreenId.WorkshopFromBench), Theme.SmallSize)
            .At(380, 216, 146, 32);
        return panel;
    }
}
