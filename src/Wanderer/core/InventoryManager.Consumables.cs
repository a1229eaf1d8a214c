using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>Automatic healing before a search step or fight action (when the setting asks for it).</summary>
    public void AutomaticUsingMedkit()
    {
    }

    /// <summary>Automatic eating and drinking before a search step or fight action (when the setting asks for it).</summary>
    public void AutomaticUsingFood()
    {
    }

    /// <summary>Opens the item panel for <paramref name="item"/> lying in <paramref name="slot"/>.</summary>
    public void AboutItemActive(ItemScriptableObject item, InventorySlot? slot)
    {
        itemIsOpen = item;
        slotIsOpen = slot;
    }

    /// <summary>The short text of a money or experience figure.</summary>
    public string convertstring(float value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
