namespace Wanderer.Cli.Simulation;

/// <summary>How the simulated player uses what it earns: not at all, or as a <see cref="CarefulSpender"/>.</summary>
public enum SpendingPolicy
{
    None,
    Careful,
}
