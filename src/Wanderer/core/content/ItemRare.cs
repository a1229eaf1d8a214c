namespace Wanderer.Core.Content;

/// <summary>Rarity of an item record. The rarity index used by junk stocks and rolls is the value minus one.</summary>
public enum ItemRare
{
    Default = 0,
    Common = 1,
    Uncommon = 2,
    Rare = 3,
    Epic = 4,
    Legendary = 5,
    Mystical = 6,
    Unique = 7,
}
