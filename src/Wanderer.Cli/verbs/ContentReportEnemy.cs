namespace Wanderer.Cli.Verbs;

/// <summary>One enemy; a scaled one takes its numbers from the player's level at each fight.</summary>
public sealed record ContentReportEnemy(string name, bool scaled);
