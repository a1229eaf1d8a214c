namespace Wanderer.Platform.Services;

/// <summary>The outside world as the game sees it; one bundle per run, shared by both scenes.</summary>
public sealed record PlatformServices(
    IRandom Random,
    IDataStorage Storage,
    IKeyValueStore Preferences,
    IDevLog Log,
    IAudioOutput Audio,
    IDeviceServices Device,
    IRewardedAdService RewardedAds,
    IGameServicesPlatform GameServices)
{
    /// <summary>The day a headless run's leaderboard dates its totals (a run without a wall clock).</summary>
    public static readonly DateTime HeadlessDay = new(2025, 1, 1, 12, 0, 0, DateTimeKind.Local);

    /// <summary>The window's full screen and interface size; a run without a window keeps the requests.</summary>
    public IWindowOptions Window { get; init; } = new HeadlessWindowOptions();

    /// <summary>The wall clock that dates backups; a headless run's stays on <see cref="HeadlessDay"/>.</summary>
    public Func<DateTime> Now { get; init; } = () => HeadlessDay;

    /// <summary>The data directory on disk, where backups are kept; null for storage that is not a directory.</summary>
    public string? DataDirectory { get; init; }

    /// <summary>
    /// Reads the files the services hold for the whole run (the preferences, the local leaderboard)
    /// again, after a restore or an import put another game's copies in their place, so the copies
    /// brought back win over the ones held.
    /// </summary>
    public void ReadHeldFilesAgain()
    {
        (Preferences as StoredKeyValueStore)?.ReadAgain();
        (GameServices as LocalLeaderboard)?.ReadAgain();
    }

    /// <summary>
    /// Services for a run without a window: seeded random, files in <paramref name="dataDirectory"/>,
    /// silent audio, and the local advertisement and leaderboard stand-ins.
    /// </summary>
    public static PlatformServices Headless(string dataDirectory, int seed, IDevLog? forwardLog = null) =>
        Headless(new DirectoryDataStorage(dataDirectory), seed, new RecordingDevLog(forwardLog)) with { DataDirectory = dataDirectory };

    /// <summary>Services for a run without a window over the given storage and log.</summary>
    public static PlatformServices Headless(IDataStorage storage, int seed, IDevLog log) =>
        new(new SeededRandom(seed), storage, new StoredKeyValueStore(storage, log), log, new RecordingAudio(), new HeadlessDeviceServices(),
            new LocalRewardedAds(), new LocalLeaderboard(storage, () => HeadlessDay, log));
}
