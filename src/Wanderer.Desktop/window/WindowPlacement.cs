namespace Wanderer.Desktop.Window;

/// <summary>Where a window goes so that all of it, and the title bar above it, can be seen and grabbed.</summary>
internal static class WindowPlacement
{
    /// <summary>Room kept above the window's drawing area for the title bar the desktop draws there.</summary>
    public const int TitleBarAllowance = 32;

    /// <summary>
    /// The window inside the monitor it mostly lies on (or, off every monitor, the nearest one):
    /// shrunk in proportion when it is larger than that monitor, then moved in by the least that
    /// brings it whole onto it. A window already inside comes back unchanged, as does any with no monitors known.
    /// </summary>
    public static ScreenRect Inside(ScreenRect window, IReadOnlyList<ScreenRect> monitors)
    {
        if (monitors.Count == 0)
            return window;
        var monitor = Home(window, monitors);
        var top = Math.Min(TitleBarAllowance, monitor.Height / 2);
        var room = monitor with { Y = monitor.Y + top, Height = monitor.Height - top };
        var (width, height) = (window.Width, window.Height);
        if (width > room.Width || height > room.Height)
        {
            // Whole-number arithmetic, so the same window always lands on the same pixels.
            if ((long)width * room.Height > (long)room.Width * height)
                (width, height) = (room.Width, (int)Math.Max(1, (long)height * room.Width / width));
            else
                (width, height) = ((int)Math.Max(1, (long)width * room.Height / height), room.Height);
        }
        var x = Math.Clamp(window.X, room.X, (int)(room.Right - width));
        var y = Math.Clamp(window.Y, room.Y, (int)(room.Bottom - height));
        return new ScreenRect(x, y, width, height);
    }

    private static ScreenRect Home(ScreenRect window, IReadOnlyList<ScreenRect> monitors)
    {
        var home = monitors[0];
        foreach (var monitor in monitors)
        {
            if (monitor.Overlap(window) > home.Overlap(window))
                home = monitor;
        }
        if (home.Overlap(window) > 0)
            return home;
        foreach (var monitor in monitors)
        {
            if (monitor.CentreDistance(window) < home.CentreDistance(window))
                home = monitor;
        }
        return home;
    }
}
