namespace Wanderer.Tests.Desktop.Window;

/// <summary>A table of cases that each need a display: a real one ($DISPLAY) or a virtual one started by xvfb-run.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (DesktopProgram.DisplayLauncher() is null)
            Skip = WindowFactAttribute.NoDisplay;
    }
}
