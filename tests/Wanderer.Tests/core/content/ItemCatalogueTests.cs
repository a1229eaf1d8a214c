using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

public sealed class ItemCatalogueTests
{
    // A small catalogue: the fallback first; family "Ніж" at Common and Rare in atlassItem and at
    // Epic only in atlassItemNotFoundInMap; a lower-case look-alike; an empty entry before the Rare
    // knife; family "Кристал" only outside the map.
    private static readonly Dictionary<string, ItemScriptableObject> Records = new()
    {
        ["fallback"] = Item("itemsss", ItemRare.Common, 1),
        ["knife"] = Item("Ніж", ItemRare.Common, 10),
        ["knife lower case"] = Item("ніж", ItemRare.Uncommon, 20),
        ["knife rare"] = Item("Ніж", ItemRare.Rare, 40),
        ["knife epic"] = Item("Ніж", ItemRare.Epic, 80),
        ["crystal"] = Item("Кристал", ItemRare.Common, 500),
    };

    private static readonly ItemCatalogue Catalogue = new(
        [Records["fallback"], Records["knife"], Records["knife lower case"], null!, Records["knife rare"]],
        [Records["knife epic"], Records["crystal"]]);

    public enum Lookup
    {
        GetItemFromItemAndRarity,
        ForGenerateItemGiveRarityFromRandom,
        FromIdRareToUpRareItem,
    }

    [Theory]
    // Index 0, 7 and -1 all mean Common.
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife rare", 0, "knife")]
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife rare", 7, "knife")]
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife rare", -1, "knife")]
    [InlineData(Lookup.ForGenerateItemGiveRarityFromRandom, "knife rare", 7, "knife")]
    [InlineData(Lookup.FromIdRareToUpRareItem, "knife rare", -1, "knife")]
    // A found variant, past the empty entry.
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife", 2, "knife rare")]
    [InlineData(Lookup.ForGenerateItemGiveRarityFromRandom, "knife", 2, "knife rare")]
    [InlineData(Lookup.FromIdRareToUpRareItem, "knife", 2, "knife rare")]
    // Names match exactly: the lower-case look-alike is not an Uncommon knife.
    [InlineData(Lookup.ForGenerateItemGiveRarityFromRandom, "knife", 1, "knife")]
    // A rarity the family lacks: element 0 for the crafting lookup, the item itself for the others.
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife rare", 4, "fallback")]
    [InlineData(Lookup.ForGenerateItemGiveRarityFromRandom, "knife rare", 4, "knife rare")]
    [InlineData(Lookup.FromIdRareToUpRareItem, "knife rare", 4, "knife rare")]
    // A variant only outside the map is found by the loot lookup alone.
    [InlineData(Lookup.GetItemFromItemAndRarity, "knife", 3, "fallback")]
    [InlineData(Lookup.ForGenerateItemGiveRarityFromRandom, "knife", 3, "knife epic")]
    [InlineData(Lookup.FromIdRareToUpRareItem, "knife", 3, "knife")]
    public void VariantLookups(Lookup lookup, string given, int rarityIndex, string expected)
    {
        var item = Records[given];
        var found = lookup switch
        {
            Lookup.GetItemFromItemAndRarity => Catalogue.GetItemFromItemAndRarity(item, rarityIndex),
            Lookup.ForGenerateItemGiveRarityFromRandom => Catalogue.ForGenerateItemGiveRarityFromRandom(item, rarityIndex),
            _ => Catalogue.FromIdRareToUpRareItem(item, rarityIndex),
        };
        Assert.Same(Records[expected], found);
    }

    [Theory]
    [InlineData("Ніж", 40f, "knife rare")]
    [InlineData("Ніж", 80f, "knife epic")]
    [InlineData("Кристал", 500f, "crystal")]
    [InlineData("Ніж", 40.001f, "fallback")]
    [InlineData("ніж", 10f, "fallback")]
    [InlineData("Сокира", 10f, "fallback")]
    public void SavedItemIsFoundByNameAndExactPrice(string name, float price, string expected) =>
        Assert.Same(Records[expected], Catalogue.GetItemFromLoad(name, price));

    private static ItemScriptableObject Item(string name, ItemRare rare, float price) =>
        new() { itemName = name, itemRare = rare, itemPrice = price, itemType = ItemType.Weapon };
}
