/*
 * Checks how many inventory slots can be used and what happens at that limit. A new game has 12
 * usable slots out of a longer list, and a worn backpack raises the number. Tests place items
 * directly with InSlot or through AddItem, which looks for room itself. A gate that runs with the
 * frames blackens and empties slots past the limit, so a test runs a frame when it wants the
 * gate's effect and leaves it out when it wants the raw slots.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Inventory;

public sealed class CapacityTests
{
    /// <summary>
    /// Twelve positions, most of them past index 11. They survive in the test below because no
    /// frame runs before its checks.
    /// </summary>
    private static readonly int[] Scattered = [0, 2, 5, 7, 9, 13, 20, 33, 40, 71, 100, 119];

    /// <summary>
    /// Fullness goes by the number of items held and not by their places: slots 1 and 3 are free
    /// here, yet twelve items leave no room.
    /// </summary>
    [Fact]
    public void TwelveItemsInScatteredSlotsFillTheTwelveUsableOnes()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var bread = TestItems.Make("Буханка", ItemType.Food);
        foreach (var index in Scattered)
            inventory.InSlot(index, bread);

        Assert.Equal(12, inventory.CheckCountOfItemsininventory());
        Assert.False(inventory.HaveSlotInInventory());
    }

    [Fact]
    public void WithElevenItemsAddItemFillsTheLowestEmptySlotAndOpensIt()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var bread = TestItems.Make("Буханка", ItemType.Food);
        // Index 3 is the gap among the first twelve, so it is the slot AddItem must choose.
        foreach (var index in new[] { 0, 1, 2, 4, 5, 6, 7, 8, 9, 10, 11 })
            inventory.InSlot(index, bread);
        var water = TestItems.Make("Чиста вода", ItemType.Food, rare: ItemRare.Epic);

        Assert.True(inventory.HaveSlotInInventory());
        inventory.AddItem(water);

        var slot = inventory.slots[3];
        Assert.Same(water, slot.item);
        Assert.False(slot.isEmpty);
        Assert.Same(slot, inventory.slotIsOpen);
        Assert.Same(water, inventory.itemIsOpen);
        Assert.Equal(ItemRarity.GetColorRareItem("Epic").WithAlpha(0.65f), slot.Owner.Image!.Color);
        Assert.Equal(ItemRarity.GetColorRareItem("Epic").WithAlpha(0.2f), slot.BgItem.Image!.Color);
        Assert.Equal(("item/Food", UiColor.White), (slot.iconGO.Image!.Sprite, slot.iconGO.Image.Color));
    }

    [Fact]
    public void AFullInventoryRefusesTheItemWithTheMessage()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.FillInventory(12, TestItems.Make("Буханка", ItemType.Food));
        var water = TestItems.Make("Чиста вода", ItemType.Food);

        inventory.AddItem(water);

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.DoesNotContain(inventory.slots, slot => slot.item == water);
        // Counts clear slots within the usable twelve; the empty ones further on are left out.
        Assert.Equal(0, inventory.CountSlotIsClearisEmpty());
    }

    [Fact]
    public void SlotsPastTheUsableCountAreBlackAndLoseWhatTheyHold()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var bread = inventory.InSlot(15, TestItems.Make("Буханка", ItemType.Food));

        // The gate acts during a frame, so the item in slot 15 is lost here and not when it is
        // placed.
        game.Frames(1);

        var lost = inventory.slots[15];
        Assert.True(lost.isEmpty);
        Assert.Null(lost.item);
        Assert.Equal(UiColor.Black, lost.Owner.Image!.Color);
        Assert.False(lost.BgItem.ActiveSelf);
        Assert.True(inventory.slots[11].BgItem.ActiveSelf);
        Assert.NotEqual(UiColor.Black, inventory.slots[11].Owner.Image!.Color);
        Assert.DoesNotContain(inventory.slots, slot => slot.item == bread);
    }

    /// <summary>The gate looks again whenever the slots or the usable count change, however the change was made.</summary>
    [Theory]
    [InlineData("item set straight into a closed slot")]
    [InlineData("usable count lowered")]
    [InlineData("usable count raised by a backpack")]
    public void TheSlotGateFollowsEveryChangeOfTheSlotsOrTheUsableCount(string change)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        // Lets the gate settle on the starting state, so that what it does later is an answer to
        // the change under test.
        game.Frames(2);
        var bread = TestItems.Make("Буханка", ItemType.Food);
        // Adds 12 to the base of 12, which makes slot 20 usable while the backpack is worn.
        var backpack = TestItems.Make("Рюкзак", ItemType.BackPack, item => item.changeCountSlot = 12f);
        var backpackSlot = inventory.slotsUsing[6];
        switch (change)
        {
            case "item set straight into a closed slot":
                inventory.slots[20].item = bread;
                break;
            case "usable count lowered":
                backpackSlot.item = backpack;
                // The count has to reach 24 before bread goes into slot 20, otherwise the gate
                // would empty it at once. Taking the backpack off then lowers the count to 12 and
                // closes that slot again.
                game.Frames(1);
                inventory.InSlot(20, bread);
                game.Frames(1);
                backpackSlot.item = null;
                break;
            default:
                backpackSlot.item = backpack;
                break;
        }

        game.Frames(1);

        // Read after the frame, so it is 24 when the backpack is worn and 12 in the other two
        // cases.
        var usable = (int)game.Player.CountofInventorySlots;
        Assert.DoesNotContain(inventory.slots, slot => slot.item == bread);
        Assert.All(inventory.slots.Take(usable), slot => Assert.True(slot.BgItem.ActiveSelf));
        Assert.All(inventory.slots.Skip(usable), slot => Assert.Equal(UiColor.Black, slot.Owner.Image!.Color));
    }
}
