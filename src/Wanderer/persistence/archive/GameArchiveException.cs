namespace Wanderer.Persistence.Archive;

/// <summary>An archive that is not a game to take, or a game that could not be written; the message is one line naming the problem.</summary>
public sealed class GameArchiveException(string message) : Exception(message);
