/*
 * Builds one panel holding two benches as sibling groups and leaves the upgrade bench visible. The
 * bench slots and the run button's ring are handed to the inventory, whose methods the buttons
 * call, so this class only does layout and wiring and keeps no state. The workshop opens the
 * upgrade screen and then calls ShowBench with the panel that Build returned, which finds the
 * benches by child position.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The benches in the upper area above the inventory grid: the upgrade bench (three slots, the
/// run button whose ring and arrow glow in the rarity of a valid triple, the mass upgrade) and
/// the mixing bench (five slots that take artefacts, the mix button). One panel shows one bench
/// at a time, chosen from the workshop.
/// </summary>
public static class UpgradeScreen
{
    /// <summary>
    /// Both benches are laid out by hand inside this height: the lowest control, the back button,
    /// ends at 222 + 32 = 254.
    /// </summary>
    public const float Height = 262f;
    /// <summary>
    /// These two indices are positions among the panel's children, so they hold only while Build
    /// adds the upgrade group first, the mixing group second and nothing before them.
    /// </summary>
    public const int UpgradeBenchChild = 0;
    public const int MixBenchChild = 1;

    private const int UpgradeSlotCount = 3;
    private const int MixSlotCount = 5;
    private const float SlotTop = 86f;

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var panel = SceneBuilder.Panel(parent, "UpgradePanel").At(0, 0, 540, Height);
        BuildUpgradeBench(game, SceneBuilder.Group(panel, "UpgradeBench"));
        BuildMixBench(game, SceneBuilder.Group(panel, "MixBench")).SetActive(false);
        return panel;
    }

    /// <summary>Shows the mixing bench or the upgrade bench on the panel.</summary>
    public static void ShowBench(UiObject panel, bool mixing)
    {
        // Both children are set from the same flag, so one bench is active after each call,
        // whichever was showing before.
        panel.GetChild(UpgradeBenchChild).SetActive(!mixing);
        panel.GetChild(MixBenchChild).SetActive(mixing);
    }

    private static UiObject BuildUpgradeBench(GameSceneContext game, UiObject bench)
    {
        var ui = game.Ui;
        var inventory = game.Inventory;
        ScreenParts.Title(game, bench, "UpgradeBenchTitle", "screen_upgrade_bench");
        ScreenParts.Hint(game, bench, "UpgradeHint", "upgrade_hint").At(14, 42, 512, 40);
        // Slots join the inventory's list from left to right, so the order of adding is the order
        // on screen.
        for (var i = 0; i < UpgradeSlotCount; i++)
            inventory.slotUpgreidItem.Add(ScreenParts.Slot(bench, "UpgradeSlot" + i, 14 + i * ScreenParts.SlotPitch, SlotTop, ItemType.Default));
        SceneBuilder.Image(bench, "UpgradeArrow", "ui/arrow", Theme.MutedText).At(210, SlotTop + 17, 24, 24);

        // The caption starts 46 from the left edge because the ring below takes up 6 to 42.
        var run = ui.LocalizedButton(bench, "UpgradeRun", "button_upgrade_run", inventory.UpgradeItem).At(242, SlotTop + 4, 150, 50);
        run.Caption.Stretch(46, 2, 4, 2);
        // Ring and arrow start with alpha 0 and stay invisible until they are recoloured; the
        // arrow is the ring's child, inset by 9 to an 18 by 18 square.
        var ready = inventory.ImageButtonRunUpg = SceneBuilder.Image(run, "ImageButtonRunUpg", "ui/ring", UiColor.White.WithAlpha(0f))
            .At(6, 7, 36, 36);
        SceneBuilder.Image(ready, "UpgradeReadyArrow", "ui/upgrade", UiColor.White.WithAlpha(0f)).Stretch(9, 9, 9, 9);
        ui.LocalizedButton(bench, "UpgradeAll", "button_upgrade_all", inventory.MegaUpgreidItemAllInInventory, Theme.SmallSize)
            .At(400, SlotTop + 4, 126, 50);

        ScreenParts.MirroredJunkStocks(game, bench, "UpgradeStock", 14, 154);
        ScreenParts.Hint(game, bench, "UpgradeAllHint", "upgrade_all_hint").At(14, 192, 360, 64);
        BackToWorkshop(game, bench, "UpgradeBenchBack");
        return bench;
    }

    private static UiObject BuildMixBench(GameSceneContext game, UiObject bench)
    {
        var inventory = game.Inventory;
        ScreenParts.Title(game, bench, "MixBenchTitle", "screen_mix_bench");
        ScreenParts.Hint(game, bench, "MixHint", "mix_hint").At(14, 42, 512, 40);
        // These slots are made for artefacts, while the upgrade slots take the default type.
        for (var i = 0; i < MixSlotCount; i++)
            inventory.slotMixArtefact.Add(ScreenParts.Slot(bench, "MixSlot" + i, 14 + i * ScreenParts.SlotPitch, SlotTop, ItemType.Artefact));
        game.Ui.LocalizedButton(bench, "MixRun", "button_mix", inventory.MixArtefacts).At(344, SlotTop + 4, 182, 50);
        ScreenParts.Hint(game, bench, "MixKeepHint", "mix_keep_hint").At(14, 160, 512, 40);
        BackToWorkshop(game, bench, "MixBenchBack");
        return bench;
    }

    private static void BackToWorkshop(GameSceneContext game, UiObject bench, string name) =>
        game.Ui.LocalizedButton(bench, name, "button_workshop", game.OpenScreen(ScreenId.WorkshopFromBench), Theme.SmallSize)
            .At(380, 222, 146, 32);
}
