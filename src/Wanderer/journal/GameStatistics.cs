using Wanderer.Core.Content;

namespace Wanderer.Journal;

/// <summary>The totals since the game began, as the statistics file keeps them.</summary>
public sealed class GameStatistics
{
    /// <summary>How many progress samples are kept; past it every other one goes, so the charts keep the whole game in outline.</summary>
    public const int MaxSamples = 1000;

    public const int RarityCount = (int)ItemRare.Unique + 1;

    public double SecondsPlayed { get; set; }

    public long SearchSteps { get; set; }

    public long FightsWon { get; set; }

    public long FightsEscaped { get; set; }

    public long FightsLost { get; set; }

    public double DamageDealt { get; set; }

    public double DamageTaken { get; set; }

    /// <summary>Items found, indexed by <see cref="ItemRare"/>.</summary>
    public long[] FoundPerRarity { get; set; } = new long[RarityCount];

    public long PartsGained { get; set; }

    public long PartsSpent { get; set; }

    public double MoneyEarned { get; set; }

    public double MoneySpent { get; set; }

    public long Deaths { get; set; }

    /// <summary>The name keys of the places visited, each once, in the order first visited.</summary>
    public List<string> PlacesVisited { get; set; } = [];

    public List<ProgressSample> Progress { get; set; } = [];

    /// <summary>Whether the numbers are ones the game could have written (a file edited by hand may hold anything).</summary>
    public bool IsSound() =>
        FoundPerRarity is { Length: RarityCount } && PlacesVisited is not null && Progress is not null
        && PlacesVisited.TrueForAll(p => p is not null) && Progress.TrueForAll(p => p is not null)
        && double.IsFinite(SecondsPlayed) && double.IsFinite(MoneyEarned) && double.IsFinite(MoneySpent) && double.IsFinite(DamageDealt) && double.IsFinite(DamageTaken);
}
