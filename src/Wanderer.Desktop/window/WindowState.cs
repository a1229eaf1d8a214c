using Wanderer.Platform.Services;

namespace Wanderer.Desktop.Window;

/// <summary>
/// The window as the player left it, kept in the preferences (never in the game's save files):
/// its bounds out of full screen, whether it was in full screen, and the interface scale. The
/// preferences file is the player's to edit, so each value is checked as it is read and one that
/// cannot be meant falls back to its default.
/// </summary>
internal sealed record WindowState(ScreenRect? Bounds, bool FullScreen, int UiScalePercent)
{
    public const string XKey = "WindowX";
    public const string YKey = "WindowY";
    public const string WidthKey = "WindowWidth";
    public const string HeightKey = "WindowHeight";
    public const string FullScreenKey = "WindowFullScreen";
    public const string UiScaleKey = "UiScale";

    /// <summary>The largest width or height taken from the file: larger than any screen made, small enough to add safely.</summary>
    public const int LargestSide = 16384;

    /// <summary>The farthest from the desktop's origin a remembered corner may be; farther is a damaged value, not a monitor.</summary>
    public const int FarthestCorner = 1 << 20;

    /// <summary>
    /// The remembered window; bounds are null when any of the four is missing or out of range
    /// (smaller than the window may be made, say), and then the window opens at its default place.
    /// </summary>
    public static WindowState Load(IKeyValueStore preferences, int smallestWidth, int smallestHeight)
    {
        ScreenRect? bounds = null;
        if (Read(preferences, XKey, -FarthestCorner, FarthestCorner) is { } x && Read(preferences, YKey, -FarthestCorner, FarthestCorner) is { } y
            && Read(preferences, WidthKey, smallestWidth, LargestSide) is { } width && Read(preferences, HeightKey, smallestHeight, LargestSide) is { } height)
            bounds = new ScreenRect(x, y, width, height);
        var scale = preferences.GetInt(UiScaleKey, UiScale.Default);
        return new WindowState(bounds, preferences.GetInt(FullScreenKey) == 1, Array.IndexOf(UiScale.Steps, scale) >= 0 ? scale : UiScale.Default);
    }

    public void Save(IKeyValueStore preferences)
    {
        if (Bounds is { } bounds)
        {
            preferences.SetInt(XKey, bounds.X);
            preferences.SetInt(YKey, bounds.Y);
            preferences.SetInt(WidthKey, bounds.Width);
            preferences.SetInt(HeightKey, bounds.Height);
        }
        preferences.SetInt(FullScreenKey, FullScreen ? 1 : 0);
        preferences.SetInt(UiScaleKey, UiScalePercent);
    }

    private static int? Read(IKeyValueStore preferences, string key, int least, int most) =>
        preferences.HasKey(key) && preferences.GetInt(key) is var value && value >= least && value <= most ? value : null;
}
