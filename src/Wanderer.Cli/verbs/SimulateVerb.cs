using System.Text.Json;
using Wanderer.Cli.Simulation;
using Wanderer.Core;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// Plays a careful player through the real game rules and reports its progress every 1000 steps,
/// with the fights of those steps; then, when asked, runs auto-farm where the player stands and
/// reports each run's yield. With <c>--spend careful</c> the player spends what it earns and each
/// line adds its economy. With --chart FILE.png the run's level, money and the health each fight
/// cost are drawn into that file, and a spending player's money held, earned and spent and its
/// level into FILE-economy.png beside it.
/// </summary>
public static class SimulateVerb
{
    public const int ReportEvery = 1000;

    /// <summary>How often the chart notes the level and money, in search steps.</summary>
    public const int ChartEvery = 10;

    /// <summary>The chance, in percent, that an attack lands on a good box when none is given.</summary>
    public const int DefaultSkill = 60;

    /// <summary>
    /// The index is the rarity number used to read LootByRarity, so the order here must match that
    /// numbering. The names become the keys of the report's loot table.
    /// </summary>
    private static readonly string[] RarityNames =
        ["Common", "Uncommon", "Rare", "Epic", "Legendary", "Mystical", "Unique"];

    public static int Run(CommandLine options)
    {
        options.RejectOthers("steps", "seed", "content", "auto-farm", "skill", "spend", "chart");
        var steps = options.Int("steps");
        if (steps < 0)
            throw new UsageException("--steps cannot be negative");
        var autoFarmRuns = options.Int("auto-farm", fallback: 0);
        if (autoFarmRuns < 0)
            throw new UsageException("--auto-farm cannot be negative");
        var seed = options.Int("seed", fallback: 1);
        var skill = options.Int("skill", fallback: DefaultSkill);
        if (skill is < 0 or > 100)
            throw new UsageException("--skill is a percentage, 0 to 100");
        var spending = options.Optional("spend") switch
        {
            null or "none" => SpendingPolicy.None,
            "careful" => SpendingPolicy.Careful,
            _ => throw new UsageException("--spend is none or careful"),
        };
        var content = options.Optional("content") ?? GameHostOptions.FindContentDirectory();
        var chartPath = options.Optional("chart");
        var chart = chartPath is null ? null : new SimulationChart();

        var dataDirectory = Directory.CreateTempSubdirectory("wanderer-simulate-").FullName;
        try
        {
            var host = GameHost.StartInGame(new GameHostOptions(content, PlatformServices.Headless(dataDirectory, seed), GameScenes.Standard));
            host.Tick(1f / 60f);
            var player = new CautiousPlayer(host, skill / 100f, seed, spending);
            var economyChart = chart is not null && player.Spender is not null ? new EconomyChart() : null;
            var fightsBefore = new FightTally();
            var lastReport = 0;
            for (var step = 1; step <= steps; step++)
            {
                player.Step();
                if (step % ChartEvery == 0 || step == steps)
                {
                    chart?.Sample(step, host.Scene.Get<InventoryManager>()!);
                    economyChart?.Sample(step, host.Scene.Get<InventoryManager>()!, player.Spender!.Ledger);
                }
                if (step % ReportEvery != 0 && step != steps)
                    continue;
                var fights = player.Fighter.Tally.Copy();
                var economy = player.Spender?.Report(step - lastReport);
                lastReport = step;
                Console.WriteLine(JsonSerializer.Serialize(Report(host, player, step, fights.Minus(fightsBefore), economy),
                    CliJsonContext.Readable.SimulationReport));
                fightsBefore = fights;
            }
            if (chart is not null)
                WriteChart(chartPath!, path => chart.Write(path, host.Scene.Get<InventoryManager>()!));
            if (economyChart is not null)
                WriteChart(EconomyChart.PathBeside(chartPath!), economyChart.Write);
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

    private static void WriteChart(string path, Action<string> write)
    {
        try
        {
            write(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new UsageException($"the chart cannot be written to {path}: {e.Message}");
        }
    }

    private static SimulationReport Report(GameHost host, CautiousPlayer player, int step, FightTally fights, EconomyReport? economy)
    {
        var inventory = host.Scene.Get<InventoryManager>()!;
        var character = inventory.thisplayer;
        var loot = new Dictionary<string, int>();
        for (var rarity = 0; rarity < RarityNames.Length; rarity++)
            loot[RarityNames[rarity]] = player.LootByRarity[rarity];
        var location = inventory.locationDistributionItemType;
        return new SimulationReport(step, character.LvlHero, player.Deaths, character.PlayerMoneyCount, location.itemName,
            location.lvl, loot, player.Fighter.Skill, fights, economy);
    }
}
