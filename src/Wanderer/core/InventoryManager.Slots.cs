using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;
using Wanderer.Workshop;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{


    private ItemPlacement Placement => Rules.Placement;

    private BenchItemsReturn BenchReturn => Rules.BenchReturn;

    /// <summary>Inventory slots (all 120) that hold an item.</summary>
    public int CheckCountOfItemsininventory() => SlotCapacity.FilledCount(slots);

    public bool HaveSlotInInventory() => Placement.HasRoom();

    public int CountSlotIsClearisEmpty() => SlotCapacity.EmptyUsableCount(slots, thisplayer.CountofInventorySlots);

    public void AddItem(ItemScriptableObject item) => Placement.Add(item);

    public void DeleteItem() => Placement.RemoveOpen();

    public bool IsUnusableInventorySlot(InventorySlot slot) => SlotCapacity.IsPastUsable(slots, slot, thisplayer.CountofInventorySlots);

    /// <summary>Plays the item sound (picking up, equipping, moving and opening items).</summary>
    public void PlayItemSound() => settingsControl.GameAnotherMusic[EffectSound.Item].Play();

    public bool haveItemInCraftOrCombine() => BenchReturn.ToInventory();

    /// <summary>Closing the game: the benches' items go back to the inventory, then the stash, before the last save.</summary>
    public void ReturnBenchItems() => BenchReturn.ToInventoryOrStash();
}
