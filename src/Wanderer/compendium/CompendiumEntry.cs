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
    public int MadeByRecipes { get; init; }
    public int UsedByRecipes { get; init; }
}
