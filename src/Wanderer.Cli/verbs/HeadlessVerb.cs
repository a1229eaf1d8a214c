using System.Diagnostics;
using System.Text.Json;
using Wanderer.Core;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Cli.Verbs;

/// <summary>Runs the real game scene without a window for a number of frames.</summary>
public static class HeadlessVerb
{
    public static int Run(CommandLine options)
    {
        options.RejectOthers("data-dir", "frames", "seed", "dt", "content");
        var dataDirectory = options.Required("data-dir");
        var frames = options.Int("frames");
        if (frames < 0)
            throw new UsageException("--frames cannot be negative");
        var seed = options.Int("seed", fallback: 1);
        var deltaTime = options.Float("dt", 1f / 60f);
        var content = options.Optional("content") ?? GameHostOptions.FindContentDirectory();

        var services = PlatformServices.Headless(dataDirectory, seed);
        var host = GameHost.StartInGame(new GameHostOptions(content, services, GameScenes.Standard));
        var clock = Stopwatch.StartNew();
        host.RunFrames(frames, deltaTime);
        clock.Stop();

        var inventory = host.Scene.Get<InventoryManager>()!;
        var player = inventory.thisplayer;
        var summary = new HeadlessSummary(frames, clock.Elapsed.TotalMilliseconds, player.LvlHero, player.PlayerMoneyCount,
            inventory.locationDistributionItemType.itemName);
        Console.WriteLine(JsonSerializer.Serialize(summary, CliJsonContext.Readable.HeadlessSummary));
        return 0;
    }
}
