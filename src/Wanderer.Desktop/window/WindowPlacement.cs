namespace Wanderer.Desktop.Window;

/// <summary>Where a window goes so that all of it, and the title bar above it, can be seen and grabbed.</summary>
internal static class WindowPlacement
{
    /// <summary>Room kept above the window's drawing area for the title bar the desktop draws there.</summary>
    public const int TitleBarAllowance = 32;

    /// <summary>
    /// The window inside the monitor it mostly lies on (or, off every monitor, the nearest one):
    /// shrunk in proportion when it is larger than that monitor, then moved in by the least that
    /// brings it whole onto it. A window already inside comes back unchanged, as does any with no monitor known.
    /// </summary>
    public static ScreenRect Inside(ScreenRect window, IReadOnlyList<ScreenRect> monitors)
    {
        if (Home(window, monitors) is not { } monitor)
            return window;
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

    /// <summary>The monitor the window mostly lies on, else the nearest; null when none has an area (the system reports a monitor it cannot read as 0 × 0).</summary>
    private static ScreenRect? Home(ScreenRect window, IReadOnlyList<ScreenRect> monitors)
    {
        ScreenRect? home = null;
        foreach (var monitor in monitors)
        {
            if (monitor.Width > 0 && monitor.Height > 0 && (home is not { } best || Closer(window, monitor, best)))
                home = monitor;
        }
        return home;
    }

    private static bool Closer(ScreenRect window, ScreenRect monitor, ScreenRect best)
    {
        var (overlap, bestOverlap) = (monitor.Overlap(window), best.Overlap(window));
        return overlap != bestOverlap ? overlap > bestOverlap : overlap == 0 && monitor.CentreDistance(window) < best.CentreDistance(window);
    }
}
