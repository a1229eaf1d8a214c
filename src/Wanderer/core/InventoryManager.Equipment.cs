using Wanderer.Inventory;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    private EquipmentRules? equipment;

    private EquipmentRules Equipment => equipment ??= new EquipmentRules(this);

    public void AddUsingItem() => Equipment.PutOn();

    public void RemoveUsingItem() => Equipment.AskToTakeOff();

    public void AgreedRemoveUsingItem() => Equipment.TakeOff();
}
