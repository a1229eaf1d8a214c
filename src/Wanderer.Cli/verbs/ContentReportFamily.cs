namespace Wanderer.Cli.Verbs;

/// <summary>One item family: its type, level and the rarities it exists in, from Common up.</summary>
public sealed record ContentReportFamily(string name, string type, int level, string[] rarities);
