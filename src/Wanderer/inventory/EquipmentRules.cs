using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Shell;

namespace Wanderer.Inventory;

/// <summary>
/// Putting the open item on and taking it off. The last three equipment slots take artefacts;
/// the ones before take one item type each. Taking off an item that adds slots asks first, since
/// the slots it provided, and what lies in them, go with it; so does swapping it for an item that
/// adds fewer.
/// </summary>
public sealed class EquipmentRules(InventoryManager inventory)
{
    public const string AlreadyEquippedMessage = "Інший предмет вже споряджено";
    public const string SlotCountWarningMessage = "Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!";

    public const int ArtefactSlotCount = 3;

    /// <summary>True for a worn item that adds slots: whatever takes it away takes those slots, and what lies in them.</summary>
    public static bool AddsSlotsWhileWorn(InventoryManager inventory, ItemScriptableObject item, InventorySlot slot) =>
        item.changeCountSlot > 0f && inventory.slotsUsing.Contains(slot);

    /// <summary>The item to put on in place of the one being taken off, when the take-off was asked by a swap.</summary>
    private (InventorySlot Worn, InventorySlot Origin, ItemScriptableObject Item)? replacement;

    /// <summary>
    /// Equips the open item into the first free equipment slot of its type: one of the single
    /// slots, else one of the artefact slots. An occupied single slot of the type, or all three
    /// artefact slots taken, is told to the player.
    /// </summary>
    public void PutOn()
    {
        if (inventory.itemIsOpen is not { } item)
            return;
        var count = inventory.slotsUsing.Count;
        var single = count - ArtefactSlotCount;
        var equipped = EquipIntoFirstFree(item, 0, single, out var occupiedSingle);
        if (occupiedSingle > 0)
            inventory.ShowMessage(AlreadyEquippedMessage);
        if (equipped)
            return;
        if (!EquipIntoFirstFree(item, Math.Max(single, 0), count, out var occupiedArtefacts) && occupiedArtefacts == ArtefactSlotCount)
            inventory.ShowMessage(AlreadyEquippedMessage);
    }

    /// <summary>Unequips the open item, asking first when taking it off would shrink the inventory.</summary>
    public void AskToTakeOff()
    {
        replacement = null;
        if (!CanTakeOff(out var item))
            return;
        if (item.changeCountSlot > 0f)
        {
            inventory.AskInMessage(SlotCountWarningMessage, MessagePopup.UnequipConfirmChild);
            return;
        }
        TakeOff();
    }

    /// <summary>
    /// Asks, with the take-off warning, before the item of <paramref name="origin"/> replaces the
    /// worn item of <paramref name="worn"/>, which adds more slots. Confirmed, the worn item comes
    /// off as <see cref="TakeOff"/> takes it off and the other goes on in its place.
    /// </summary>
    public void AskToSwap(InventorySlot origin, InventorySlot worn)
    {
        replacement = null;
        if (!HasRoomToTakeOff())
            return;
        replacement = (worn, origin, origin.item!);
        inventory.slotIsOpen = worn;
        inventory.itemIsOpen = worn.item;
        inventory.AskInMessage(SlotCountWarningMessage, MessagePopup.UnequipConfirmChild);
    }

    /// <summary>
    /// Unequips the open item into the first free inventory slot, without asking, and puts on the
    /// replacement a swap asked for if it still lies where it was.
    /// </summary>
    public void TakeOff()
    {
        var swap = replacement;
        replacement = null;
        if (!CanTakeOff(out var item))
            return;
        inventory.PlayItemSound();
        var worn = inventory.slotIsOpen;
        inventory.DeleteItem();
        if (swap is (var wornSlot, var origin, var next) && ReferenceEquals(wornSlot, worn) && ReferenceEquals(origin.item, next))
        {
            wornSlot.Put(next);
            origin.Clear();
        }
        inventory.AddItem(item);
    }

    /// <summary>The open item, when there is one and the inventory has room for it.</summary>
    private bool CanTakeOff([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ItemScriptableObject? item)
    {
        item = inventory.itemIsOpen;
        return item is not null && HasRoomToTakeOff();
    }

    /// <summary>A worn item comes off into the inventory, so it needs a free slot there; a full inventory is told to the player.</summary>
    private bool HasRoomToTakeOff()
    {
        if (inventory.HaveSlotInInventory())
            return true;
        inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
        return false;
    }

    /// <summary>Equips the item into the first free slot of its type among slots <paramref name="from"/> to <paramref name="to"/> (exclusive), counting the occupied ones before it.</summary>
    private bool EquipIntoFirstFree(ItemScriptableObject item, int from, int to, out int occupied)
    {
        occupied = 0;
        for (var i = from; i < to; i++)
        {
            var slot = inventory.slotsUsing[i];
            if (slot.itemType != item.itemType)
                continue;
            if (slot.item is null)
            {
                Equip(slot);
                return true;
            }
            occupied++;
        }
        return false;
    }

    private void Equip(InventorySlot target)
    {
        inventory.PlayItemSound();
        target.Put(inventory.itemIsOpen!);
        inventory.DeleteItem();
    }
}
