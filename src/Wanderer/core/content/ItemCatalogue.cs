namespace Wanderer.Core.Content;

/// <summary>
/// Finds records of the item catalogue: a family's variant at another rarity and a saved item by
/// name and price. Each lookup scans its arrays from element 0, takes the first match and has a
/// fixed answer when nothing matches; none changes anything.
/// </summary>
public sealed class ItemCatalogue
{
    private readonly ItemScriptableObject[] atlassItem;
    private readonly ItemScriptableObject[] atlassItemNotFoundInMap;

    /// <param name="atlassItem">Records loot may produce; element 0 is the fallback record.</param>
    /// <param name="atlassItemNotFoundInMap">Records never drawn by loot, searched after <paramref name="atlassItem"/>.</param>
    public ItemCatalogue(ItemScriptableObject[] atlassItem, ItemScriptableObject[] atlassItemNotFoundInMap)
    {
        if (atlassItem.Length == 0)
            throw new ArgumentException("The catalogue needs at least its fallback record.", nameof(atlassItem));
        this.atlassItem = atlassItem;
        this.atlassItemNotFoundInMap = atlassItemNotFoundInMap;
    }

    /// <summary>The record every failed lookup of the crafting screen and of save restore answers.</summary>
    public ItemScriptableObject Fallback => atlassItem[0];

    /// <summary>The family's variant at rarity index <paramref name="idRaryty"/> in <c>atlassItem</c>, else element 0.</summary>
    public ItemScriptableObject GetItemFromItemAndRarity(ItemScriptableObject item, int idRaryty) =>
        FindVariant(atlassItem, item, idRaryty) ?? Fallback;

    /// <summary>The family's variant at rarity index <paramref name="rarity"/> in either array, else the item itself.</summary>
    public ItemScriptableObject ForGenerateItemGiveRarityFromRandom(ItemScriptableObject item, int rarity) =>
        FindVariant(atlassItem, item, rarity) ?? FindVariant(atlassItemNotFoundInMap, item, rarity) ?? item;

    /// <summary>The family's variant at rarity index <paramref name="id"/> in <c>atlassItem</c>, else the item itself.</summary>
    public ItemScriptableObject FromIdRareToUpRareItem(ItemScriptableObject item, int id) =>
        FindVariant(atlassItem, item, id) ?? item;

    /// <summary>The record a save file names by <c>itemName</c> and exact <c>itemPrice</c>, in either array, else element 0.</summary>
    public ItemScriptableObject GetItemFromLoad(string name, float price) =>
        Find(atlassItem, name, price) ?? Find(atlassItemNotFoundInMap, name, price) ?? Fallback;

    private static ItemScriptableObject? FindVariant(ItemScriptableObject[] records, ItemScriptableObject item, int rarityIndex)
    {
        var wanted = ItemRarity.GetItemRareFromIdInUpgridItem(rarityIndex);
        return Array.Find(records, candidate =>
            candidate is not null && candidate.itemName == item.itemName && candidate.itemRare == wanted);
    }

    private static ItemScriptableObject? Find(ItemScriptableObject[] records, string name, float price) =>
        Array.Find(records, candidate => candidate is not null && candidate.itemName == name && candidate.itemPrice == price);
}
