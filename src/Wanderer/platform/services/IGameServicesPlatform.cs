namespace Wanderer.Platform.Services;

/// <summary>An online game-services platform: sign-in, leaderboard scores and the leaderboard screen.</summary>
public interface IGameServicesPlatform
{
    bool IsSignedIn { get; }

    void SignIn(Action<bool> done);

    void ReportScore(long score, string leaderboardId, Action<bool> done);

    void ShowLeaderboard(string leaderboardId);
}
