using Wanderer.Core.Content;

namespace Wanderer.Persistence;

/// <summary>An item record's key (family name and rarity) to and from its entry in the game's own files.</summary>
public static class ItemKeys
{
    /// <summary>The key an entry names, or null for one naming no rarity the game knows (dropped rather than guessed).</summary>
    public static (string Name, ItemRare Rarity)? Read(SavedItemKey? entry) =>
        entry is { Item: { } name, Rarity: { } rarity } && Enum.TryParse<ItemRare>(rarity, out var rare) && Enum.IsDefined(rare)
            ? (name, rare)
            : null;

    public static SavedItemKey Write((string Name, ItemRare Rarity) key) => new() { Item = key.Name, Rarity = key.Rarity.ToString() };
}
