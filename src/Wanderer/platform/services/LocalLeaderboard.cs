using System.Text.Json;

namespace Wanderer.Platform.Services;

/// <summary>
/// The local stand-in for an online game-services platform. Signing in always succeeds (there is
/// no account to reach). Each leaderboard keeps the best total reported on each day, its best
/// <see cref="ListedDays"/> days only, in a small file of the data directory replaced atomically
/// through <see cref="IDataStorage"/>, as the saves are; a report whose write failed (a full or
/// read-only disk), or a file lost meanwhile, is written again by <see cref="SaveIfLost"/> with the
/// saves' rounds and at close, and by the next report. The leaderboard screen is a panel of the
/// game's own: <see cref="ShowLeaderboard"/> leaves a request that the scene's panel takes up.
/// </summary>
public sealed class LocalLeaderboard(IDataStorage storage, Func<DateTime> now, IDevLog log) : IGameServicesPlatform
{
    public const string FileName = "leaderboard.json";
    public const string DamagedFileName = FileName + AsideName.DamagedSuffix;

    /// <summary>How many days' totals each leaderboard keeps and lists.</summary>
    public const int ListedDays = 10;

    // Ten short entries per leaderboard take well under a kilobyte.
    private const int MaxFileLength = 64 * 1024;

    private List<LeaderboardEntry>? entries;

    // The length of the file as last read or written; -1 after a failed write.
    private int writtenLength;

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
            done(writtenLength >= 0 || Write(all));
            return;
        }
        if (entry is null)
            all.Add(entry = new LeaderboardEntry { Leaderboard = leaderboardId, Day = day });
        entry.Score = score;
        var kept = Best(leaderboardId);
        all.RemoveAll(e => e.Leaderboard == leaderboardId && !kept.Contains(e));
        done(Write(all));
    }

    /// <summary>
    /// Writes the totals again when the last write failed or the file is no longer the one written;
    /// called with every round of the saves, so it costs a look at the file and nothing more.
    /// </summary>
    public void SaveIfLost()
    {
        if (entries is { Count: > 0 } && (writtenLength < 0 || !storage.HoldsFileOfLength(FileName, writtenLength)))
            Write(entries);
    }

    /// <summary>Drops the totals held, so the file is read again when next needed: after a restore or an import replaced it.</summary>
    public void ReadAgain()
    {
        entries = null;
        writtenLength = 0;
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
                var loaded = Validated(file?.Entries, out problem);
                if (loaded is not null)
                {
                    writtenLength = bytes.Length;
                    return loaded;
                }
            }
            catch (JsonException e)
            {
                problem = e.Message;
            }
        }
        try
        {
            var aside = AsideName.Free(storage, FileName);
            storage.Move(FileName, aside);
            log.Error($"the leaderboard file {FileName} does not load ({problem}); it is kept as {aside.TrimStart('/')} and the leaderboard starts empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Error($"the leaderboard file {FileName} does not load ({problem}) and could not be kept aside: {e.Message}");
        }
        return [];
    }

    /// <summary>
    /// The file's entries as the leaderboard keeps them, or null with the reason when they do not
    /// hold: no list, a missing entry or name, a negative total. Two totals of one day are merged into the higher.
    /// </summary>
    private static List<LeaderboardEntry>? Validated(List<LeaderboardEntry?>? read, out string? problem)
    {
        problem = "it holds no leaderboard";
        if (read is null)
            return null;
        var kept = new List<LeaderboardEntry>(read.Count);
        foreach (var entry in read)
        {
            if (entry is null || string.IsNullOrWhiteSpace(entry.Leaderboard))
                return null;
            if (entry.Score < 0)
            {
                problem = $"a negative total {entry.Score}";
                return null;
            }
            var sameDay = kept.Find(e => e.Leaderboard == entry.Leaderboard && e.Day == entry.Day);
            if (sameDay is null)
                kept.Add(entry);
            else
                sameDay.Score = Math.Max(sameDay.Score, entry.Score);
        }
        problem = null;
        return kept;
    }

    private bool Write(List<LeaderboardEntry> all)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new LeaderboardFile { Entries = [.. all] }, PlatformJsonContext.Default.LeaderboardFile);
        try
        {
            storage.Write(FileName, bytes);
            writtenLength = bytes.Length;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Logged once per failing spell, as the saves are.
            if (writtenLength >= 0)
                log.Error($"the leaderboard file {FileName} could not be written: {e.Message}");
            writtenLength = -1;
            return false;
        }
    }
}
