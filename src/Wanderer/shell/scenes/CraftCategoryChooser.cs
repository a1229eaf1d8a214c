using Wanderer.Core;
using Wanderer.Localization;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The crafting page's chosen category: opening one lists its panels and names it in the
/// heading; the workbench page opens it again after a new level, so newly reached families unlock.
/// </summary>
public sealed class CraftCategoryChooser(InventoryManager inventory, TextLocalaserUI heading)
{
    public int Category { get; private set; }

    public void Choose(int id)
    {
        Category = id;
        inventory.CreateItem(id);
        heading.Key = ScreenParts.TypeKey(inventory.GetItemTypeFromIdInCraftItem(id));
    }

    /// <summary>Lists the chosen category afresh while the crafting page is open.</summary>
    public void Refresh()
    {
        if (inventory.craftPan.ActiveSelf)
            Choose(Category);
    }
}
