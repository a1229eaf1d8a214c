namespace Wanderer.Cli.Simulation;

/// <summary>
/// The spending player's economy at a report: the flows since the last one, the workbench level,
/// each big talent's level, the worn gear's average rarity index and level, and how many steps of
/// the window's income the next purchase of each kind costs (null when the income is nil or nothing is on offer).
/// </summary>
public sealed record EconomyReport(EconomyFlows flows, int workbenchLevel, Dictionary<string, int> bigTalents, float wornRarity,
    float wornLevel, Dictionary<string, float?> stepsOfIncome);
