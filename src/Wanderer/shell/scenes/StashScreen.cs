using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The stash: 42 slots in the upper area, shown above the inventory grid (items move between the
/// two by drag and drop), and under them the stashes found so far with the way to the stash keeper.
/// </summary>
public static class StashScreen
{
    private const int SlotCount = 42;
    private const int Columns = 7;
    private const float KeeperRowTop = 438f;

    public static UiObject Build(GameSceneContext game, UiObject parent, TainickKepper keeper)
    {
        var panel = ScreenParts.TitledPanel(game, parent, "StashPanel", "screen_stash", 484);
        for (var i = 0; i < SlotCount; i++)
        {
            var x = 46 + (i % Columns) * ScreenParts.SlotPitch;
            var y = 44 + (i / Columns) * ScreenParts.SlotPitch;
            game.Inventory.slotForShovok.Add(ScreenParts.Slot(panel, "StashSlot" + i, x, y, ItemType.Default));
        }
        SlotTools.Build(game, panel, "Stash", game.Inventory.slotForShovok, () => SlotCount, new UiRect(14, 8, 190, 28), new UiRect(336, 8, 190, 28));
        game.Widgets.Add(new LockMarks(game.Inventory.slotForShovok, game.Inventory.Rules.Locks).Update);
        game.Ui.LocalizedLabel(panel, "StashFoundCaption", "stash_keeper_found", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(14, KeeperRowTop, 200, 38);
        keeper.texttainickCount = SceneBuilder.Label(panel, "StashFound", "", Theme.HeaderSize, TextAlign.Left, Theme.Accent)
            .At(222, KeeperRowTop, 90, 38).Fitting().Label;
        game.Ui.LocalizedButton(panel, "StashKeeperOpen", "stash_keeper_open", keeper.OpenShovokPanel).At(318, KeeperRowTop, 208, 38);
        return panel;
    }
}
