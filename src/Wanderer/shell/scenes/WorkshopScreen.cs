using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The workshop: its full-screen panel with the ways to the two benches and the workbench level,
/// and the benches themselves in the upper area, above the inventory grid.
/// </summary>
public static class WorkshopScreen
{
    private const int UpgradeSlotCount = 3;
    private const int MixSlotCount = 5;

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        var panel = ScreenParts.TitledPanel(game, parent, "WorkshopPanel", "screen_workshop");
        ui.LocalizedButton(panel, "ToRecycle", "button_recycle", game.OpenScreen(ScreenId.Recycle)).At(40, 60, 220, 50);
        ui.LocalizedButton(panel, "ToUpgrade", "button_upgrade", game.OpenScreen(ScreenId.Upgrade)).At(280, 60, 220, 50);
        inventory.WorkBanch_lvl_Text = SceneBuilder.Label(panel, "WorkbenchLevel", "", Theme.BodySize, TextAlign.Center)
            .At(40, 120, 460, 30).Label;
        inventory.AutoCraftGame = ui.LocalizedLabel(panel, "AutoCraftGame", "autocraft_unlocked", Theme.BodySize, TextAlign.Center,
            Theme.Warning).At(40, 680, 460, 56);
        inventory.AutoCraftGame.SetActive(false);
        return panel;
    }

    public static UiObject BuildRecycleBench(GameSceneContext game, UiObject parent) =>
        Bench(game, parent, "RecyclePanel", "screen_recycle", 150);

    /// <summary>The upgrade bench: three item slots and, below them, the five artefact-mixing slots.</summary>
    public static UiObject BuildUpgradeBench(GameSceneContext game, UiObject parent)
    {
        var panel = Bench(game, parent, "UpgradePanel", "screen_upgrade", 230);
        for (var i = 0; i < UpgradeSlotCount; i++)
            game.Inventory.slotUpgreidItem.Add(ScreenParts.Slot(panel, "UpgradeSlot" + i, 20 + i * ScreenParts.SlotPitch, 50, ItemType.Default));
        for (var i = 0; i < MixSlotCount; i++)
            game.Inventory.slotMixArtefact.Add(ScreenParts.Slot(panel, "MixSlot" + i, 20 + i * ScreenParts.SlotPitch, 130, ItemType.Artefact));
        return panel;
    }

    /// <summary>A bench sub-screen: its title and the way back to the workshop.</summary>
    private static UiObject Bench(GameSceneContext game, UiObject parent, string name, string titleKey, float height)
    {
        var panel = ScreenParts.TitledPanel(game, parent, name, titleKey, height);
        game.Ui.LocalizedButton(panel, name + "Back", "button_workshop", game.OpenScreen(ScreenId.WorkshopFromBench), Theme.SmallSize)
            .At(380, height - 36, 150, 28);
        return panel;
    }
}
