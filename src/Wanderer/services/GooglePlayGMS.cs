using Wanderer.Platform.Services;

namespace Wanderer.Services;

/// <summary>
/// The leaderboard of the game services: signs the player in at start and opens the leaderboard
/// screen; the fight reports the kill power total after each victory through the same platform.
/// Nothing that comes back changes the game; a failed sign-in is silent.
/// </summary>
public sealed class GooglePlayGMS(IGameServicesPlatform platform, string leaderboardId)
{
    public void Start() => SignIn();

    /// <summary>Signs in; the result is ignored, and reports go out whether or not it succeeded.</summary>
    public void SignIn() => platform.SignIn(_ => { });

    /// <summary>The leaderboard button.</summary>
    public void ShowLeader() => platform.ShowLeaderboard(leaderboardId);
}
