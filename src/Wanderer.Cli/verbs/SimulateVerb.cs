using System.Text.Json;
using Wanderer.Cli.Simulation;
using Wanderer.Core;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// Plays a careful player through the real game rules and reports its progress every 1000 steps;
/// then, when asked, runs auto-farm where the player stands and reports each run's yield.
/// </summary>
public static class SimulateVerb
{
    public const int ReportEvery = 1000;

    private static readonly string[] RarityNames =
        ["Common", "Uncommon", "Rare", "Epic", "Legendary", "Mystical", "Unique"];

    public static int Run(CommandLine options)
    {
        options.RejectOthers("steps", "seed", "content", "auto-farm");
        var steps = options.Int("steps");
        if (steps < 0)
            throw new UsageException("--steps cannot be negative");
        var autoFarmRuns = options.Int("auto-farm", fallback: 0);
        if (autoFarmRuns < 0)
            throw new UsageException("--auto-farm cannot be negative");
        var seed = options.Int("seed", fallback: 1);
        var content = options.Optional("content") ?? GameHostOptions.FindContentDirectory();

        var dataDirectory = Directory.CreateTempSubdirectory("wanderer-simulate-").FullName;
        try
        {
            var host = GameHost.StartInGame(new GameHostOptions(content, PlatformServices.Headless(dataDirectory, seed), GameScenes.Standard));
            host.Tick(1f / 60f);
            var player = new CautiousPlayer(host);
            for (var step = 1; step <= steps; step++)
            {
                player.Step();
                if (step % ReportEvery == 0 || step == steps)
                    Console.WriteLine(JsonSerializer.Serialize(Report(host, player, step), CliJsonContext.Readable.SimulationReport));
            }
            var autoFarm = new AutoFarmRuns(host);
            for (var run = 1; run <= autoFarmRuns; run++)
                Console.WriteLine(JsonSerializer.Serialize(autoFarm.Run(run), CliJsonContext.Readable.AutoFarmReport));
            return 0;
        }
        finally
        {
            Directory.Delete(dataDirectory, recursive: true);
        }
    }

    private static SimulationReport Report(GameHost host, CautiousPlayer player, int step)
    {
        var inventory = host.Scene.Get<InventoryManager>()!;
        var character = inventory.thisplayer;
        var loot = new Dictionary<string, int>();
        for (var rarity = 0; rarity < RarityNames.Length; rarity++)
            loot[RarityNames[rarity]] = player.LootByRarity[rarity];
        var location = inventory.locationDistributionItemType;
        return new SimulationReport(step, character.LvlHero, player.Deaths, character.PlayerMoneyCount, location.itemName,
            location.lvl, loot);
    }
}
