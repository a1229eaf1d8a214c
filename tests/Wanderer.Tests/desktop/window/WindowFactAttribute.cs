namespace Wanderer.Tests.Desktop.Window;

/// <summary>A test that needs a display: a real one ($DISPLAY) or a virtual one started by xvfb-run.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public const string NoDisplay = "No display for the window test: DISPLAY is not set and xvfb-run is not installed (apt-get install xvfb).";

    public WindowFactAttribute()
    {
        if (DesktopProgram.DisplayLauncher() is null)
            Skip = NoDisplay;
    }
}
