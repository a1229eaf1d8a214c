namespace Wanderer.Platform.Services;

/// <summary>What the advertisement network says the viewer earned.</summary>
public readonly record struct RewardedAdReward(string Type, double Amount);
