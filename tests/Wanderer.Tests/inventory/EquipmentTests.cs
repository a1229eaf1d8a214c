/*
 * Drives putting items on and taking them off directly on the inventory, without the item panel.
 * AddUsingItem and RemoveUsingItem take no argument and act on the slot passed to Open, so each
 * test seeds items with InSlot or Worn, opens a slot and only then calls them. Results are read
 * from the slots and from the shared message popup. Taking off an item that adds slots has two
 * stages: RemoveUsingItem only asks, and the ConfirmUnequip button does the move.
 */
using Wanderer.Core.Content;
using Wanderer.Shell;

namespace Wanderer.Tests.Inventory;

public sealed class EquipmentTests
{
    private const int BackpackSlot = 6;
    /// <summary>
    /// The artefact slots are 7, 8 and 9; the test adds its loop index to this one to get the
    /// expected slot.
    /// </summary>
    private const int FirstArtefactSlot = 7;

    [Fact]
    public void EquippingMovesTheItemFromItsSlotAndPlaysTheItemSound()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var pistol = inventory.InSlot(4, TestItems.Make("ПМм", ItemType.Weapon, rare: ItemRare.Rare));
        inventory.Open(inventory.slots[4]);

        inventory.AddUsingItem();

        Assert.Same(pistol, inventory.slotsUsing[0].item);
        Assert.False(inventory.slotsUsing[0].isEmpty);
        Assert.True(inventory.slots[4].isEmpty);
        // Assert.Single also fails on a second effect, so equipping must play this sound exactly
        // once and nothing else.
        Assert.Equal("sfx/item", Assert.Single(game.Audio().Effects));
    }

    [Fact]
    public void ArtefactsFillTheThreeArtefactSlotsInOrderAndAFourthIsRefused()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        for (var i = 0; i < 4; i++)
            inventory.InSlot(i, TestItems.Make("Медуза", ItemType.Artefact));

        for (var i = 0; i < 3; i++)
        {
            inventory.Open(inventory.slots[i]);
            inventory.AddUsingItem();
            Assert.False(inventory.meSSage.ActiveSelf);
            // The open item still refers to the artefact after it has left its inventory slot, so
            // it can be compared with what is now worn.
            Assert.Same(inventory.itemIsOpen, inventory.slotsUsing[FirstArtefactSlot + i].item);
        }
        inventory.Open(inventory.slots[3]);
        inventory.AddUsingItem();

        Assert.Equal("Інший предмет вже споряджено", game.MessageText);
        Assert.False(inventory.slots[3].isEmpty);
    }

    [Fact]
    public void AnOccupiedSlotOfTheTypeRefusesAndATypeWithoutASlotChangesNothingSilently()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var worn = inventory.Worn(2, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        inventory.InSlot(0, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        inventory.InSlot(1, TestItems.Make("Буханка", ItemType.Food));

        // The bread goes first because its refusal must leave the popup hidden; after the helmet's
        // refusal the popup would already be showing and this check could not pass.
        inventory.Open(inventory.slots[1]);
        inventory.AddUsingItem();
        Assert.False(inventory.meSSage.ActiveSelf);
        Assert.False(inventory.slots[1].isEmpty);

        inventory.Open(inventory.slots[0]);
        inventory.AddUsingItem();
        Assert.Equal("Інший предмет вже споряджено", game.MessageText);
        Assert.Same(worn, inventory.slotsUsing[2].item);
        Assert.False(inventory.slots[0].isEmpty);
    }

    [Fact]
    public void ABackpackThatAddsNoSlotsComesOffAtOnce()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var bag = inventory.Worn(BackpackSlot, TestItems.Make("Торба", ItemType.BackPack));
        inventory.Open(inventory.slotsUsing[BackpackSlot]);

        inventory.RemoveUsingItem();

        Assert.True(inventory.slotsUsing[BackpackSlot].isEmpty);
        Assert.Same(bag, inventory.slots[0].item);
        // The open slot follows the item to its new place, the first free inventory slot, instead
        // of staying on the emptied equipment slot.
        Assert.Same(inventory.slots[0], inventory.slotIsOpen);
        Assert.False(inventory.meSSage.ActiveSelf);
    }

    [Fact]
    public void ABackpackThatAddsSlotsAsksFirstAndItemsPastTheSlotCountAreLostAfterConfirming()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var backpack = inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        // The usable slot count is read after a frame has run with the backpack on: 12 plus its 6
        // gives 18.
        game.Frames(1);
        Assert.Equal(18f, game.Player.CountofInventorySlots);
        // Index 16 is usable among 18 slots (0 to 17) but lies past the 12 that remain without the
        // backpack.
        var far = inventory.InSlot(16, TestItems.Make("Буханка", ItemType.Food));
        inventory.Open(inventory.slotsUsing[BackpackSlot]);

        inventory.RemoveUsingItem();

        Assert.Equal("Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!", game.MessageText);
        var confirm = inventory.meSSage.GetChild(MessagePopup.UnequipConfirmChild);
        Assert.Equal("ConfirmUnequip", confirm.Name);
        Assert.True(confirm.ActiveSelf);
        Assert.Same(backpack, inventory.slotsUsing[BackpackSlot].item);

        game.Host.Press("ConfirmUnequip");
        game.Frames(1);

        Assert.True(inventory.slotsUsing[BackpackSlot].isEmpty);
        Assert.Same(backpack, inventory.slots[0].item);
        Assert.Equal(12f, game.Player.CountofInventorySlots);
        // Slots 1 to 11 are free at this point, so this proves that the bread is dropped and not
        // moved to a lower slot.
        Assert.DoesNotContain(inventory.slots, slot => slot.item == far);
        Assert.False(confirm.ActiveSelf);
    }

    [Fact]
    public void AConfirmationAfterTheInventoryFilledUpKeepsTheItemOn()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var backpack = inventory.Worn(BackpackSlot, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);
        inventory.Open(inventory.slotsUsing[BackpackSlot]);
        inventory.RemoveUsingItem();
        // Filling all 18 slots after the question has been asked forces the check for free space
        // to happen at confirmation, not only when the question appears.
        inventory.FillInventory(18, TestItems.Make("Буханка", ItemType.Food));

        game.Host.Press("ConfirmUnequip");

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.True(inventory.meSSage.ActiveSelf);
        Assert.Same(backpack, inventory.slotsUsing[BackpackSlot].item);
    }

    [Fact]
    public void UnequippingIntoAFullInventoryIsRefused()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var helmet = inventory.Worn(2, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        // Without a backpack 12 slots are usable, so this leaves no room for the helmet.
        inventory.FillInventory(12, TestItems.Make("Буханка", ItemType.Food));
        inventory.Open(inventory.slotsUsing[2]);

        inventory.RemoveUsingItem();

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.Same(helmet, inventory.slotsUsing[2].item);
    }
}
