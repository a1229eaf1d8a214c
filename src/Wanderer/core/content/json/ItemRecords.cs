namespace Wanderer.Core.Content.Json;

/// <summary>The two item arrays built from items.json, and references into them resolved by family name and rarity.</summary>
internal sealed class ItemRecords
{
    private readonly Dictionary<(string Name, ItemRare Rare), ItemScriptableObject> byNameAndRarity = [];

    public ItemRecords(ItemScriptableObject[] atlassItem, ItemScriptableObject[] atlassItemNotFoundInMap)
    {
        AtlassItem = atlassItem;
        AtlassItemNotFoundInMap = atlassItemNotFoundInMap;
        foreach (var item in atlassItem.Concat(atlassItemNotFoundInMap))
            byNameAndRarity.TryAdd((item.itemName, item.itemRare), item);
    }

    public ItemScriptableObject[] AtlassItem { get; }
    public ItemScriptableObject[] AtlassItemNotFoundInMap { get; }

    /// <summary>The shared record a reference names; a reference that names none is an error of <paramref name="record"/>.</summary>
    public ItemScriptableObject Resolve(ItemRefDto reference, ContentFile file, string record)
    {
        var rare = EnumNames.Parse<ItemRare>(file, record, reference.Rarity, "rarity");
        return byNameAndRarity.TryGetValue((reference.Name, rare), out var item)
            ? item
            : throw file.Error(record, $"no item '{reference.Name}' of rarity {rare} (item references name a family of items.json and one of its rarities)");
    }
}
