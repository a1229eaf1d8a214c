using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// The crafting screen: a category lists a craft panel for every item family of its type (locked
/// while the workbench level is below the family's level), and the rarity selector decides which
/// variant every panel builds and whose parts it costs.
/// </summary>
public sealed class CraftingBench(InventoryManager inventory)
{
    public const float ChosenAlpha = 1f;
    public const float UnchosenAlpha = 0.59f;

    /// <summary>Opens the crafting screen on category <paramref name="id"/>, its panels at the Common rarity.</summary>
    public void CreateItem(int id)
    {
        inventory.craftPan.SetActive(true);
        ChangecraftColor(0);
        ClearFullGetCraftItemInList();
        var type = inventory.GetItemTypeFromIdInCraftItem(id);
        // Element 0 is the catalogue's fallback record, which stands for a missing item and is none to build.
        foreach (var record in inventory.atlassItem.Skip(1))
        {
            if (record.itemType != type || record.itemRare != ItemRare.Common)
                continue;
            var buildable = inventory.WorkBanch_lvl >= record.lvlitem;
            var template = buildable ? inventory.craftPanelTemplate : inventory.craftPanelLockedTemplate;
            var copy = TemplateList.AddCopy(inventory.craftitemObjOBJ, template);
            var panel = copy.AddComponent(new PanelItemCreate(inventory, copy, record));
            if (!buildable)
                panel.SetLvlText();
            panel.SetPar();
            panel.ChangeColor(0);
        }
    }

    /// <summary>Switches every shown panel to rarity index <paramref name="colorId"/> and marks that selector button.</summary>
    public void ChangecraftColor(int colorId)
    {
        FullGetCraftItemInList();
        foreach (var panel in inventory.craftitemObjList)
            panel.GetComponent<PanelItemCreate>()?.ChangeColor(colorId);
        var selector = inventory.SelectorChangeVisible;
        for (var i = 0; i < selector.Count; i++)
            selector[i].Color = selector[i].Color.WithAlpha(i == colorId ? ChosenAlpha : UnchosenAlpha);
    }

    /// <summary>Collects the panels shown now; gathered afresh, so pressing the selector again and again does not grow the list.</summary>
    public void FullGetCraftItemInList()
    {
        inventory.craftitemObjList.Clear();
        inventory.craftitemObjList.AddRange(inventory.craftitemObjOBJ.Children);
    }

    public void ClearFullGetCraftItemInList()
    {
        inventory.craftitemObjList.Clear();
        TemplateList.Clear(inventory.craftitemObjOBJ);
    }
}
