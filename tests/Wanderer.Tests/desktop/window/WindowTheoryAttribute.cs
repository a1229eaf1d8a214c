namespace Wanderer.Tests.Desktop.Window;

/// <summary>A table of cases that each need a display: a real one ($DISPLAY) or a virtual one of its own started with Xvfb.</summary>
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (!VirtualDisplay.Available)
            Skip = WindowFactAttribute.NoDisplay;
    }
}
