using Wanderer.Core.Content;

namespace Wanderer.Compendium;

/// <summary>
/// One entry of the compendium: an item family (its records by rarity), an enemy or a place, with
/// the enemies and places where it can be met, all from the content.
/// </summary>
public sealed class CompendiumEntry
{
    public required string Name { get; init; }
    public required string Icon { get; init; }
    public IReadOnlyList<ItemScriptableObject> Rarities { get; init; } = [];
    public EnemyScriptableObject? Enemy { get; init; }
    public LocationScriptableObject? Place { get; init; }

    /// <summary>The enemies that drop the item, or that live in the place.</summary>
    public IReadOnlyList<EnemyScriptableObject> Enemies { get; init; } = [];

    /// <summary>The places whose searches bring the item, or where the enemy lives.</summary>
    public IReadOnlyList<LocationScriptableObject> Places { get; init; } = [];

    /// <summary>The mixing recipes that make the item family, and those that take it in.</summary>
    public IReadOnlyList<CombineItemScr> MadeByRecipes { get; init; } = [];
    public IReadOnlyList<CombineItemScr> UsedByRecipes { get; init; } = [];

    /// <summary>The workbench level from which the crafting screen builds the family, or null when it is not craftable.</summary>
    public int? CraftLevel { get; init; }

    /// <summary>The keys of the traders whose stock tables can offer the item.</summary>
    public IReadOnlyList<string> Traders { get; init; } = [];

    /// <summary>Whether the stash keeper's caches can give the item.</summary>
    public bool FromStashKeeper { get; init; }
}
