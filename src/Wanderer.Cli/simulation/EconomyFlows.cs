namespace Wanderer.Cli.Simulation;

/// <summary>
/// The flows of money, the parts of each rarity (by rarity index), premium coins and found
/// stashes over a report's window, and how many times each sink was used in it.
/// </summary>
public sealed record EconomyFlows(StockFlow money, StockFlow[] parts, StockFlow premiumCoins, StockFlow stashes, Dictionary<string, int> uses);
