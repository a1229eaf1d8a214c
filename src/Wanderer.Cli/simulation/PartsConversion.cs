namespace Wanderer.Cli.Simulation;

/// <summary>One conversion of the converter: <c>Count</c> parts of rarity <c>From</c> into <c>Received</c> parts of rarity <c>To</c>.</summary>
public readonly record struct PartsConversion(long Count, int From, long Received, int To);
