namespace Wanderer.Core.Content.Json;

/// <summary>A talent-tree node; its prerequisites are named by talent name.</summary>
internal sealed class TalantDto
{
    public required string Name { get; init; }
    public required string Description { get; init; }
    public required string UpgreidPower { get; init; }
    public List<string> Prerequisites { get; set; } = [];

    /// <summary>Sprite id; null gives the default id of the talent's name.</summary>
    public string? Picture { get; set; }

    public required int Column { get; init; }
    public required int Row { get; init; }
}
