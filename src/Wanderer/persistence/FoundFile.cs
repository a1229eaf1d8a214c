namespace Wanderer.Persistence;

/// <summary>"found.json": what the player has met: items by family and rarity, enemies and places by name.</summary>
public sealed class FoundFile
{
    public List<SavedItemKey> Items { get; set; } = [];
    public List<string> Enemies { get; set; } = [];
    public List<string> Places { get; set; } = [];
}
