using Wanderer.Core;
using Wanderer.Platform.Ui;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// Every frame its screen is shown, points the tips of the item cells at what they show
/// (<see cref="ItemTipWriter"/>): the traders' cells, the craft panels and the recipe book's cells,
/// the panels of the last two as the lists hold them now. A hidden screen's tips cannot be rested
/// on, so they wait until it is shown.
/// </summary>
public sealed class ItemCellTips(InventoryManager inventory, Localization.Localization labels, UiObject screen)
{
    public void TradersCells(IReadOnlyList<ShopSlot>[] rows)
    {
        if (!screen.ActiveInHierarchy)
            return;
        foreach (var row in rows)
        {
            for (var i = 0; i < row.Count; i++)
                ItemTipWriter.Of(row[i].Owner).Show(row[i].item, inventory, labels);
        }
    }

    public void CraftPanels()
    {
        if (!screen.ActiveInHierarchy)
            return;
        var list = inventory.craftitemObjOBJ;
        for (var i = 0; i < list.ChildCount; i++)
        {
            var panel = list.GetChild(i);
            if (panel.GetComponent<PanelItemCreate>() is { } craft)
                ItemTipWriter.Of(panel).Show(craft.item, inventory, labels);
        }
    }

    public void RecipeCells()
    {
        if (!screen.ActiveInHierarchy)
            return;
        var list = inventory.ReceptObjListParent;
        for (var i = 0; i < list.ChildCount; i++)
        {
            var panel = list.GetChild(i);
            if (panel.GetComponent<ReceptObjScr>() is not { } recipe)
                continue;
            for (var p = 0; p <= ReceptObjScr.ResultPosition; p++)
                ItemTipWriter.Of(panel.GetChild(p)).Show(p < recipe.items.Count ? recipe.items[p] : null, inventory, labels);
        }
    }
}
