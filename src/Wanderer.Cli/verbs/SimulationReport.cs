namespace Wanderer.Cli.Verbs;

/// <summary>One line of a simulation: where the player stands after a number of search steps.</summary>
public sealed record SimulationReport(int step, int level, int deaths, float money, string location, float locationLevel,
    Dictionary<string, int> loot);
