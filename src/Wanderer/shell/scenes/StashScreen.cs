using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The stash: 42 slots in the upper area, shown above the inventory grid.</summary>
public static class StashScreen
{
    private const int SlotCount = 42;
    private const int Columns = 7;

    public static UiObject Build(GameSceneContext game, UiObject parent)
    {
        var panel = ScreenParts.TitledPanel(game, parent, "StashPanel", "screen_stash", 440);
        for (var i = 0; i < SlotCount; i++)
        {
            var x = 46 + (i % Columns) * ScreenParts.SlotPitch;
            var y = 44 + (i / Columns) * ScreenParts.SlotPitch;
            game.Inventory.slotForShovok.Add(ScreenParts.Slot(panel, "StashSlot" + i, x, y, ItemType.Default));
        }
        return panel;
    }
}
