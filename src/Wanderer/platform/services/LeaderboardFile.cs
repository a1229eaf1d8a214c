namespace Wanderer.Platform.Services;

/// <summary>The contents of the local leaderboard's file.</summary>
internal sealed class LeaderboardFile
{
    public List<LeaderboardEntry> Entries { get; set; } = [];
}
