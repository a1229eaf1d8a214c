using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Workshop;

/// <summary>
/// The mixing bench: when the five mix slots hold a recipe's ingredients position by position
/// (the very records, in the same order), they are consumed and the recipe's result is given.
/// The first matching recipe counts; mixing costs nothing else.
/// </summary>
public sealed class MixingBench(InventoryManager inventory)
{
    public void MixArtefacts()
    {
        if (MatchingRecipe() is not { receptCraftItem: { } result })
        {
            inventory.ShowMessage(WorkshopMessages.NoSuchRecipe);
            return;
        }
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        foreach (var slot in inventory.slotMixArtefact)
            slot.Clear();
        inventory.AddItem(result);
    }

    private CombineItemScr? MatchingRecipe() => inventory.CombineItemListRecept.Find(Matches);

    private bool Matches(CombineItemScr recipe)
    {
        var slots = inventory.slotMixArtefact;
        var ingredients = recipe.itemScriptableObjects;
        if (ingredients.Count != slots.Count)
            return false;
        for (var p = 0; p < slots.Count; p++)
        {
            if (slots[p].item is not { } placed || !ReferenceEquals(placed, ingredients[p]))
                return false;
        }
        return true;
    }
}
