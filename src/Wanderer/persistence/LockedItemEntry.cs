namespace Wanderer.Persistence;

/// <summary>One locked item of "locks.json": the family's <c>itemName</c> and the rarity's name ("Epic").</summary>
public sealed class LockedItemEntry
{
    public string? Item { get; set; }
    public string? Rarity { get; set; }
}
