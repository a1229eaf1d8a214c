using Wanderer.Core;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The money, parts of each rarity, premium coins and found stashes that went through each sink
/// since the last report, and how often each sink was used. A sink's operation is measured around
/// its call: what it took is spent on it, what it gave (recycling gives parts) is earned from it,
/// and a call that moved a stock or an item is one use. Everything else the stocks gained is income from play.
/// </summary>
public sealed class EconomyLedger(InventoryManager inventory)
{
    public const int PartKinds = 7;

    private readonly Dictionary<string, double> moneySpent = [];
    private readonly Dictionary<string, double>[] partsSpent = Enumerable.Range(0, PartKinds).Select(_ => new Dictionary<string, double>()).ToArray();
    private readonly Dictionary<string, double> premiumSpent = [];
    private readonly Dictionary<string, double> stashesSpent = [];
    private readonly Dictionary<string, int> uses = [];

    private readonly double moneyAtFirst = inventory.thisplayer.PlayerMoneyCount;
    private double moneyAtStart = inventory.thisplayer.PlayerMoneyCount;
    private double[] partsAtStart = inventory.thisplayer.JunkRarityPlayerCount.Select(stock => (double)stock).ToArray();
    private double premiumAtStart = inventory.premiumCoin;
    private double stashesAtStart = inventory.shovokCoutn;

    /// <summary>All the money the sinks took since the run began.</summary>
    public double MoneySpentInAll { get; private set; }

    /// <summary>All the money that came in since the run began: from play, and from the sinks that give.</summary>
    public double MoneyEarnedInAll => inventory.thisplayer.PlayerMoneyCount - moneyAtFirst + MoneySpentInAll;

    /// <summary>Uses of each sink in the current window.</summary>
    public IReadOnlyDictionary<string, int> Uses => uses;

    /// <summary>Runs the operation of <paramref name="sink"/> and books what it took and gave.</summary>
    public void Measure(string sink, Action operation)
    {
        var player = inventory.thisplayer;
        var money = player.PlayerMoneyCount;
        var parts = player.JunkRarityPlayerCount.ToArray();
        var premium = inventory.premiumCoin;
        var stashes = inventory.shovokCoutn;
        var items = ItemsHeld();
        operation();
        var moved = Book(moneySpent, sink, (double)money - player.PlayerMoneyCount);
        for (var rarity = 0; rarity < PartKinds; rarity++)
            moved |= Book(partsSpent[rarity], sink, (double)parts[rarity] - player.JunkRarityPlayerCount[rarity]);
        moved |= Book(premiumSpent, sink, premium - inventory.premiumCoin);
        moved |= Book(stashesSpent, sink, stashes - inventory.shovokCoutn);
        if (moved || items != ItemsHeld())
            uses[sink] = uses.GetValueOrDefault(sink) + 1;
    }

    /// <summary>Books a use of <paramref name="sink"/> that happened inside the rules' own step and gave money and parts of one rarity.</summary>
    public void Gave(string sink, double money, int rarity, double parts)
    {
        Book(moneySpent, sink, -money);
        Book(partsSpent[rarity], sink, -parts);
        uses[sink] = uses.GetValueOrDefault(sink) + 1;
    }

    /// <summary>The stocks' flows since the last report; the window then starts afresh.</summary>
    public EconomyFlows Close()
    {
        var player = inventory.thisplayer;
        var flows = new EconomyFlows(
            Flow(player.PlayerMoneyCount, moneyAtStart, moneySpent),
            Enumerable.Range(0, PartKinds).Select(rarity => Flow(player.JunkRarityPlayerCount[rarity], partsAtStart[rarity], partsSpent[rarity])).ToArray(),
            Flow(inventory.premiumCoin, premiumAtStart, premiumSpent),
            Flow(inventory.shovokCoutn, stashesAtStart, stashesSpent),
            new Dictionary<string, int>(uses));
        moneyAtStart = player.PlayerMoneyCount;
        partsAtStart = player.JunkRarityPlayerCount.Select(stock => (double)stock).ToArray();
        premiumAtStart = inventory.premiumCoin;
        stashesAtStart = inventory.shovokCoutn;
        moneySpent.Clear();
        foreach (var spent in partsSpent)
            spent.Clear();
        premiumSpent.Clear();
        stashesSpent.Clear();
        uses.Clear();
        return flows;
    }

    /// <summary>Items in the bag, worn, in the stash storage and on the upgrade bench.</summary>
    public int ItemsHeld() =>
        inventory.slots.Concat(inventory.slotsUsing).Concat(inventory.slotForShovok).Concat(inventory.slotUpgreidItem).Count(slot => slot.item is not null);

    private bool Book(Dictionary<string, double> spent, string sink, double taken)
    {
        if (taken == 0)
            return false;
        spent[sink] = spent.GetValueOrDefault(sink) + taken;
        if (ReferenceEquals(spent, moneySpent) && taken > 0)
            MoneySpentInAll += taken;
        return true;
    }

    /// <summary>Held now; earned is the gain plus all that was spent; sinks that gave show as negative spending.</summary>
    private static StockFlow Flow(double held, double atStart, Dictionary<string, double> spent) =>
        new(held, held - atStart + spent.Values.Sum(), new Dictionary<string, double>(spent));
}
