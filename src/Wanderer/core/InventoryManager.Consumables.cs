/*
 * Passes item use and automatic healing and eating to the consumable rules held by Rules, so those
 * calls need Rules to be set first.
 */
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Progression;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{

    private ConsumableUse Consumables => Rules.Consumables;

    public void UseItemConsumeable() => Consumables.UseOpen();

    public void AutomaticUsingMedkit() => Consumables.HealWhileLow();

    public void AutomaticUsingFood() => Consumables.EatWhileLow();

    public List<ItemScriptableObject> AutomaticallyUsed => Consumables.UsedByThemselves;

    /// <summary>
    /// Bypasses Rules: the reset works directly on this manager's player and talents.
    /// </summary>
    public void DropTalant() => TalentReset.WithRefund(thisplayer, talantManager);
}
