namespace Wanderer.Cli.Verbs;

/// <summary>What the content folder holds, as the content-report verb prints it.</summary>
public sealed record ContentReport(
    ContentReportFamily[] families, ContentReportLocation[] locations, ContentReportEnemy[] enemies, ContentReportCounts counts);
