using System.Diagnostics;
using System.Text.Json;
using Wanderer.Core;
using Wanderer.Persistence.Archive;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// Runs the real game scene without a window for a number of frames, saving in the background as
/// the desktop does, then closes the game as a closed window would: a last save of every file,
/// waited for.
/// </summary>
public static class HeadlessVerb
{
    /// <summary>The longest frame step: the game's timers and loops are not made for steps of whole seconds.</summary>
    public const float LongestFrameTime = 1f;

    public static int Run(CommandLine options)
    {
        options.RejectOthers("data-dir", "frames", "seed", "dt", "content", "verbose");
        var dataDirectory = options.Required("data-dir");
        var frames = options.Int("frames");
        if (frames < 0)
            throw new UsageException("--frames cannot be negative");
        var seed = options.Int("seed", fallback: 1);
        var deltaTime = options.Float("dt", 1f / 60f, max: LongestFrameTime);
        var content = options.Optional("content") ?? GameHostOptions.FindContentDirectory();
        var log = new ErrorStreamLog(Console.Error, options.Flag("verbose"));

        var directory = DirectoryDataStorage.Open(dataDirectory);
        using var directoryLock = DataDirectoryLock.Take(directory);
        // The game's own services carry no data directory here, so an interrupted import is finished before they read anything.
        GameArchiveImport.FinishInterrupted(directory.Directory, log);
        using var storage = new BackgroundDataStorage(directory, log);
        var host = GameHost.StartInGame(new GameHostOptions(content, PlatformServices.Headless(storage, seed, log), GameScenes.Standard));
        var clock = Stopwatch.StartNew();
        host.RunFrames(frames, deltaTime);
        clock.Stop();
        host.Close();

        var inventory = host.Scene.Get<InventoryManager>()!;
        var player = inventory.thisplayer;
        var summary = new HeadlessSummary(frames, clock.Elapsed.TotalMilliseconds, player.LvlHero, player.PlayerMoneyCount,
            inventory.locationDistributionItemType.itemName);
        Console.WriteLine(JsonSerializer.Serialize(summary, CliJsonContext.Readable.HeadlessSummary));
        return 0;
    }
}
