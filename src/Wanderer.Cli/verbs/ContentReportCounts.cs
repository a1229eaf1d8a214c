namespace Wanderer.Cli.Verbs;

/// <summary>How many records of each kind the content holds; items counts the records of every rarity.</summary>
public sealed record ContentReportCounts(
    int families, int items, int locations, int enemies, int scaledEnemies, int recipes, int tasks);
