/*
 * Runs one theory over slot, language and expected name: the caption's text and visibility are
 * checked with the slot empty, then the same name is expected from the hover tip once an item is
 * worn.
 */
namespace Wanderer.Tests.Inventory;

/// <summary>Every equipment slot says what it takes: a caption under it while empty, and its tip at any time.</summary>
public sealed class EquipmentNamingTests
{
    public static TheoryData<int, int, string> SlotNames => new()
    {
        { 0, 0, "Зброя" },
        { 2, 2, "Head" },
        { 6, 1, "Рюкзак" },
        { 9, 2, "Artefact" },
    };

    [Theory]
    [MemberData(nameof(SlotNames))]
    public void AnEquipmentSlotIsCaptionedWhileEmptyAndNamedByItsTipAlways(int slot, int language, string name)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(language);
        game.Frames(2);
        var caption = game.Host.Find("EquipHint" + slot)!;
        // Copied before the item goes on, because the same caption object is inspected again
        // afterwards and would only show its later state.
        var emptyCaption = (caption.ActiveSelf, caption.Label!.Text);

        inventory.Worn(slot, TestItems.Make("Щось", inventory.slotsUsing[slot].itemType));
        game.Host.Hover("EquipSlot" + slot);
        game.FramesUntilTheTipShows();

        Assert.Equal((true, name), emptyCaption);
        Assert.False(caption.ActiveSelf);
        Assert.Equal(name, game.Host.Input.ShownTip);
    }
}
