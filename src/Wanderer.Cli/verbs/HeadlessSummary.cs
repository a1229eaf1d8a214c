namespace Wanderer.Cli.Verbs;

/// <summary>The one-line result of a headless run.</summary>
public sealed record HeadlessSummary(int frames, double elapsedMs, int level, float money, string location);
