using Raylib_cs;

namespace Wanderer.Desktop.Rendering;

/// <summary>The front-end's own colours, for the controls it draws itself (check boxes, sliders, fields, scroll bars).</summary>
internal static class Palette
{
    public static readonly Color Background = new(0x1E, 0x20, 0x1C, 0xFF);
    public static readonly Color Panel = new(0x2B, 0x2E, 0x27, 0xFF);
    public static readonly Color PanelBorder = new(0x4A, 0x4D, 0x43, 0xFF);
    public static readonly Color Accent = new(0x8A, 0x9A, 0x5B, 0xFF);
    public static readonly Color Text = new(0xE8, 0xE6, 0xDF, 0xFF);
    public static readonly Color TextDim = new(0xA9, 0xA7, 0x9F, 0xFF);

    /// <summary>Laid over a hovered pressable object, with an edge.</summary>
    public static readonly Color HoverWash = new(0xFF, 0xFF, 0xFF, 0x1A);
    public static readonly Color HoverEdge = new(0xE8, 0xE6, 0xDF, 0x80);

    /// <summary>The faint grid lines and axis of a chart.</summary>
    public static readonly Color ChartGrid = new(0xA9, 0xA7, 0x9F, 0x60);

    /// <summary>The hover tip's box.</summary>
    public static readonly Color TipBackground = new(0x12, 0x13, 0x10, 0xF0);

    /// <summary>How much a pressed button's colours are darkened.</summary>
    public const float PressedShade = 0.72f;
}
