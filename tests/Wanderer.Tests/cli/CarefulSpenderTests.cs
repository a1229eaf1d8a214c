using System.Text.Json;
using Wanderer.Cli.Simulation;
using Wanderer.Workshop;

namespace Wanderer.Tests.Cli;

public sealed class CarefulSpenderTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromMinutes(2);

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
        var spender = new CarefulSpender(inventory, player);
        for (var step = 0; step < 2500; step++)
        {
            var items = ItemsHeld(game);
            spender.Spend();
            Assert.True(game.Player.PlayerMoneyCount >= 0f, $"money {game.Player.PlayerMoneyCount} at step {step}");
            Assert.All(game.Player.JunkRarityPlayerCount, stock => Assert.True(stock >= 0f, $"parts {stock} at step {step}"));
            Assert.True(inventory.premiumCoin >= 0, $"premium coins {inventory.premiumCoin} at step {step}");
            Assert.True(ItemsHeld(game) >= items, $"items {items} became {ItemsHeld(game)} at step {step}");
            Assert.False(inventory.meSSage.ActiveSelf, $"refused at step {step}: {game.MessageText}");
            player.Step();
        }
        var spent = spender.Ledger.Close().money.spent;
        Assert.Contains(CarefulSpender.WorkbenchSink, spent.Keys);
        Assert.Contains(CarefulSpender.BigTalentSink, spent.Keys);
    }

    /// <summary>With nothing to spend, a round of spending changes nothing and shows nothing; with the workbench's price in hand, it pays exactly that.</summary>
    [Fact]
    public void WithoutMoneyNothingIsBoughtAndWithTheWorkbenchPriceExactlyThatIsPaid()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var spender = new CarefulSpender(inventory, new CautiousPlayer(game.Host, 0.6f, 1));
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

    /// <summary>Items in the bag and worn.</summary>
    private static int ItemsHeld(TestGame game) =>
        game.Inventory.slots.Concat(game.Inventory.slotsUsing).Count(slot => slot.item is not null);
}
