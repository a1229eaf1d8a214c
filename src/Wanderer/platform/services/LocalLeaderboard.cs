using System.Text.Json;

namespace Wanderer.Platform.Services;

/// <summary>
/// The local stand-in for an online game-services platform. Signing in always succeeds (there is
/// no account to reach). Each leaderboard keeps the best total reported on each day, its best
/// <see cref="ListedDays"/> days only, in a small file of the data directory replaced atomically
/// through <see cref="IDataStorage"/>, as the saves are. The leaderboard screen is a panel of the
/// game's own: <see cref="ShowLeaderboard"/> leaves a request that the scene's panel takes up.
/// </summary>
public sealed class LocalLeaderboard(IDataStorage storage, Func<DateTime> now, IDevLog log) : IGameServicesPlatform
{
    public const string FileName = "leaderboard.json";
    public const string DamagedFileName = FileName + ".damaged";

    /// <summary>How many days' totals each leaderboard keeps and lists.</summary>
    public const int ListedDays = 10;

    // Ten short entries per leaderboard take well under a kilobyte.
    private const int MaxFileLength = 64 * 1024;

    private List<LeaderboardEntry>? entries;

    public bool IsSignedIn { get; private set; }

    /// <summary>The leaderboard whose screen was asked for and not yet shown, or null.</summary>
    public string? RequestedLeaderboard { get; private set; }

    public void SignIn(Action<bool> done)
    {
        IsSignedIn = true;
        done(true);
    }

    public void ReportScore(long score, string leaderboardId, Action<bool> done)
    {
        if (string.IsNullOrWhiteSpace(leaderboardId))
        {
            done(false);
            return;
        }
        var day = DateOnly.FromDateTime(now());
        var all = Entries;
        var entry = all.Find(e => e.Leaderboard == leaderboardId && e.Day == day);
        if (entry is not null && entry.Score >= score)
        {
            done(true);
            return;
        }
        if (entry is null)
            all.Add(entry = new LeaderboardEntry { Leaderboard = leaderboardId, Day = day });
        entry.Score = score;
        var kept = Best(leaderboardId);
        all.RemoveAll(e => e.Leaderboard == leaderboardId && !kept.Contains(e));
        done(Write(all));
    }

    public void ShowLeaderboard(string leaderboardId) => RequestedLeaderboard = leaderboardId;

    /// <summary>Takes the pending screen request (null when there is none).</summary>
    public string? TakeRequest()
    {
        var requested = RequestedLeaderboard;
        RequestedLeaderboard = null;
        return requested;
    }

    /// <summary>The best days of a leaderboard, highest total first (the earlier day first among equals).</summary>
    public IReadOnlyList<LeaderboardEntry> Best(string leaderboardId) =>
        [.. Entries.Where(e => e.Leaderboard == leaderboardId).OrderByDescending(e => e.Score).ThenBy(e => e.Day).Take(ListedDays)];

    private List<LeaderboardEntry> Entries => entries ??= Load();

    private List<LeaderboardEntry> Load()
    {
        if (!storage.Exists(FileName))
            return [];
        var bytes = storage.Read(FileName, MaxFileLength, out var problem);
        if (bytes is not null)
        {
            try
            {
                var file = JsonSerializer.Deserialize(bytes, PlatformJsonContext.Default.LeaderboardFile);
                if (file is not null && file.Entries.TrueForAll(e => e is not null && e.Leaderboard is not null))
                    return file.Entries;
                problem = "it holds no leaderboard";
            }
            catch (JsonException e)
            {
                problem = e.Message;
            }
        }
        log.Error($"the leaderboard file {FileName} does not load ({problem}); it is kept as {DamagedFileName} and the leaderboard starts empty");
        try
        {
            storage.Move(FileName, DamagedFileName);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"the leaderboard file {FileName} could not be kept aside: {e.Message}");
        }
        return [];
    }

    private bool Write(List<LeaderboardEntry> all)
    {
        try
        {
            storage.Write(FileName, JsonSerializer.SerializeToUtf8Bytes(new LeaderboardFile { Entries = all }, PlatformJsonContext.Default.LeaderboardFile));
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"the leaderboard file {FileName} could not be written: {e.Message}");
            return false;
        }
    }
}
