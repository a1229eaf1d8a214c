using Wanderer.Cli.Simulation;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// One line of a simulation: where the player stands after a number of search steps (deaths and
/// loot since the start), its attack skill, the fights of the steps since the last line, and
/// its economy when it spends.
/// </summary>
public sealed record SimulationReport(int step, int level, int deaths, float money, string location, float locationLevel,
    Dictionary<string, int> loot, float skill, FightTally fights, EconomyReport? economy);
