using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// The mixing bench: when the five mix slots hold a recipe's ingredients position by position
/// (the very records, in the same order), they are consumed and the recipe's result is given.
/// The first matching recipe counts; mixing costs nothing else.
/// </summary>
public sealed class MixingBench(List<InventorySlot> mixSlots, List<CombineItemScr> recipes, ItemPlacement placement, IMessageSink messages)
{
    public void MixArtefacts()
    {
        if (MatchingRecipe() is not { receptCraftItem: { } result })
        {
            messages.ShowMessage(WorkshopMessages.NoSuchRecipe);
            return;
        }
        if (!placement.HasRoom())
        {
            messages.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        foreach (var slot in mixSlots)
            slot.Clear();
        placement.Add(result);
    }

    private CombineItemScr? MatchingRecipe() => recipes.Find(Matches);

    private bool Matches(CombineItemScr recipe)
    {
        var slots = mixSlots;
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
