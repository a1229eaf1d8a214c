using Wanderer.Core;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The money, parts of each rarity and premium coins that went through each sink since the last
/// report. A sink's operation is measured around its call: what it took is spent on it, what it
/// gave (recycling gives parts) is earned from it. Everything else the stocks gained is income from play.
/// </summary>
public sealed class EconomyLedger(InventoryManager inventory)
{
    public const int PartKinds = 7;

    private readonly Dictionary<string, double> moneySpent = [];
    private readonly Dictionary<string, double>[] partsSpent = Enumerable.Range(0, PartKinds).Select(_ => new Dictionary<string, double>()).ToArray();
    private readonly Dictionary<string, double> premiumSpent = [];

    private double moneyAtStart = inventory.thisplayer.PlayerMoneyCount;
    private double[] partsAtStart = inventory.thisplayer.JunkRarityPlayerCount.Select(stock => (double)stock).ToArray();
    private double premiumAtStart = inventory.premiumCoin;

    /// <summary>Runs the operation of <paramref name="sink"/> and books what it took and gave.</summary>
    public void Measure(string sink, Action operation)
    {
        var player = inventory.thisplayer;
        var money = player.PlayerMoneyCount;
        var parts = player.JunkRarityPlayerCount.ToArray();
        var premium = inventory.premiumCoin;
        operation();
        Book(moneySpent, sink, (double)money - player.PlayerMoneyCount);
        for (var rarity = 0; rarity < PartKinds; rarity++)
            Book(partsSpent[rarity], sink, (double)parts[rarity] - player.JunkRarityPlayerCount[rarity]);
        Book(premiumSpent, sink, premium - inventory.premiumCoin);
    }

    /// <summary>The stocks' flows since the last report; the window then starts afresh.</summary>
    public EconomyFlows Close()
    {
        var player = inventory.thisplayer;
        var flows = new EconomyFlows(
            Flow(player.PlayerMoneyCount, moneyAtStart, moneySpent),
            Enumerable.Range(0, PartKinds).Select(rarity => Flow(player.JunkRarityPlayerCount[rarity], partsAtStart[rarity], partsSpent[rarity])).ToArray(),
            Flow(inventory.premiumCoin, premiumAtStart, premiumSpent));
        moneyAtStart = player.PlayerMoneyCount;
        partsAtStart = player.JunkRarityPlayerCount.Select(stock => (double)stock).ToArray();
        premiumAtStart = inventory.premiumCoin;
        moneySpent.Clear();
        foreach (var spent in partsSpent)
            spent.Clear();
        premiumSpent.Clear();
        return flows;
    }

    private static void Book(Dictionary<string, double> spent, string sink, double taken)
    {
        if (taken != 0)
            spent[sink] = spent.GetValueOrDefault(sink) + taken;
    }

    /// <summary>Held now; earned is the gain plus all that was spent; sinks that gave show as negative spending.</summary>
    private static StockFlow Flow(double held, double atStart, Dictionary<string, double> spent) =>
        new(held, held - atStart + spent.Values.Sum(), new Dictionary<string, double>(spent));
}
