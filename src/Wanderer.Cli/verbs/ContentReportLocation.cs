namespace Wanderer.Cli.Verbs;

/// <summary>One place of the maps and the map its level puts it on.</summary>
public sealed record ContentReportLocation(string name, float level, string map);
