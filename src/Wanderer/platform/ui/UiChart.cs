using System.Numerics;

namespace Wanderer.Platform.Ui;

/// <summary>
/// A chart's plot area: line series and bars in coordinates from 0 to 1 across the object's
/// rectangle (y upwards), each in its colour, over a light grid of <see cref="GridLines"/>
/// divisions. The axis numbers are labels beside it; the screen that fills it places them.
/// </summary>
public sealed class UiChart : UiPart
{
    private readonly List<(UiColor Colour, Vector2[] Points)> lines = [];
    private readonly List<(UiColor Colour, float X, float Width, float Height)> bars = [];

    /// <summary>The divisions of the grid on each axis.</summary>
    public int GridLines { get; set; } = 4;

    public IReadOnlyList<(UiColor Colour, Vector2[] Points)> Lines => lines;

    public IReadOnlyList<(UiColor Colour, float X, float Width, float Height)> Bars => bars;

    public void Clear()
    {
        lines.Clear();
        bars.Clear();
        Changed();
    }

    /// <summary>A line through <paramref name="points"/>, left to right.</summary>
    public void AddLine(UiColor colour, Vector2[] points)
    {
        lines.Add((colour, points));
        Changed();
    }

    /// <summary>A bar from the bottom, <paramref name="x"/> its left edge.</summary>
    public void AddBar(UiColor colour, float x, float width, float height)
    {
        bars.Add((colour, x, width, height));
        Changed();
    }
}
