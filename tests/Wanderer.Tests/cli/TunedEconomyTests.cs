using System.Text.Json;
using Wanderer.Cli.Simulation;
using Wanderer.Cli.Verbs;
using Wanderer.Core.Content;
using Wanderer.Progression;
using Wanderer.Tests.Core.Content;
using Wanderer.Workshop;

namespace Wanderer.Tests.Cli;

/// <summary>
/// Keeps the tuned economy of the shipped content from sliding back, seen by the careful spender
/// over a fixed seed: the shape of the run, not its exact numbers.
/// </summary>
[LongRunning]
public sealed class TunedEconomyTests
{
    private const int Steps = 19_000;

    /// <summary>The mid game, where every tuned sink must keep being used: from this step to the end of the run.</summary>
    private const int MidGameFrom = 5_000;

    private const int SpanSteps = 2_000;

    /// <summary>The workbench discount of the workshop talent (4 %), which the careful player learns within its first levels.</summary>
    private const float LearnedBenchDiscount = 0.96f;

    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    private static readonly Lazy<List<JsonElement>> Reports = new(Simulate);

    /// <summary>
    /// From level 10 on, money held never exceeds what the next ten purchases cost — the
    /// workbench's next level once its parts are in hand and the cheapest offer that beats the gear
    /// (what the player saves for), then the cheapest further big-talent and workbench levels — and
    /// it stays within what 32-bit sums count exactly.
    /// </summary>
    [Fact]
    public void MoneyHeldNeverOutgrowsTheNextTenPurchases()
    {
        foreach (var report in Reports.Value)
        {
            var money = report.GetProperty("money").GetDouble();
            Assert.True(money < JunkExchange.ExactStockLimit, report.ToString());
            if (report.GetProperty("level").GetInt32() < 10)
                continue;
            var nextTen = NextTenPurchases(report.GetProperty("economy"));
            Assert.True(money <= nextTen, $"{money} held against {nextTen} for the next ten purchases at step {report.GetProperty("step")}");
        }
    }

    /// <summary>
    /// The big talents, the level rewards and the two uses of their premium coins (the traders'
    /// stock rarity change, auto-farm), the workbench with its converter, the traders, crafting and
    /// the upgrade bench are used in every span of 2000 steps of the mid game: no price wall leaves the
    /// big talents idle for long, the coins do not run out at their premium levels, and the
    /// workbench's rarest parts (bought up) do not stall it, so it keeps near the gear that crafting must beat.
    /// </summary>
    [Fact]
    public void TheTunedSinksAreUsedInEverySpanOfTheMidGame()
    {
        var used = Reports.Value.ToDictionary(report => report.GetProperty("step").GetInt32(), SinksUsed);
        string[] sinks =
        [
            CarefulSpender.BigTalentSink, CarefulSpender.RewardSink, CarefulSpender.StockRaritySink, CarefulSpender.AutoFarmSink,
            CarefulSpender.WorkbenchSink, CarefulSpender.ConverterSink, CarefulSpender.TraderSink, CarefulCrafter.CraftingSink,
            CarefulCrafter.UpgradingSink,
        ];
        for (var spanEnd = MidGameFrom + SpanSteps; spanEnd <= Steps; spanEnd += SpanSteps)
        {
            var span = used[spanEnd].Union(used[spanEnd - SimulateVerb.ReportEvery]).ToHashSet();
            Assert.All(sinks, sink => Assert.True(span.Contains(sink), $"{sink} unused in the {SpanSteps} steps up to {spanEnd}"));
        }
    }

    /// <summary>
    /// The careful spender levels about as fast as before the tuning (level 30 near step 4000, level
    /// 60 near step 15000, within a fifth) and hardly ever dies.
    /// </summary>
    [Fact]
    public void LevelsComeAtTheUsualPaceWithoutDeaths()
    {
        Assert.InRange(FirstStepAt(30), 3_000, 5_000);
        Assert.InRange(FirstStepAt(60), 12_000, Steps);
        Assert.InRange(Reports.Value[^1].GetProperty("deaths").GetInt32(), 0, 2);
    }

    private static List<JsonElement> Simulate()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", Steps.ToString(), "--seed", "7", "--spend", "careful"], Timeout);
        Assert.True(result.ExitCode == 0, result.Errors);
        return result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();
    }

    private static int FirstStepAt(int level) =>
        Reports.Value.FirstOrDefault(report => report.GetProperty("level").GetInt32() >= level) is { ValueKind: JsonValueKind.Object } report
            ? report.GetProperty("step").GetInt32()
            : int.MaxValue;

    private static HashSet<string> SinksUsed(JsonElement report)
    {
        var flows = report.GetProperty("economy").GetProperty("flows");
        return new[] { flows.GetProperty("money"), flows.GetProperty("premiumCoins") }.Concat(flows.GetProperty("parts").EnumerateArray())
            .SelectMany(flow => flow.GetProperty("spent").EnumerateObject().Where(sink => sink.Value.GetDouble() != 0).Select(sink => sink.Name))
            .ToHashSet();
    }

    /// <summary>
    /// The money of the next ten purchases a sensible player wants: what it saves for first (the
    /// workbench's next level once its parts are in hand at full price, the cheapest offer that
    /// beats its gear), then the cheapest of the next money levels of each big talent and of the
    /// workbench.
    /// </summary>
    private static double NextTenPurchases(JsonElement economy)
    {
        var flows = economy.GetProperty("flows");
        var bench = economy.GetProperty("workbenchLevel").GetInt32();
        var parts = flows.GetProperty("parts").EnumerateArray().Select(stock => stock.GetProperty("held").GetDouble()).ToList();
        var wanted = new List<double>();
        var benchFrom = bench;
        if (Enumerable.Range(0, parts.Count).All(rarity => Workbench.PartCost(rarity, bench, LearnedBenchDiscount) <= parts[rarity]))
        {
            wanted.Add(Workbench.MoneyCost(bench));
            benchFrom++;
        }
        if (economy.GetProperty("stepsOfIncome").GetProperty(CarefulSpender.TraderSink) is { ValueKind: JsonValueKind.Number } offerSteps)
            wanted.Add(offerSteps.GetDouble() * flows.GetProperty("money").GetProperty("income").GetDouble() / SimulateVerb.ReportEvery);
        var further = Enumerable.Range(benchFrom, 10).Select(level => (double)Workbench.MoneyCost(level)).ToList();
        foreach (var talent in economy.GetProperty("bigTalents").EnumerateObject())
        {
            var start = Content.listBigTalant.Single(record => record.Name == talent.Name).startPrice;
            further.AddRange(Enumerable.Range(talent.Value.GetInt32(), 20).Where(level => level == 0 || level % 10 != 0)
                .Select(level => level == 0 ? start : Math.Round(start * BigTalant.Multyply(level), MidpointRounding.ToEven)).Take(10));
        }
        return wanted.Sum() + further.Order().Take(10 - wanted.Count).Sum();
    }
}
