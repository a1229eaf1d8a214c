namespace Wanderer.Core.Content;

/// <summary>Configuration values of the game that are not rules: links, service identifiers and the save files' library name.</summary>
public sealed class GameConfiguration
{
    /// <summary>The community channel opened from the menu.</summary>
    public string communityLink = "";
    public string rewardedAdUnitId = "";
    public string leaderboardId = "";

    /// <summary>The library (an assembly display name) that save files name as declaring their record classes.</summary>
    public string saveLibraryName = "Wanderer, Version=1.0.0.0, Culture=neutral, PublicKeyToken=null";
}
