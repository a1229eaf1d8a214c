namespace Wanderer.Core.Content;

/// <summary>The ten categories of the crafting screen and of the recipe book, in button order.</summary>
public static class CraftCategory
{
    private static readonly ItemType[] Types =
    [
        ItemType.HeadProt,
        ItemType.BodyProt,
        ItemType.LegProt,
        ItemType.FootProt,
        ItemType.BackPack,
        ItemType.Weapon,
        ItemType.Detector,
        ItemType.MedKit,
        ItemType.CraftItem,
        ItemType.Artefact,
    ];

    /// <summary>The item type of category id 0..9; any other id gives <see cref="ItemType.Default"/>.</summary>
    public static ItemType GetItemTypeFromIdInCraftItem(int id) =>
        id >= 0 && id < Types.Length ? Types[id] : ItemType.Default;

    /// <summary>Whether the crafting screen lists families of this type.</summary>
    public static bool IsCraftable(ItemType type) => Types.Contains(type);
}
