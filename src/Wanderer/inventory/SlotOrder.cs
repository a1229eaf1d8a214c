namespace Wanderer.Inventory;

/// <summary>The orders the inventory and the stash can be sorted in, in the order the sort button cycles them.</summary>
public enum SlotOrder
{
    Type,
    Rarity,
    Level,
    Price,
}
