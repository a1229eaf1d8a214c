namespace Wanderer.Core.Content.Json;

/// <summary>Values of one rarity of a family that replace the derived ones; absent values stay derived.</summary>
internal sealed class ItemOverrideDto
{
    public string? Detail { get; set; }
    public string? Icon { get; set; }
    public float? Price { get; set; }
    public float? Junk { get; set; }
    public float? Pcoin { get; set; }
    public int? Time { get; set; }
    public Dictionary<string, float> Stats { get; set; } = [];
}
