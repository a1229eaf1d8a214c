namespace Wanderer.Platform.Services;

/// <summary>A developer log that keeps every line (headless runs and tests), optionally forwarding them.</summary>
public sealed class RecordingDevLog(IDevLog? forward = null) : IDevLog
{
    private readonly List<string> lines = [];

    public IReadOnlyList<string> Lines => lines;

    public void Log(string message)
    {
        lines.Add(message);
        forward?.Log(message);
    }

    public void Error(string message)
    {
        lines.Add("error: " + message);
        forward?.Error(message);
    }
}
