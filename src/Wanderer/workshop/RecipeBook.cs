using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>The recipe book: the recipes whose result belongs to one craft category, each on a recipe panel.</summary>
public sealed class RecipeBook(InventoryManager inventory)
{
    public void OpenRecept(int id)
    {
        var container = inventory.ReceptObjListParent;
        TemplateList.Clear(container);
        var type = inventory.GetItemTypeFromIdInCraftItem(id);
        foreach (var recipe in inventory.CombineItemListRecept)
        {
            if (recipe.receptCraftItem?.itemType != type)
                continue;
            var copy = TemplateList.AddCopy(container, inventory.receptPanelTemplate);
            copy.AddComponent(new ReceptObjScr(inventory, copy)).SetPar(recipe);
        }
    }
}
