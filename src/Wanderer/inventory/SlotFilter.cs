using Wanderer.Core.Content;

namespace Wanderer.Inventory;

/// <summary>
/// Which items of a slot list stand out: all, those of one type, or those of one rarity; the others
/// are shaded where they lie (nothing moves). The button cycles all, then each type, then each rarity.
/// </summary>
public sealed class SlotFilter
{
    private static readonly ItemType[] Types = [.. Enum.GetValues<ItemType>().Where(type => type != ItemType.Default)];
    private static readonly ItemRare[] Rarities = [.. Enum.GetValues<ItemRare>().Where(rarity => rarity != ItemRare.Default)];

    /// <summary>0 for all, then the types, then the rarities.</summary>
    private int choice;

    public ItemType? Type => choice >= 1 && choice <= Types.Length ? Types[choice - 1] : null;

    public ItemRare? Rarity => choice > Types.Length ? Rarities[choice - 1 - Types.Length] : null;

    public void CycleNext() => choice = (choice + 1) % (1 + Types.Length + Rarities.Length);

    public bool Matches(ItemScriptableObject item) =>
        (Type is not { } type || item.itemType == type) && (Rarity is not { } rarity || item.itemRare == rarity);
}
