namespace Wanderer.Cli;

/// <summary>A command line that does not say what the tool needs; reported with the usage text.</summary>
public sealed class UsageException(string message) : Exception(message);
