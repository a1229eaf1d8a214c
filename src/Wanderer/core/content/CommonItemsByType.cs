namespace Wanderer.Core.Content;

/// <summary>
/// The Common records of an item array by type, each type's in array order, with their levels
/// side by side in an array of their own: loot counts the records of a level window over the
/// levels alone and touches only the record it picks.
/// </summary>
public sealed class CommonItemsByType
{
    private readonly Dictionary<ItemType, (ItemScriptableObject[] Records, int[] Levels)> byType;

    public CommonItemsByType(ItemScriptableObject[] records)
    {
        Records = records;
        byType = records
            .Where(record => record is not null && record.itemRare == ItemRare.Common)
            .GroupBy(record => record.itemType)
            .ToDictionary(group => group.Key, group => (group.ToArray(), group.Select(record => record.lvlitem).ToArray()));
    }

    /// <summary>The array indexed.</summary>
    public ItemScriptableObject[] Records { get; }

    /// <summary>The Common records of <paramref name="type"/> in array order, and their levels in the same order.</summary>
    public (ItemScriptableObject[] Records, int[] Levels) Of(ItemType type) =>
        byType.TryGetValue(type, out var commons) ? commons : ([], []);
}
