/*
 * Checks the shipped recipes as data, without starting a game: the catalogue is loaded once into a
 * static field and the tests only read it.
 */
using Wanderer.Core.Content;
using Wanderer.Tests.Core.Content;

namespace Wanderer.Tests.Workshop;

public sealed class RecipeContentTests
{
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    private static IEnumerable<ItemScriptableObject> Records => Content.atlassItem.Concat(Content.atlassItemNotFoundInMap);

    [Fact]
    public void AtLeastFifteenRecipesAreShipped() => Assert.True(Content.CombineItemListRecept.Count >= 15);

    [Fact]
    public void EveryIngredientAndResultIsACatalogueRecord() =>
        Assert.All(Content.CombineItemListRecept.SelectMany(recipe => recipe.itemScriptableObjects.Append(recipe.receptCraftItem!)),
            item => Assert.Contains(item, Records));

    /// <summary>
    /// The name check is wider than the record check: it also rules out a variant of the result in
    /// another rarity among the atlassItem records.
    /// </summary>
    [Fact]
    public void EveryResultIsMadeOnlyByMixing()
    {
        var loot = Content.atlassItem.Select(item => item.itemName).ToHashSet();

        Assert.All(Content.CombineItemListRecept, recipe =>
        {
            Assert.Contains(recipe.receptCraftItem!, Content.atlassItemNotFoundInMap);
            Assert.DoesNotContain(recipe.receptCraftItem!.itemName, loot);
        });
    }

    [Fact]
    public void NoTwoRecipesShareAnIngredientSequence()
    {
        // Joining the keys in order makes the sequence the identity, so two recipes may share
        // ingredients if their order differs.
        var sequences = Content.CombineItemListRecept.Select(recipe => string.Join("|", recipe.itemScriptableObjects.Select(Key))).ToList();

        Assert.Equal(sequences.Count, sequences.Distinct().Count());
    }

    private static string Key(ItemScriptableObject item) => $"{item.itemName}_{item.itemRare}";
}
