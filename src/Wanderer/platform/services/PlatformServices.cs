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
    public static PlatformServices Headless(string dataDirectory, int seed, IDevLog? forwardLog = null)
    {
        var storage = new DirectoryDataStorage(dataDirectory);
        return new PlatformServices(
            new SeededRandom(seed),
            storage,
            new StoredKeyValueStore(storage),
            new RecordingDevLog(forwardLog),
            new RecordingAudio(),
            new HeadlessDeviceServices(),
            new OfflineGameServices());
    }
}
