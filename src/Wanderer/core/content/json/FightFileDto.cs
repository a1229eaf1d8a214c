namespace Wanderer.Core.Content.Json;

/// <summary>content/fight.json: the attack mini-game and the rewarded bonus's timer.</summary>
internal sealed class FightFileDto
{
    public required AttackMiniGameDto AttackMiniGame { get; init; }
    public required RewardedBonusDto RewardedBonus { get; init; }
}
