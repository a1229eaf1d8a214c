namespace Wanderer.Platform.Services;

/// <summary>
/// Game services without a platform behind them: never signed in, every request answered as a
/// failure, and the scores the game reported kept so a run can show what it would have posted.
/// </summary>
public sealed class OfflineGameServices : IGameServicesPlatform
{
    private readonly List<(long Score, string LeaderboardId)> reportedScores = [];

    public IReadOnlyList<(long Score, string LeaderboardId)> ReportedScores => reportedScores;

    public bool IsSignedIn => false;

    public void SignIn(Action<bool> done) => done(false);

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        reportedScores.Add((score, leaderboardId));
        done(false);
    }

    public void ShowLeaderboard(string leaderboardId)
    {
    }
}
