/*
 * Draws a chart whose bars and lines are given as fractions of its rectangle, with heights
 * measured up from the bottom edge and later shapes covering earlier ones.
 */
using System.Numerics;
using Raylib_cs;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

internal sealed partial class UiRenderer
{
    /// <summary>The grid, then the bars, then the lines two hairlines thick, inside the chart's rectangle.</summary>
    private void DrawChart(UiChart chart, UiRect rect)
    {
        var grid = Palette.ChartGrid;
        // The inclusive bound draws both edges: 4 grid lines over a height of 200 give five, 50
        // apart.
        for (var i = 0; i <= chart.GridLines; i++)
        {
            var y = rect.Bottom - rect.Height * i / chart.GridLines;
            Raylib.DrawLineEx(new Vector2(rect.X, y), new Vector2(rect.Right, y), hairline, grid);
        }
        Raylib.DrawLineEx(new Vector2(rect.X, rect.Y), new Vector2(rect.X, rect.Bottom), hairline, grid);
        foreach (var (colour, x, width, height) in chart.Bars)
        {
            // Only the height is clamped; x and width are used as given.
            var top = rect.Bottom - rect.Height * Math.Clamp(height, 0f, 1f);
            Raylib.DrawRectangleRec(new Rectangle(rect.X + rect.Width * x, top, rect.Width * width, rect.Bottom - top), colour.ToRaylib());
        }
        foreach (var (colour, points) in chart.Lines)
        {
            for (var i = 1; i < points.Length; i++)
                Raylib.DrawLineEx(At(rect, points[i - 1]), At(rect, points[i]), hairline * 2, colour.ToRaylib());
            // A single point makes no segment, so it gets a dot.
            if (points.Length == 1)
                Raylib.DrawCircleV(At(rect, points[0]), hairline * 3, colour.ToRaylib());
        }
    }

    /// <summary>
    /// Values outside 0 to 1 land on the nearest edge.
    /// </summary>
    private static Vector2 At(UiRect rect, Vector2 point) =>
        new(rect.X + rect.Width * Math.Clamp(point.X, 0f, 1f), rect.Bottom - rect.Height * Math.Clamp(point.Y, 0f, 1f));
}
