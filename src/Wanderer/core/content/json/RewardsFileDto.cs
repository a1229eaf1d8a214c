namespace Wanderer.Core.Content.Json;

/// <summary>content/rewards.json: the level rewards in panel order.</summary>
internal sealed class RewardsFileDto
{
    public List<LvlRewardDto> Rewards { get; set; } = [];
}
