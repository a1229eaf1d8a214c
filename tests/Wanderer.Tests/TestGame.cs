using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests;

/// <summary>
/// A real game run headlessly: seeded random, a temporary data directory deleted afterwards,
/// silent recorded audio, and a manual clock advanced a fixed step per frame.
/// </summary>
public sealed class TestGame : IDisposable
{
    public const float FrameTime = 1f / 60f;

    private readonly TempFolder? ownFolder;

    private TestGame(string dataDirectory, TempFolder? ownFolder, GameHost host)
    {
        DataDirectory = dataDirectory;
        this.ownFolder = ownFolder;
        Host = host;
    }

    public GameHost Host { get; }

    public string DataDirectory { get; }

    public PlatformServices Services => Host.Services;

    public InventoryManager Inventory => Host.Scene.Get<InventoryManager>()
        ?? throw new InvalidOperationException($"The {Host.SceneName} scene has no central object.");

    public PlayerMainScr Player => Inventory.thisplayer!;

    public GameMenager Menager => Inventory.gameMenager!;

    public RecordingDevLog Log => (RecordingDevLog)Services.Log;

    public HeadlessDeviceServices Device => (HeadlessDeviceServices)Services.Device;

    /// <summary>
    /// A game started straight in the game scene and run for one frame; <paramref name="random"/>
    /// replaces the seeded source, <paramref name="storage"/> the data directory's own storage for the save files.
    /// </summary>
    public static TestGame InGame(int seed = 1, string? dataDirectory = null, IRandom? random = null, IDataStorage? storage = null)
    {
        var game = Create(seed, dataDirectory, GameHost.StartInGame, random, storage);
        game.Frames(1);
        return game;
    }

    /// <summary>A game started at the menu, as the program starts.</summary>
    public static TestGame AtMenu(int seed = 1, string? dataDirectory = null) => Create(seed, dataDirectory, GameHost.Start);

    public static string ContentDirectory { get; } = GameHostOptions.FindContentDirectory();

    /// <summary>The shipped content and the standard scenes, run on <paramref name="services"/>.</summary>
    public static GameHostOptions Options(PlatformServices services) => new(ContentDirectory, services, GameScenes.Standard);

    public void Frames(int count) => Host.RunFrames(count, FrameTime);

    /// <summary>
    /// Advances game time by <paramref name="seconds"/> in one frame of that length, so every timer
    /// counts the whole span at once: an hour of play without running an hour of frames.
    /// </summary>
    public void Advance(float seconds) => Host.Tick(seconds);

    /// <summary>Runs the frames a pointer must rest for its object's hover tip to show.</summary>
    public void FramesUntilTheTipShows() => Frames((int)(Wanderer.Platform.Ui.UiEventSystem.TipDelay / FrameTime) + 2);

    /// <summary>Runs frames until the condition holds, failing after <paramref name="maxFrames"/>.</summary>
    public void FramesUntil(Func<bool> condition, int maxFrames = 600)
    {
        for (var i = 0; i < maxFrames; i++)
        {
            if (condition())
                return;
            Host.Tick(FrameTime);
        }
        throw new Xunit.Sdk.XunitException($"The condition did not hold within {maxFrames} frames.");
    }

    /// <summary>
    /// Bytes this thread allocates over <paramref name="frames"/> frames, the least of a few
    /// windows in a row: work that allocates every frame shows in every window, while a one-off
    /// allocation of the runtime itself (code being re-compiled in the background, finishing on
    /// this thread) lands in one window at most.
    /// </summary>
    public long SettledAllocation(int frames = 600, int windows = 3) => SettledAllocation(() => Frames(frames), windows);

    /// <summary>Bytes this thread allocates running <paramref name="window"/>, the least of a few runs in a row (as above).</summary>
    public static long SettledAllocation(Action window, int windows = 3)
    {
        var least = long.MaxValue;
        for (var i = 0; i < windows && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }

    public string MessageText => MessagePopup.TextLabel(Inventory.meSSage).Text;

    /// <summary>
    /// Waits for a backup still being written on its worker, so a test that then changes the data
    /// directory under the game (removes it, remounts it, fills it) does not race it.
    /// </summary>
    public void WaitForBackup() => Host.Scene.Get<GameBackups>()?.Pending.Wait();

    /// <summary>Deletes the data directory when the game made it; a directory passed in belongs to the caller.</summary>
    public void Dispose()
    {
        WaitForBackup();
        ownFolder?.Dispose();
    }

    private static TestGame Create(int seed, string? dataDirectory, Func<GameHostOptions, GameHost> start, IRandom? random = null,
        IDataStorage? storage = null)
    {
        var ownFolder = dataDirectory is null ? new TempFolder() : null;
        var directory = dataDirectory ?? ownFolder!.Path;
        var headless = PlatformServices.Headless(directory, seed);
        var services = headless with { Random = random ?? headless.Random, Storage = storage ?? headless.Storage };
        return new TestGame(directory, ownFolder, start(Options(services)));
    }
}
