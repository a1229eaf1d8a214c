/*
 * Drags and taps inventory slots through the input path of a test game and checks where the items
 * end up. Most tests start from InventoryScreen, put items straight into slots with InSlot or
 * Worn, and then name a source and a target slot for Host.Drag. A drop moves, swaps or snaps back
 * depending on item type, on whether the target is usable and on how a backpack changes the slot
 * count. Because that count is updated by a frame, tests that wear a backpack run one before they
 * drag.
 */
using System.Numerics;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Inventory;

public sealed class DragAndDropTests
{
    /// <summary>
    /// Index into slotsUsing; the same number ends the host name, so this slot is dragged as
    /// EquipSlot2.
    /// </summary>
    private const int HeadSlot = 2;
    private const int BackpackSlot = 6;

    /// <summary>
    /// A successful drop also makes the target the open slot and item, but unlike a tap it leaves
    /// the item panel closed.
    /// </summary>
    [Fact]
    public void AnInventoryItemDraggedOntoTheSlotOfItsTypeIsEquippedAndOpened()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var pistol = inventory.InSlot(3, TestItems.Make("ПМм", ItemType.Weapon));

        game.Host.Drag("InventorySlot3", "EquipSlot0");

        Assert.Same(pistol, inventory.slotsUsing[0].item);
        Assert.True(inventory.slots[3].isEmpty);
        Assert.Same(inventory.slotsUsing[0], inventory.slotIsOpen);
        Assert.Same(pistol, inventory.itemIsOpen);
        // The emptied slot keeps its icon object and hides it by setting its alpha to 0.
        Assert.Equal(UiColor.White.WithAlpha(0f), inventory.slots[3].iconGO.Image!.Color);
        Assert.Equal("sfx/item", game.Audio().Effects[^1]);
        Assert.False(inventory.aboutItem.ActiveSelf);
    }

    [Fact]
    public void AnItemDraggedOntoASlotOfAnotherTypeSnapsBack()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var bread = inventory.InSlot(3, TestItems.Make("Буханка", ItemType.Food, rare: ItemRare.Rare));

        game.Host.Drag("InventorySlot3", "EquipSlot0");

        Assert.Same(bread, inventory.slots[3].item);
        Assert.True(inventory.slotsUsing[0].isEmpty);
        Assert.Equal(ItemRarity.GetColorRareItem("Rare").WithAlpha(0.65f), inventory.slots[3].Owner.Image!.Color);
        // The icon sits inside a holder that leaves the slot during a drag; two parents up must be
        // the slot again once it has snapped back.
        Assert.Same(inventory.slots[3].Owner, inventory.slots[3].iconGO.Parent!.Parent);
    }

    [Fact]
    public void DraggingOntoTheWornItemOfTheTypeSwapsThem()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var worn = inventory.Worn(HeadSlot, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        var better = inventory.InSlot(1, TestItems.Make("Металевий шолом", ItemType.HeadProt, rare: ItemRare.Epic));

        game.Host.Drag("InventorySlot1", "EquipSlot2");

        Assert.Same(better, inventory.slotsUsing[HeadSlot].item);
        Assert.Same(worn, inventory.slots[1].item);
        Assert.False(inventory.slots[1].isEmpty);
    }

    /// <summary>
    /// Bread cannot be worn on the head, so no swap is possible and the helmet stays on; an empty
    /// slot takes it.
    /// </summary>
    [Fact]
    public void AWornHelmetGoesOntoAnEmptyInventorySlotButNotOntoAnOccupiedOne()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var helmet = inventory.Worn(HeadSlot, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        var bread = inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food));

        game.Host.Drag("EquipSlot2", "InventorySlot0");
        Assert.Same(helmet, inventory.slotsUsing[HeadSlot].item);
        Assert.Same(bread, inventory.slots[0].item);

        game.Host.Drag("EquipSlot2", "InventorySlot5");
        Assert.True(inventory.slotsUsing[HeadSlot].isEmpty);
        Assert.Same(helmet, inventory.slots[5].item);
    }

    /// <summary>
    /// Taking off a backpack that adds 6 slots would close slots, so the drop is refused with a
    /// warning. Swapping it for one that adds 8 closes none and goes through without a message.
    /// </summary>
    [Fact]
    public void AWornBackpackThatAddsSlotsCannotBeDraggedOffButAnotherCanBeSwappedOn()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var worn = inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);

        game.Host.Drag("EquipSlot6", "InventorySlot2");
        Assert.Equal("Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!", game.MessageText);
        Assert.Same(worn, inventory.slotsUsing[BackpackSlot].item);
        Assert.True(inventory.slots[2].isEmpty);
        game.Host.Press("MessageClose");

        var bigger = inventory.InSlot(2, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 8, ItemRare.Rare));
        game.Host.Drag("InventorySlot2", "EquipSlot6");

        Assert.False(inventory.meSSage.ActiveSelf);
        Assert.Same(bigger, inventory.slotsUsing[BackpackSlot].item);
        Assert.Same(worn, inventory.slots[2].item);
    }

    /// <summary>
    /// The swap lowers the count from 12 + 6 = 18 to 12 + 2 = 14, so slot 15, where the smaller
    /// backpack lies, is about to close. The bigger one must therefore go to the lowest free usable
    /// slot, 0, and not into the slot the smaller one left, where it would be lost.
    /// </summary>
    [Fact]
    public void ASmallerBackpackDraggedOntoTheWornBiggerOneWarnsFirstAndTheBiggerOneLandsInAUsableSlot()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var bigger = inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6, ItemRare.Rare));
        game.Frames(1);
        var smaller = inventory.InSlot(15, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 2));

        game.Host.Drag("InventorySlot15", "EquipSlot6");

        Assert.Equal("Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!", game.MessageText);
        Assert.True(game.Host.Find("ConfirmUnequip")!.ActiveSelf);
        Assert.Same(bigger, inventory.slotsUsing[BackpackSlot].item);
        Assert.Same(smaller, inventory.slots[15].item);
        // Closing the message cancels the swap, and the extra frame shows that nothing was left
        // pending.
        game.Host.Press("MessageClose");
        game.Frames(1);
        Assert.Same(bigger, inventory.slotsUsing[BackpackSlot].item);
        Assert.Same(smaller, inventory.slots[15].item);

        game.Host.Drag("InventorySlot15", "EquipSlot6");
        game.Host.Press("ConfirmUnequip");
        game.Frames(1);

        Assert.Same(smaller, inventory.slotsUsing[BackpackSlot].item);
        Assert.Equal(14f, game.Player.CountofInventorySlots);
        Assert.Same(bigger, inventory.slots[0].item);
        Assert.True(inventory.slots[15].isEmpty);
    }

    /// <summary>
    /// The new bag adds no slots, so 18 usable ones would become 12. A full inventory is refused at
    /// the drop; if it fills up while the warning is open, the confirm button refuses it, so room
    /// is checked at both moments.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ASwapThatTakesSlotsAwayIsRefusedLikeTakingOffWhenTheInventoryIsFull(bool fullBeforeConfirming)
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var bigger = inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6, ItemRare.Rare));
        game.Frames(1);
        var bread = TestItems.Make("Буханка", ItemType.Food);
        if (!fullBeforeConfirming)
            inventory.FillInventory(18, bread);
        // Placed after the filling, so slot 3 holds the bag and the inventory is still full.
        var smaller = inventory.InSlot(3, TestItems.Make("Торба", ItemType.BackPack));

        game.Host.Drag("InventorySlot3", "EquipSlot6");
        if (fullBeforeConfirming)
        {
            inventory.FillInventory(18, bread);
            // Puts the bag back in its slot after the filling, so that the swap being confirmed
            // still has its source.
            inventory.InSlot(3, smaller);
            game.Host.Press("ConfirmUnequip");
        }

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.False(game.Host.Find("ConfirmUnequip")!.ActiveSelf);
        Assert.Same(bigger, inventory.slotsUsing[BackpackSlot].item);
        Assert.Same(smaller, inventory.slots[3].item);
    }

    /// <summary>
    /// General slots have no item type, so bread and a pistol trade places. StashSlot4 on the
    /// screen is index 4 of slotForShovok.
    /// </summary>
    [Fact]
    public void GeneralSlotsSwapAndTheStashTakesAnyItem()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Stash);
        var inventory = game.Inventory;
        var bread = inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food));
        var pistol = inventory.InSlot(1, TestItems.Make("ПМм", ItemType.Weapon));

        game.Host.Drag("InventorySlot0", "InventorySlot1");
        Assert.Equal((pistol, bread), (inventory.slots[0].item, inventory.slots[1].item));

        game.Host.Drag("InventorySlot1", "StashSlot4");
        Assert.Same(bread, inventory.slotForShovok[4].item);
        Assert.True(inventory.slots[1].isEmpty);
    }

    [Fact]
    public void NothingCanBeDroppedOnASlotPastTheUsableCount()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var bread = inventory.InSlot(0, TestItems.Make("Буханка", ItemType.Food));

        // Without a backpack the usable slots end at index 11, so slot 20 is closed and the bread
        // must stay where it was.
        game.Host.Drag("InventorySlot0", "InventorySlot20");
        game.Frames(1);

        Assert.Same(bread, inventory.slots[0].item);
        Assert.True(inventory.slots[20].isEmpty);
    }

    /// <summary>
    /// While dragged, the holder is moved out of its slot to DragLayer and centred on the pointer.
    /// Letting go away from a target must restore its parent, its place among the children and its
    /// position.
    /// </summary>
    [Fact]
    public void TheDraggedIconFollowsThePointerAboveTheScreensAndGoesBackHome()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        inventory.InSlot(3, TestItems.Make("ПМм", ItemType.Weapon));
        var slot = inventory.slots[3];
        var holder = slot.Owner.GetChild(InventorySlot.HolderChild);
        var start = Centre(slot.Owner);
        var input = game.Host.Input;

        input.PointerDown(start);
        input.PointerMove(start + new Vector2(10, 0));
        // Both moves are given from the start point and do not add up, so the icon must end 40
        // across and −25 down from the start.
        input.PointerMove(start + new Vector2(40, -25));

        Assert.Equal("DragLayer", holder.Parent!.Name);
        Assert.Equal(UiColor.White.WithAlpha(0.65f), slot.Owner.Image!.Color);
        Assert.Equal(DragAndDropItem.DraggedIconAlpha, slot.iconGO.Image!.Color.A);
        var moved = Centre(holder);
        Assert.Equal(start + new Vector2(40, -25), moved);

        input.PointerUp(start + new Vector2(400, 400));

        Assert.Same(slot.Owner, holder.Parent);
        // The holder is looked up by child index, so returning it to the right parent at another
        // position would break that lookup.
        Assert.Equal(1, holder.IndexInParent);
        Assert.Equal(start, Centre(holder));
    }

    /// <summary>
    /// The empty slot is tapped first, while the panel is still closed, so a panel opened by
    /// mistake would show.
    /// </summary>
    [Fact]
    public void ATapOnAFilledSlotOpensItsItemPanelAndATapOnAnEmptyOneDoesNothing()
    {
        using var game = InventoryScreen();
        var inventory = game.Inventory;
        var pistol = inventory.InSlot(3, TestItems.Make("ПМм", ItemType.Weapon));

        game.Host.Press("InventorySlot4");
        Assert.False(inventory.aboutItem.ActiveSelf);

        game.Host.Press("InventorySlot3");
        Assert.True(inventory.aboutItem.ActiveSelf);
        Assert.Same(pistol, inventory.itemIsOpen);
        Assert.Same(inventory.slots[3], inventory.slotIsOpen);
        Assert.Equal("ПМм", game.Host.Label("ItemName"));
    }

    /// <summary>
    /// Opens the screen with the navigation button, as a player would. The caller owns the returned
    /// game and must dispose it.
    /// </summary>
    internal static TestGame InventoryScreen()
    {
        var game = TestGame.InGame();
        game.Host.Press("NavInventory");
        return game;
    }

    /// <summary>
    /// Gives the middle of an object in canvas coordinates, the same space the pointer events use,
    /// so the two can be compared directly.
    /// </summary>
    private static Vector2 Centre(UiObject target)
    {
        var rect = target.WorldRect(GameHost.Canvas);
        return new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
    }
}
