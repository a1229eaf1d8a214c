namespace Wanderer.Desktop.Platform;

/// <summary>No window can be opened: no display, or the window library refused.</summary>
internal sealed class WindowUnavailableException(string reason)
    : Exception($"Could not open a window (is a display available?): {reason}.");
