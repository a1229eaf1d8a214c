namespace Wanderer.Platform.Services;

/// <summary>The outside world as the game sees it; one bundle per run, shared by both scenes.</summary>
public sealed record PlatformServices(
    IRandom Random,
    IDataStorage Storage,
    IKeyValueStore Preferences,
    IDevLog Log,
    IAudioOutput Audio,
    IDeviceServices Device,
    IGameServicesPlatform GameServices)
{
    /// <summary>Services for a run without a window: seeded random, files in <paramref name="dataDirectory"/>, silent audio.</summary>
    public static PlatformServices Headless(string dataDirectory, int seed, IDevLog? forwardLog = null) =>
        Headless(new DirectoryDataStorage(dataDirectory), seed, new RecordingDevLog(forwardLog));

    /// <summary>Services for a run without a window over the given storage and log.</summary>
    public static PlatformServices Headless(IDataStorage storage, int seed, IDevLog log) =>
        new(new SeededRandom(seed), storage, new StoredKeyValueStore(storage, log), log, new RecordingAudio(), new HeadlessDeviceServices(),
            new OfflineGameServices());
}
