using Wanderer.Desktop.Audio;
using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Platform;

/// <summary>The platform services of one desktop run, with the parts the window loop drives.</summary>
internal sealed class DesktopPlatform : IDisposable
{
    private DesktopPlatform(PlatformServices services, FileDevLog log, IDesktopAudio audio, DesktopDeviceServices device)
    {
        Services = services;
        Log = log;
        Audio = audio;
        Device = device;
    }

    public PlatformServices Services { get; }

    public FileDevLog Log { get; }

    public IDesktopAudio Audio { get; }

    public DesktopDeviceServices Device { get; }

    /// <summary>Builds the services; opens the sound device, so call it after the window exists.</summary>
    public static DesktopPlatform Create(string dataDirectory, int seed)
    {
        var storage = new DirectoryDataStorage(dataDirectory);
        var log = new FileDevLog(storage.Directory, Console.Error);
        log.Log($"data directory {storage.Directory}, seed {seed}");
        var audio = RaylibAudioOutput.Open(log);
        var device = new DesktopDeviceServices(log);
        // No game-services platform is wired on the desktop yet: scores are kept, not posted.
        var services = new PlatformServices(new SeededRandom(seed), storage, new StoredKeyValueStore(storage), log, audio, device,
            new OfflineGameServices());
        return new DesktopPlatform(services, log, audio, device);
    }

    public void Dispose()
    {
        Audio.Dispose();
        Log.Dispose();
    }
}
