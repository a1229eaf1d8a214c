using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Compendium;

/// <summary>The loot tables that sell or give items outside the maps: each trader's stock table by its key, and the stash keeper's.</summary>
public sealed record CompendiumSuppliers(IReadOnlyList<(string Key, LocationScriptableObject Stock)> Traders, LocationScriptableObject StashKeeper)
{
    /// <summary>The six traders in the traders screen's order, by the keys of their texts.</summary>
    public static CompendiumSuppliers For(InventoryManager inventory) => new(
    [
        ("boroda", inventory.locationforShop), ("frog", inventory.locationforShopArtefacts), ("tremor", inventory.locationforShopMedFod),
        ("suc", inventory.locationforShopWeapon), ("fox", inventory.locationforShopEqup), ("cyber", inventory.locationforShopCyber),
    ], inventory.locationforTainick);
}
