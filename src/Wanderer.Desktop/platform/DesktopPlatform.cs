using Wanderer.Desktop.Audio;
using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Platform;

/// <summary>The platform services of one desktop run, with the parts the window loop drives.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private readonly BackgroundDataStorage storage;

    private DesktopPlatform(PlatformServices services, BackgroundDataStorage storage, FileDevLog log, IDesktopAudio audio,
        DesktopDeviceServices device)
    {
        Services = services;
        this.storage = storage;
        Log = log;
        Audio = audio;
        Device = device;
    }

    public PlatformServices Services { get; }

    public FileDevLog Log { get; }

    public IDesktopAudio Audio { get; }

    public DesktopDeviceServices Device { get; }

    /// <summary>
    /// Builds the services over a checked data directory, saving in the background; opens the
    /// sound device, so call it after the window exists.
    /// </summary>
    public static DesktopPlatform Create(DirectoryDataStorage directory, int seed)
    {
        var log = new FileDevLog(directory.Directory, Console.Error);
        log.Log($"data directory {directory.Directory}, seed {seed}, process {Environment.ProcessId}");
        var storage = new BackgroundDataStorage(directory, log);
        var audio = RaylibAudioOutput.Open(log);
        var device = new DesktopDeviceServices(log);
        // No advertisement network or game-services account serves a desktop: the local stand-ins do.
        var services = new PlatformServices(new SeededRandom(seed), storage, new StoredKeyValueStore(storage, log), log, audio, device,
            new LocalRewardedAds(), new LocalLeaderboard(storage, () => DateTime.Now, log))
        {
            Now = () => DateTime.Now,
            DataDirectory = directory.Directory,
        };
        return new DesktopPlatform(services, storage, log, audio, device);
    }

    /// <summary>Waits for the saves still being written, then closes the sound device and the log.</summary>
    public void Dispose()
    {
        storage.Dispose();
        Audio.Dispose();
        Log.Dispose();
    }
}
