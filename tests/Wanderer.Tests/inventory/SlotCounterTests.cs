/*
 * Checks the used/usable counter and the tips on closed slots, both of which change when a
 * backpack is worn. Items are placed directly in the slots, and frames are run before the labels
 * and tips are read again.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Inventory;

/// <summary>The inventory counts its slots in use against the usable ones and tells what opens the closed ones.</summary>
public sealed class SlotCounterTests
{
    private const int BackpackSlot = 6;

    [Fact]
    public void TheCounterAboveTheGridShowsUsedOverUsableLikeTheCharacterScreen()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;

        // Each label is saved as text at its own stage, since the same label is overwritten later
        // and all three are compared together.
        var empty = game.Host.Label("InventorySlots");
        inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food));
        inventory.InSlot(7, TestItems.Make("Аптечка", ItemType.MedKit));
        game.Frames(1);
        var two = game.Host.Label("InventorySlots");
        // Only the second number grows, from 12 to 18: a worn backpack does not count as a used
        // inventory slot.
        inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);

        Assert.Equal(["0/12", "2/12", "2/18"], [empty, two, game.Host.Label("InventorySlots")]);
        game.Host.Press("CharacterButton");
        game.Frames(1);
        Assert.Equal("2/18", game.Host.Label("CharacterSlotsValue"));
    }

    public static TheoryData<int, string> ClosedSlotTips => new()
    {
        { 0, "Закритий слот: його відкриють більший рюкзак або таланти" },
        { 1, "Закрытый слот: его откроют рюкзак побольше или таланты" },
        { 2, "Closed slot: a bigger backpack or talents open it" },
    };

    [Theory]
    [MemberData(nameof(ClosedSlotTips))]
    public void OnlyClosedSlotsTellWhatOpensThemAndABiggerBackpackTakesTheTipAway(int language, string tip)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(language);
        game.Frames(2);

        // Index 11 is the last of the 12 usable slots and has no tip; 12 is the first closed one,
        // and the very last slot shows that the tip reaches the end of the grid.
        Assert.Null(inventory.slots[11].Owner.Tip);
        Assert.Equal(tip, inventory.slots[12].Owner.Tip);
        Assert.Equal(tip, inventory.slots[^1].Owner.Tip);
        game.Host.Hover("InventorySlot12");
        game.FramesUntilTheTipShows();
        Assert.Equal(tip, game.Host.Input.ShownTip);

        inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);

        // The border moves by the backpack's 6 slots: 12 + 6 = 18, so index 17 is now open and 18
        // is the first closed slot.
        Assert.Null(inventory.slots[17].Owner.Tip);
        Assert.Equal(tip, inventory.slots[18].Owner.Tip);
    }
}
