namespace Wanderer.Core.Content.Json;

/// <summary>The rewarded bonus's starting timer.</summary>
internal sealed class RewardedBonusDto
{
    public required float Timer { get; init; }
}
