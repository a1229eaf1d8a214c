namespace Wanderer.Desktop.Text;

/// <summary>No usable TrueType font with Cyrillic was found; the message tells the player how to name one.</summary>
internal sealed class FontNotFoundException(string message) : Exception(message);
