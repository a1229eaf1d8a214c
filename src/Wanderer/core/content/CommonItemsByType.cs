namespace Wanderer.Core.Content;

/// <summary>The Common records of an item array by type, each type's in array order: where loot draws its base items from.</summary>
public sealed class CommonItemsByType
{
    private readonly Dictionary<ItemType, ItemScriptableObject[]> byType;

    public CommonItemsByType(ItemScriptableObject[] records)
    {
        Records = records;
        byType = records
            .Where(record => record is not null && record.itemRare == ItemRare.Common)
            .GroupBy(record => record.itemType)
            .ToDictionary(group => group.Key, group => group.ToArray());
    }

    /// <summary>The array indexed.</summary>
    public ItemScriptableObject[] Records { get; }

    /// <summary>The Common records of <paramref name="type"/>, in array order.</summary>
    public ReadOnlySpan<ItemScriptableObject> Of(ItemType type) => byType.TryGetValue(type, out var records) ? records : [];
}
