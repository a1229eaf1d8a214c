namespace Wanderer.Persistence;

/// <summary>"locks.json": the locked items, each by family name and rarity.</summary>
public sealed class LockedItemsFile
{
    public List<SavedItemKey> Locked { get; set; } = [];
}
