namespace Wanderer.Platform.Services;

/// <summary>A data directory the game cannot keep its files in; the message names it and says why.</summary>
public sealed class DataDirectoryException(string directory, string reason)
    : Exception($"the data directory {directory} cannot be used: {reason}");
