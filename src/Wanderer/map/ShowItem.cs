using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.WorldMap;

/// <summary>An item entry of the card or the enemy panel: its tap shows the item's information, with no slot.</summary>
public sealed class ShowItem(InventoryManager inventory, ItemScriptableObject item)
{
    public readonly ItemScriptableObject item = item;

    public void ShowItemF() => inventory.AboutItemActive(item, null);
}
