namespace Wanderer.Cli.Simulation;

/// <summary>The flows of money, the parts of each rarity (by rarity index) and premium coins over a report's window.</summary>
public sealed record EconomyFlows(StockFlow money, StockFlow[] parts, StockFlow premiumCoins);
