using Raylib_cs;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Window;

/// <summary>
/// The game's window options on the desktop: full screen (a borderless window over the whole
/// monitor, which changes no video mode; F11 or the settings), the interface scale (the window
/// resized to the canvas at that scale, which the canvas is then drawn at, so it stays sharp), and
/// the window kept on a monitor and remembered in the preferences.
/// </summary>
internal sealed class DesktopWindow : IWindowOptions
{
    /// <summary>Frames a moved or resized window rests before it is brought back onto a monitor: never while it is being dragged.</summary>
    private const int SettleFrames = 30;

    private readonly IKeyValueStore preferences;
    private readonly UiRect canvas;
    private readonly List<ScreenRect> monitors = [];
    private ScreenRect windowed;
    private ScreenRect lastSeen;
    private int stillFrames;
    private int monitorCount;

    private DesktopWindow(IKeyValueStore preferences, UiRect canvas, int uiScalePercent)
    {
        this.preferences = preferences;
        this.canvas = canvas;
        UiScalePercent = uiScalePercent;
    }

    public bool FullScreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    public int UiScalePercent { get; private set; }

    /// <summary>The smallest window the player can drag it to: a third of the canvas.</summary>
    public static (int Width, int Height) SmallestSize(UiRect canvas) => ((int)(canvas.Width / 3), (int)(canvas.Height / 3));

    /// <summary>Brings the open window back as the preferences remember it (or at the canvas's size at the default scale).</summary>
    public static DesktopWindow Restore(IKeyValueStore preferences, UiRect canvas)
    {
        var smallest = SmallestSize(canvas);
        var state = WindowState.Load(preferences, smallest.Width, smallest.Height);
        var window = new DesktopWindow(preferences, canvas, state.UiScalePercent);
        window.Place(state.Bounds ?? window.AtScale(window.Current()));
        if (state.FullScreen)
            window.SetFullScreen(true);
        return window;
    }

    public void SetFullScreen(bool fullScreen)
    {
        if (fullScreen == FullScreen)
            return;
        if (fullScreen)
            windowed = Current();
        Raylib.ToggleBorderlessWindowed();
        if (!fullScreen)
            Place(windowed);
        Remember();
    }

    public void SetUiScale(int percent)
    {
        UiScalePercent = UiScale.Nearest(percent);
        if (!FullScreen)
            Place(AtScale(Current()));
        Remember();
    }

    /// <summary>F11: full screen on or off.</summary>
    public void ToggleFullScreen() => SetFullScreen(!FullScreen);

    /// <summary>
    /// Once a frame: a window that has come to rest after a move or a resize, or whose monitors
    /// changed, is brought back whole onto a monitor.
    /// </summary>
    public void Poll()
    {
        if (FullScreen)
            return;
        var seen = Current();
        var count = Raylib.GetMonitorCount();
        if (seen != lastSeen || count != monitorCount)
        {
            (lastSeen, monitorCount, stillFrames) = (seen, count, 0);
            return;
        }
        if (++stillFrames != SettleFrames)
            return;
        Place(seen);
        Remember();
    }

    /// <summary>Writes the window's state to the preferences (they skip a write that changes nothing).</summary>
    public void Remember()
    {
        if (!FullScreen)
            windowed = Current();
        new WindowState(windowed, FullScreen, UiScalePercent).Save(preferences);
    }

    /// <summary>The window moved and sized to <paramref name="bounds"/> brought onto a monitor.</summary>
    private void Place(ScreenRect bounds)
    {
        var placed = WindowPlacement.Inside(bounds, Monitors());
        if (placed.Width != Raylib.GetScreenWidth() || placed.Height != Raylib.GetScreenHeight())
            Raylib.SetWindowSize(placed.Width, placed.Height);
        Raylib.SetWindowPosition(placed.X, placed.Y);
        windowed = lastSeen = placed;
    }

    /// <summary><paramref name="bounds"/> resized to the canvas at the interface scale, about the same centre.</summary>
    private ScreenRect AtScale(ScreenRect bounds)
    {
        var width = (int)MathF.Round(canvas.Width * UiScalePercent / 100f);
        var height = (int)MathF.Round(canvas.Height * UiScalePercent / 100f);
        return new ScreenRect(bounds.X + (bounds.Width - width) / 2, bounds.Y + (bounds.Height - height) / 2, width, height);
    }

    private ScreenRect Current()
    {
        var position = Raylib.GetWindowPosition();
        return new ScreenRect((int)position.X, (int)position.Y, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
    }

    private List<ScreenRect> Monitors()
    {
        monitors.Clear();
        for (var i = 0; i < Raylib.GetMonitorCount(); i++)
        {
            var corner = Raylib.GetMonitorPosition(i);
            monitors.Add(new ScreenRect((int)corner.X, (int)corner.Y, Raylib.GetMonitorWidth(i), Raylib.GetMonitorHeight(i)));
        }
        return monitors;
    }
}
