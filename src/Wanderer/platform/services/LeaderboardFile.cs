namespace Wanderer.Platform.Services;

/// <summary>The contents of the local leaderboard's file, as read: untrusted, so any part may be missing.</summary>
internal sealed class LeaderboardFile
{
    public List<LeaderboardEntry?>? Entries { get; set; } = [];
}
