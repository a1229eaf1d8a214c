namespace Wanderer.Core.Content;

/// <summary>
/// Finds records of the item catalogue: a family's variant at another rarity, a saved item by
/// name and price. Each lookup answers the first match in catalogue order (element 0 first) and
/// has a fixed answer when nothing matches; none changes anything. The variants are indexed by name
/// and rarity once, when the catalogue is made, so loot and the traders' stock never scan the arrays.
/// </summary>
public sealed class ItemCatalogue
{
    private readonly ItemScriptableObject[] atlassItem;
    private readonly ItemScriptableObject[] atlassItemNotFoundInMap;
    private readonly Dictionary<(string Name, ItemRare Rarity), ItemScriptableObject> listedVariants;
    private readonly Dictionary<(string Name, ItemRare Rarity), ItemScriptableObject> unlistedVariants;

    /// <param name="atlassItem">Records loot may produce; element 0 is the fallback record.</param>
    /// <param name="atlassItemNotFoundInMap">Records never drawn by loot, searched after <paramref name="atlassItem"/>.</param>
    public ItemCatalogue(ItemScriptableObject[] atlassItem, ItemScriptableObject[] atlassItemNotFoundInMap)
    {
        if (atlassItem.Length == 0)
            throw new ArgumentException("The catalogue needs at least its fallback record.", nameof(atlassItem));
        this.atlassItem = atlassItem;
        this.atlassItemNotFoundInMap = atlassItemNotFoundInMap;
        listedVariants = IndexVariants(atlassItem);
        unlistedVariants = IndexVariants(atlassItemNotFoundInMap);
    }

    /// <summary>The record every failed lookup of the crafting screen and of save restore answers.</summary>
    public ItemScriptableObject Fallback => atlassItem[0];

    /// <summary>The family's variant at rarity index <paramref name="idRaryty"/> in <c>atlassItem</c>, else element 0.</summary>
    public ItemScriptableObject GetItemFromItemAndRarity(ItemScriptableObject item, int idRaryty) =>
        FindVariant(listedVariants, item, idRaryty) ?? Fallback;

    /// <summary>The family's variant at rarity index <paramref name="rarity"/> in either array, else the item itself.</summary>
    public ItemScriptableObject ForGenerateItemGiveRarityFromRandom(ItemScriptableObject item, int rarity) =>
        FindVariant(listedVariants, item, rarity) ?? FindVariant(unlistedVariants, item, rarity) ?? item;

    /// <summary>The family's variant at rarity index <paramref name="id"/> in <c>atlassItem</c>, else the item itself.</summary>
    public ItemScriptableObject FromIdRareToUpRareItem(ItemScriptableObject item, int id) =>
        FindVariant(listedVariants, item, id) ?? item;

    /// <summary>The record a save file names by <c>itemName</c> and exact <c>itemPrice</c>, in either array, else element 0.</summary>
    public ItemScriptableObject GetItemFromLoad(string name, float price) =>
        Find(atlassItem, name, price) ?? Find(atlassItemNotFoundInMap, name, price) ?? Fallback;

    /// <summary>Each family's record at each rarity, the first in array order where a name and rarity repeat.</summary>
    private static Dictionary<(string Name, ItemRare Rarity), ItemScriptableObject> IndexVariants(ItemScriptableObject[] records)
    {
        var index = new Dictionary<(string Name, ItemRare Rarity), ItemScriptableObject>();
        foreach (var record in records)
        {
            if (record is not null)
                index.TryAdd((record.itemName, record.itemRare), record);
        }
        return index;
    }

    private static ItemScriptableObject? FindVariant(Dictionary<(string Name, ItemRare Rarity), ItemScriptableObject> variants,
        ItemScriptableObject item, int rarityIndex) =>
        variants.GetValueOrDefault((item.itemName, ItemRarity.GetItemRareFromIdInUpgridItem(rarityIndex)));

    private static ItemScriptableObject? Find(ItemScriptableObject[] records, string name, float price) =>
        Array.Find(records, candidate => candidate is not null && candidate.itemName == name && candidate.itemPrice == price);
}
