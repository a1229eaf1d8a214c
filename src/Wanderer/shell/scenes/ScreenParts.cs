using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>The pieces several screens of the game scene are made of: titled panels, item slots and figure bars.</summary>
public static class ScreenParts
{
    public const float SlotSize = 58f;
    public const float SlotPitch = 64f;

    /// <summary>A panel with a header; full height unless a height is given (then it stacks at the top).</summary>
    public static UiObject TitledPanel(GameSceneContext game, UiObject parent, string name, string titleKey, float? height = null)
    {
        var panel = SceneBuilder.Panel(parent, name);
        if (height is { } fixedHeight)
            panel.At(0, 0, 540, fixedHeight);
        game.Ui.LocalizedLabel(panel, name + "Title", titleKey, Theme.HeaderSize, TextAlign.Center, Theme.Accent).At(10, 6, 520, 34);
        return panel;
    }

    /// <summary>A slot cell: child 0 the background, child 1 the holder of the icon.</summary>
    public static InventorySlot Slot(UiObject parent, string name, float x, float y, ItemType accepts)
    {
        var cell = parent.Add(new UiObject(name)).At(x, y, SlotSize, SlotSize);
        cell.Image = new UiImage(null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.SlotAlpha));
        cell.Button = new UiButton();
        SceneBuilder.Image(cell, "Background", null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.BackgroundAlpha)).Stretch(3, 3, 3, 3);
        var holder = SceneBuilder.Group(cell, "Holder");
        SceneBuilder.Image(holder, "Icon", null, UiColor.White.WithAlpha(0f)).Stretch(6, 6, 6, 6);
        return cell.AddComponent(new InventorySlot(cell, accepts));
    }

    /// <summary>
    /// A bar "NAMEBar" on a dark track with its fill "NAMEFill" and the figure "NAMEText" centred
    /// on it, ringed so it reads on the fill and on the bare track alike; the caller places the track.
    /// </summary>
    public static (UiObject Track, UiImage Fill, UiLabel Text) Bar(UiObject parent, string name, UiColor colour)
    {
        var track = SceneBuilder.Image(parent, name + "Bar", "ui/bar", Theme.Background);
        var fill = SceneBuilder.Image(track, name + "Fill", "ui/bar", colour).Stretch();
        var text = SceneBuilder.Label(track, name + "Text", "", Theme.SmallSize, TextAlign.Center).Stretch().Label!;
        text.AutoOutline = true;
        return (track, fill.Image!, text);
    }
}
