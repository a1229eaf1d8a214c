namespace Wanderer.Core.Content;

/// <summary>Configuration values of the game that are not rules: links and service identifiers.</summary>
public sealed class GameConfiguration
{
    /// <summary>The community channel opened from the menu.</summary>
    public string communityLink = "";
    public string rewardedAdUnitId = "";
    public string leaderboardId = "";
}
