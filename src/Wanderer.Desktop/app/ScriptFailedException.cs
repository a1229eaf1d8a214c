namespace Wanderer.Desktop.App;

/// <summary>A scripted step could not be carried out (for example, no object has the name to press).</summary>
internal sealed class ScriptFailedException(string message) : Exception(message);
