namespace Wanderer.Platform.Services;

/// <summary>The best total reported to one leaderboard on one day.</summary>
public sealed class LeaderboardEntry
{
    public string Leaderboard { get; set; } = "";

    public long Score { get; set; }

    public DateOnly Day { get; set; }
}
