using System.Text.Json;
using Wanderer.Cli.Simulation;
using Wanderer.Cli.Verbs;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Tests.Cli;

[LongRunning]
public sealed class CarefulSpenderTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

    /// <summary>
    /// The rules' refusals that a sink of the spending player could meet: none may ever be journaled.
    /// (A full bag is left out: an auto-farm run ends when its finds fill the bag, and its last search says so.)
    /// </summary>
    private static readonly string[] SinkRefusals =
    [
        WorkshopMessages.NotEnoughParts, WorkshopMessages.PointlessConversion, WorkshopMessages.NotOneType, WorkshopMessages.UniqueCombination,
        WorkshopMessages.BenchNotEmpty, WorkshopMessages.StockFullLabel, ItemPurchase.NotEnoughMoneyMessage, ItemPurchase.NotEnoughPartsMessage,
        BigTalant.NoMoneyMessage, TraderStock.NotEnoughPremiumCoinsMessage, TainickKepper.NotEnoughStashesMessage, AutoFarmRun.NoPremiumCoinsMessage,
    ];

    /// <summary>
    /// Each sink of the careful player, played through the real game with a fixed seed until the
    /// ledger counts its first use: on every step no stock goes below zero, no item but food and
    /// medical kits leaves without being recycled, and the journal records none of the refusals a
    /// sink could meet.
    /// </summary>
    [Theory]
    [InlineData(CarefulSpender.WorkbenchSink, 3, 1000)]
    [InlineData(CarefulSpender.BigTalentSink, 3, 1000)]
    [InlineData(CarefulSpender.TraderSink, 3, 1000)]
    [InlineData(CarefulSpender.RewardSink, 3, 1000)]
    [InlineData(CarefulSpender.RecyclingSink, 3, 1000)]
    [InlineData(CarefulSpender.StockRaritySink, 3, 1000)]
    [InlineData(CarefulSpender.ConverterSink, 11, 12000)]
    [InlineData(CarefulCrafter.CraftingSink, 3, 1000)]
    [InlineData(CarefulCrafter.UpgradingSink, 11, 2000)]
    [InlineData(CarefulSpender.FilterRecyclingSink, 3, 1000)]
    [InlineData(CarefulSpender.FilterSaleSink, 11, 6000)]
    [InlineData(CarefulSpender.StashKeeperSink, 3, 3000)]
    [InlineData(CarefulSpender.AutoFarmSink, 3, 2000)]
    [InlineData(CarefulSpender.PremiumTraderSink, 3, 3000)]
    public void EverySinkIsUsedWithinItsStocksLosingNoItemAndMeetingNoRefusal(string sink, int seed, int steps)
    {
        using var game = TestGame.InGame(seed);
        var inventory = game.Inventory;
        var journal = inventory.Rules.Journal.Journal;
        var player = new CautiousPlayer(game.Host, 0.6f, seed, SpendingPolicy.Careful);
        var ledger = player.Spender!.Ledger;
        for (var step = 0; step < steps && ledger.Uses.GetValueOrDefault(sink) == 0; step++)
        {
            var items = ItemsHeld(game);
            var recycled = ledger.Uses.GetValueOrDefault(CarefulSpender.RecyclingSink);
            var entries = journal.Version;
            player.Step();
            Assert.True(game.Player.PlayerMoneyCount >= 0f, $"money {game.Player.PlayerMoneyCount} at step {step}");
            Assert.All(game.Player.JunkRarityPlayerCount, stock => Assert.True(stock >= 0f, $"parts {stock} at step {step}"));
            Assert.True(inventory.premiumCoin >= 0 && inventory.shovokCoutn >= 0, $"premium coins {inventory.premiumCoin}, stashes {inventory.shovokCoutn} at step {step}");
            recycled = ledger.Uses.GetValueOrDefault(CarefulSpender.RecyclingSink) - recycled;
            Assert.True(ItemsHeld(game) + recycled >= items, $"items {items} became {ItemsHeld(game)} with {recycled} recycled at step {step}");
            var refusals = journal.Entries.Skip(journal.Entries.Count - (journal.Version - entries))
                .Where(entry => entry.Kind == JournalKind.Refusal && SinkRefusals.Contains(entry.Message)).Select(entry => entry.Message);
            Assert.Empty(refusals);
        }
        Assert.True(ledger.Uses.GetValueOrDefault(sink) > 0, $"{sink} unused in {steps} steps: {string.Join(", ", ledger.Uses)}");
    }

    /// <summary>With nothing to spend, a round of spending changes nothing and shows nothing; with the workbench's price in hand, it pays exactly that.</summary>
    [Fact]
    public void WithoutMoneyNothingIsBoughtAndWithTheWorkbenchPriceExactlyThatIsPaid()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var spender = new CarefulSpender(game.Host, new CautiousPlayer(game.Host, 0.6f, 1));
        game.Player.PlayerMoneyCount = 0f;
        game.Player.SkillPoint = 0;
        var levels = inventory.talantManager.listBigTalant.Select(talent => talent.lvlhaveUpgreid).ToList();
        var bench = inventory.WorkBanch_lvl;

        spender.Spend();

        Assert.Equal(0f, game.Player.PlayerMoneyCount);
        Assert.Equal(bench, inventory.WorkBanch_lvl);
        Assert.Equal(levels, inventory.talantManager.listBigTalant.Select(talent => talent.lvlhaveUpgreid));
        Assert.False(inventory.meSSage.ActiveSelf, game.MessageText);

        Array.Fill(game.Player.JunkRarityPlayerCount, 1_000f);
        game.Player.PlayerMoneyCount = Workbench.MoneyCost(bench);
        spender.Spend();

        Assert.Equal(bench + 1, inventory.WorkBanch_lvl);
        Assert.Equal(0f, game.Player.PlayerMoneyCount);
    }

    /// <summary>
    /// The spending player's report through the console tool: every line has the economy, the
    /// money sinks it names took money, and no stock falls outside a booked sink (what came in from
    /// play is never negative).
    /// </summary>
    [Fact]
    public void TheCarefulSpendersReportBooksEverySinkAndBalances()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "3000", "--seed", "11", "--spend", "careful"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var economies = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => JsonDocument.Parse(line).RootElement.GetProperty("economy")).ToList();
        Assert.Equal(3, economies.Count);
        var sinks = new HashSet<string>();
        foreach (var economy in economies)
        {
            var money = economy.GetProperty("flows").GetProperty("money");
            var spent = money.GetProperty("spent").EnumerateObject().ToList();
            sinks.UnionWith(spent.Select(sink => sink.Name));
            Assert.True(money.GetProperty("earned").GetDouble() >= -0.5, money.ToString());
            Assert.All(economy.GetProperty("flows").GetProperty("parts").EnumerateArray(),
                parts => Assert.True(parts.GetProperty("earned").GetDouble() >= 0, parts.ToString()));
            Assert.Equal(6, economy.GetProperty("bigTalents").EnumerateObject().Count());
            Assert.Equal(7, economy.GetProperty("flows").GetProperty("parts").GetArrayLength());
        }
        Assert.Superset(new HashSet<string> { CarefulSpender.WorkbenchSink, CarefulSpender.BigTalentSink, CarefulSpender.TraderSink }, sinks);
        Assert.True(economies[^1].GetProperty("workbenchLevel").GetInt32() > 1);
    }

    /// <summary>
    /// The economy's shape for a spending player through the mid game's start: money stays within
    /// what 32-bit sums count exactly and, from level 10 on, within ten of the dearer of its next big
    /// talent and workbench level; each sink is used in every span of 4000 steps, the converter
    /// at least once; and the player hardly ever dies. A content change that floods or starves a sink shows here.
    /// </summary>
    [Fact]
    public void MoneyStaysInProportionToWhatItBuysAndEverySinkIsUsed()
    {
        var result = ChildProcess.RunDotnet("Wanderer.Cli", ["simulate", "--steps", "10000", "--seed", "5", "--spend", "careful"], Timeout);

        Assert.True(result.ExitCode == 0, result.Errors);
        var reports = result.Output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Select(line => JsonDocument.Parse(line).RootElement).ToList();
        var used = new List<HashSet<string>>();
        foreach (var report in reports)
        {
            var economy = report.GetProperty("economy");
            var flows = economy.GetProperty("flows");
            var money = report.GetProperty("money").GetDouble();
            Assert.True(money < JunkExchange.ExactStockLimit, report.ToString());
            var income = flows.GetProperty("money").GetProperty("income").GetDouble();
            var bigTalent = economy.GetProperty("stepsOfIncome").GetProperty(CarefulSpender.BigTalentSink) is { ValueKind: JsonValueKind.Number } steps
                ? steps.GetDouble() * income / SimulateVerb.ReportEvery : 0;
            var dearer = Math.Max(bigTalent, Workbench.MoneyCost(economy.GetProperty("workbenchLevel").GetInt32()));
            if (report.GetProperty("level").GetInt32() >= 10)
                Assert.True(money <= 10 * dearer, $"{money} held against {dearer} at step {report.GetProperty("step")}");
            used.Add(new[] { flows.GetProperty("money"), flows.GetProperty("premiumCoins") }.Concat(flows.GetProperty("parts").EnumerateArray())
                .SelectMany(flow => flow.GetProperty("spent").EnumerateObject().Select(sink => sink.Name)).ToHashSet());
        }
        string[] sinks = [CarefulSpender.WorkbenchSink, CarefulSpender.BigTalentSink, CarefulSpender.TraderSink, CarefulSpender.RecyclingSink,
            CarefulSpender.StockRaritySink, CarefulSpender.RewardSink];
        for (var span = 0; span + 4 <= used.Count; span++)
            Assert.All(sinks, sink => Assert.True(used.Skip(span).Take(4).Any(window => window.Contains(sink)), $"{sink} unused from step {span + 1}000 on"));
        Assert.Contains(used, window => window.Contains(CarefulSpender.ConverterSink));
        Assert.InRange(reports[^1].GetProperty("deaths").GetInt32(), 0, 2);
    }

    /// <summary>Items in the bag, worn, stashed or on the bench, but food and medical kits, which an auto-farm run eats.</summary>
    private static int ItemsHeld(TestGame game) =>
        game.Inventory.slots.Concat(game.Inventory.slotsUsing).Concat(game.Inventory.slotForShovok).Concat(game.Inventory.slotUpgreidItem)
            .Count(slot => slot.item is { itemType: not (ItemType.Food or ItemType.MedKit) });

    /// <summary>The long runs in a class of their own, which the runner runs beside the others.</summary>
    [LongRunning]
    public sealed class WholeRuns
    {
        /// <summary>
        /// Between the searches of a real game, each round of spending leaves every stock at or above
        /// zero, takes no item away (it only buys and takes rewards), and meets no refusal: it only
        /// asks the rules for what they will grant.
        /// </summary>
        [Theory]
        [InlineData(3)]
        [InlineData(11)]
        public void SpendingNeverGoesBelowWhatIsHeldLosesNoItemAndMeetsNoRefusal(int seed)
        {
            using var game = TestGame.InGame(seed);
            var inventory = game.Inventory;
            var player = new CautiousPlayer(game.Host, 0.6f, seed);
            var spender = new CarefulSpender(game.Host, player);
            for (var step = 0; step < 2500; step++)
            {
                var items = ItemsHeld(game);
                var recycled = spender.Ledger.Uses.GetValueOrDefault(CarefulSpender.RecyclingSink);
                // What the search before left on show (a warning about empty vitals) is not the spending's.
                MessagePopup.Close(inventory.meSSage);
                spender.Spend();
                recycled = spender.Ledger.Uses.GetValueOrDefault(CarefulSpender.RecyclingSink) - recycled;
                Assert.True(game.Player.PlayerMoneyCount >= 0f, $"money {game.Player.PlayerMoneyCount} at step {step}");
                Assert.All(game.Player.JunkRarityPlayerCount, stock => Assert.True(stock >= 0f, $"parts {stock} at step {step}"));
                Assert.True(inventory.premiumCoin >= 0, $"premium coins {inventory.premiumCoin} at step {step}");
                Assert.True(ItemsHeld(game) + recycled >= items, $"items {items} became {ItemsHeld(game)} with {recycled} recycled at step {step}");
                Assert.False(inventory.meSSage.ActiveSelf, $"refused at step {step}: {game.MessageText}");
                player.Step();
            }
            var spent = spender.Ledger.Close().money.spent;
            Assert.Contains(CarefulSpender.WorkbenchSink, spent.Keys);
            Assert.Contains(CarefulSpender.BigTalentSink, spent.Keys);
        }
    }
}
