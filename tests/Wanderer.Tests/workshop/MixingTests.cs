/*
 * Checks the mixing bench, the return of bench items on leaving the workshop, and the recipe book.
 * OnMixBench opens the bench and Lay puts ingredients straight into its slots, bypassing the
 * inventory; pressing MixRun then compares the slots with the recipes in CombineItemListRecept. A
 * match empties the bench and puts the result in the inventory, while a refusal shows a message
 * and leaves the ingredients lying. Recipes come from the game's own content, so the tests pick
 * them by position or property rather than by name.
 */
using Wanderer.Core.Content;
using Wanderer.Tests.Inventory;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class MixingTests
{
    [Fact]
    public void TheIngredientsOfARecipeInItsSlotOrderAreConsumedForItsResult()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        var recipe = inventory.CombineItemListRecept[0];
        Lay(game, recipe.itemScriptableObjects);

        game.Host.Press("MixRun");

        Assert.All(inventory.slotMixArtefact, slot => Assert.True(slot.isEmpty));
        // Comparing the whole list of occupied slots also shows that the result is given once and
        // that no ingredient comes back with it.
        Assert.Equal([recipe.receptCraftItem], inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item));
    }

    [Fact]
    public void TheSameIngredientsInAnotherOrderMatchNoRecipe()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        // A recipe made of one repeated ingredient reads the same in both directions, so one with
        // at least two different ingredients is needed.
        var recipe = inventory.CombineItemListRecept.First(recipe => recipe.itemScriptableObjects.Distinct().Count() > 1);
        // AsEnumerable selects the LINQ Reverse, which yields a new sequence. An in-place reverse
        // would turn the very recipe that the bench matches against.
        var turned = recipe.itemScriptableObjects.AsEnumerable().Reverse().ToList();
        // Guards the premise: a symmetrical recipe such as A, B, A would equal its own reverse,
        // and another recipe might happen to use the turned order. Either would make the mix
        // succeed.
        Assert.DoesNotContain(inventory.CombineItemListRecept, other => other.itemScriptableObjects.SequenceEqual(turned));
        Lay(game, turned);

        game.Host.Press("MixRun");

        Assert.Equal("Невідповідний рецепт поєднання, перегляньте список усіх предметів", game.MessageText);
        Assert.Equal(turned, inventory.slotMixArtefact.Select(slot => slot.item));
        Assert.All(inventory.slots, slot => Assert.True(slot.isEmpty));
    }

    [Fact]
    public void AnEmptyMixSlotMatchesNothing()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        // The first four ingredients lie in their right places, so the mix is refused for the
        // empty slot and not for a wrong order.
        Lay(game, inventory.CombineItemListRecept[0].itemScriptableObjects.Take(4).ToList());

        game.Host.Press("MixRun");

        Assert.Equal("Невідповідний рецепт поєднання, перегляньте список усіх предметів", game.MessageText);
        Assert.Equal(4, inventory.slotMixArtefact.Count(slot => !slot.isEmpty));
    }

    [Fact]
    public void AMixWithTheInventoryFullIsRefusedAndLeavesTheIngredients()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        var recipe = inventory.CombineItemListRecept[0];
        var filler = TestItems.Make("Ніж", ItemType.Weapon);
        // The inventory is filled before a valid recipe is laid, which leaves lack of room as the
        // reason for the refusal.
        inventory.FillFrom(0, filler);
        Lay(game, recipe.itemScriptableObjects);

        game.Host.Press("MixRun");

        Assert.Equal("Інвентар переповнений", game.MessageText);
        Assert.Equal(recipe.itemScriptableObjects, inventory.slotMixArtefact.Select(slot => slot.item));
    }

    [Fact]
    public void LeavingTheWorkshopReturnsTheBenchItemsUntilTheInventoryIsFull()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        var ingredients = inventory.CombineItemListRecept[0].itemScriptableObjects;
        // Filling from index 2 leaves slots 0 and 1 free, so two ingredients go back and the third
        // finds no room.
        inventory.FillFrom(2, TestItems.Make("Ніж", ItemType.Weapon));
        Lay(game, ingredients);

        game.Host.Press("NavLocation");

        Assert.Equal(ingredients.Take(2), inventory.slots.Take(2).Select(slot => slot.item));
        // Items that do not fit keep their own bench positions; they are not moved up into the two
        // emptied slots.
        Assert.Equal([null, null, .. ingredients.Skip(2)], inventory.slotMixArtefact.Select(slot => slot.item));
    }

    [Fact]
    public void LeavingTheWorkshopWithRoomReturnsMixAndUpgradeItemsInOrder()
    {
        using var game = OnMixBench();
        var inventory = game.Inventory;
        var ingredients = inventory.CombineItemListRecept[0].itemScriptableObjects;
        var pistol = inventory.Record("ПМм");
        Lay(game, ingredients.Take(2).ToList());
        inventory.slotUpgreidItem[1].Put(pistol);

        game.Host.Press("NavLocation");

        // Mix items come back before upgrade items, and empty bench slots in between leave no gap:
        // the pistol from upgrade slot 1 lands right after the two ingredients.
        Assert.Equal([ingredients[0], ingredients[1], pistol], inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item));
        Assert.All(inventory.slotMixArtefact.Concat(inventory.slotUpgreidItem), slot => Assert.True(slot.isEmpty));
    }

    [Fact]
    public void TheRecipeBookListsTheRecipesOfACategoryAndItsCellsOpenTheItemPanel()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        game.Host.Press("TileRecipes");

        game.Host.Press("RecipeCategory9");

        var shown = inventory.ReceptObjListParent.Children.Select(panel => panel.GetComponent<ReceptObjScr>()!).ToList();
        var expected = inventory.CombineItemListRecept.Where(recipe => recipe.receptCraftItem!.itemType == ItemType.Artefact).ToList();
        // A panel's items are the ingredients in recipe order followed by the result. The nested
        // sequences are compared element by element, so the order of the recipes counts too.
        Assert.Equal(expected.Select(recipe => recipe.itemScriptableObjects.Append(recipe.receptCraftItem!)), shown.Select(panel => panel.items));
        var first = shown[0];
        Assert.Equal(expected[0].receptCraftItem!.icon, first.images[ReceptObjScr.ResultPosition].Sprite);
        Assert.Equal(ItemRarity.GetColorRareItem(expected[0].itemScriptableObjects[0].itemRare.ToString()).WithAlpha(ReceptObjScr.TintAlpha),
            first.imagesRarity[0].Color);

        // ResultPosition serves both as the index into images and as the child index of the
        // clickable result cell, so the two orders must stay in step.
        game.Click(inventory.ReceptObjListParent.GetChild(0).GetChild(ReceptObjScr.ResultPosition));

        Assert.True(inventory.aboutItem.ActiveSelf);
        Assert.Same(expected[0].receptCraftItem, inventory.itemIsOpen);
        Assert.Null(inventory.slotIsOpen);
    }

    /// <summary>
    /// Item i goes into slot i. A shorter list leaves the remaining slots as they were, and a list
    /// longer than the bench would fail on the index.
    /// </summary>
    private static void Lay(TestGame game, IList<ItemScriptableObject> items)
    {
        for (var i = 0; i < items.Count; i++)
            game.Inventory.slotMixArtefact[i].Put(items[i]);
    }

    private static TestGame OnMixBench()
    {
        var game = Workshop.Open();
        game.Host.Press("TileMix");
        game.Frames(1);
        return game;
    }
}
