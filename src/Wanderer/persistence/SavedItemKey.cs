namespace Wanderer.Persistence;

/// <summary>An item record in the game's own files: the family's <c>itemName</c> and the rarity's name ("Epic").</summary>
public sealed class SavedItemKey
{
    public string? Item { get; set; }
    public string? Rarity { get; set; }
}
