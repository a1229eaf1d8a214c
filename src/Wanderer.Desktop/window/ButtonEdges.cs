namespace Wanderer.Desktop.Window;

/// <summary>Left-button presses and releases in the order they happened; a press followed by its release is one click.</summary>
internal sealed class ButtonEdges
{
    private bool down;
    private int clicks;

    public void Press() => down = true;

    public void Release()
    {
        if (down)
            clicks++;
        down = false;
    }

    /// <summary>The clicks completed since the last call.</summary>
    public int TakeClicks()
    {
        var taken = clicks;
        clicks = 0;
        return taken;
    }
}
