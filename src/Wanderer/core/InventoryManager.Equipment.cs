using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    public const string AlreadyEquippedMessage = "Інший предмет вже споряджено";
    public const string SlotCountWarningMessage = "Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!";

    /// <summary>The last three equipment slots take artefacts; the ones before take one item type each.</summary>
    public const int ArtefactSlotCount = 3;

    /// <summary>Equips the open item into the first free equipment slot of its type.</summary>
    public void AddUsingItem()
    {
        if (itemIsOpen is not { } item)
            return;
        var single = slotsUsing.Count - ArtefactSlotCount;
        for (var i = 0; i < single; i++)
        {
            var slot = slotsUsing[i];
            if (slot.itemType != item.itemType)
                continue;
            if (slot.item is null)
            {
                Equip(slot);
                return;
            }
            ShowMessage(AlreadyEquippedMessage);
        }

        var sameType = 0;
        for (var i = Math.Max(single, 0); i < slotsUsing.Count; i++)
        {
            var slot = slotsUsing[i];
            if (slot.itemType != item.itemType)
                continue;
            if (slot.item is null)
            {
                Equip(slot);
                return;
            }
            sameType++;
        }
        if (sameType == ArtefactSlotCount)
            ShowMessage(AlreadyEquippedMessage);
    }

    /// <summary>Unequips the open item, asking first when taking it off would shrink the inventory.</summary>
    public void RemoveUsingItem()
    {
        if (!CanTakeOff(out var item))
            return;
        if (item.changeCountSlot > 0f)
        {
            ShowMessage(SlotCountWarningMessage);
            meSSage.GetChild(MessagePopup.UnequipConfirmChild).SetActive(true);
            return;
        }
        AgreedRemoveUsingItem();
    }

    /// <summary>Unequips the open item into the first free inventory slot, without asking.</summary>
    public void AgreedRemoveUsingItem()
    {
        if (!CanTakeOff(out var item))
            return;
        PlayItemSound();
        DeleteItem();
        AddItem(item);
    }

    /// <summary>The open item, when there is one and the inventory has room for it; a full inventory is told to the player.</summary>
    private bool CanTakeOff([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] out ItemScriptableObject? item)
    {
        item = itemIsOpen;
        if (item is null)
            return false;
        if (HaveSlotInInventory())
            return true;
        ShowMessage(InventoryFullMessage);
        return false;
    }

    private void Equip(InventorySlot target)
    {
        PlayItemSound();
        target.Put(itemIsOpen!);
        DeleteItem();
    }
}
