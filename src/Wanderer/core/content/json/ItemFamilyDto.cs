namespace Wanderer.Core.Content.Json;

/// <summary>
/// One item family: the values of its Common record and the rarities it exists in. The records of
/// the other rarities are derived by <see cref="RarityScaling"/> and may be adjusted by overrides.
/// </summary>
internal sealed class ItemFamilyDto
{
    public required string Name { get; init; }
    public required string Type { get; init; }
    public string Detail { get; set; } = "";
    /// <summary>Sprite id; null gives the default id of the item's type and name.</summary>
    public string? Icon { get; set; }
    public int Level { get; set; }
    public float Price { get; set; }
    public float Junk { get; set; }
    public float Pcoin { get; set; }
    public int Time { get; set; }

    /// <summary>Item stat fields by their record name (changeHealth, changeFizArmor, ...).</summary>
    public Dictionary<string, float> Stats { get; set; } = [];

    /// <summary>Rarity names the family exists in; null means all seven.</summary>
    public List<string>? Rarities { get; set; }

    /// <summary>Rarity names whose records go to atlassItemNotFoundInMap instead of atlassItem.</summary>
    public List<string> NotFoundInMap { get; set; } = [];

    /// <summary>Values of single rarities that replace the derived ones, by rarity name.</summary>
    public Dictionary<string, ItemOverrideDto> Overrides { get; set; } = [];
}
