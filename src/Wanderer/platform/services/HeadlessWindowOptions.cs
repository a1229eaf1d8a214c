namespace Wanderer.Platform.Services;

/// <summary>Window options without a window: keeps and records what the game asked for.</summary>
public sealed class HeadlessWindowOptions : IWindowOptions
{
    private readonly List<string> requests = [];

    public bool FullScreen { get; private set; }

    public int UiScalePercent { get; private set; } = UiScale.Default;

    /// <summary>Each request in order: "full screen on", "full screen off", "scale 125".</summary>
    public IReadOnlyList<string> Requests => requests;

    public void SetFullScreen(bool fullScreen)
    {
        FullScreen = fullScreen;
        requests.Add(fullScreen ? "full screen on" : "full screen off");
    }

    public void SetUiScale(int percent)
    {
        UiScalePercent = UiScale.Nearest(percent);
        requests.Add($"scale {UiScalePercent}");
    }
}
