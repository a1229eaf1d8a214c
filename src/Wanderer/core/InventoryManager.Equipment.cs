using Wanderer.Inventory;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{

    private EquipmentRules Equipment => Rules.Equipment;

    public void AddUsingItem() => Equipment.PutOn();

    public void RemoveUsingItem() => Equipment.AskToTakeOff();

    public void AgreedRemoveUsingItem() => Equipment.TakeOff();

    /// <summary>Puts the item of <paramref name="origin"/> on in place of the worn one after the take-off warning.</summary>
    public void SwapUsingItem(InventorySlot origin, InventorySlot worn) => Equipment.AskToSwap(origin, worn);
}
