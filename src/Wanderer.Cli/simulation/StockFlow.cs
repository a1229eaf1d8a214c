namespace Wanderer.Cli.Simulation;

/// <summary>One stock over a report's window: what is held, all that came in from play, and what each sink took (a sink that gave shows negative).</summary>
public sealed record StockFlow(double held, double earned, Dictionary<string, double> spent)
{
    /// <summary>All that came in: from play, and from the sinks that give (recycling, level rewards).</summary>
    public double income => earned - spent.Values.Where(taken => taken < 0).Sum();
}
