namespace Wanderer.Core.Content.Json;

/// <summary>The reward of one character level.</summary>
internal sealed class LvlRewardDto
{
    public required int Level { get; init; }
    public int Pcoin { get; set; }
    public required ItemRefDto Item { get; init; }
}
