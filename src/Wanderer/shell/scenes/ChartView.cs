using System.Numerics;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// A chart on a screen: its title, the plot (a <see cref="UiChart"/>) and the axis numbers beside
/// it, 0, half and the round top of the values on the left, the first and last x under it. The
/// plot's tip names the value at the pointer.
/// </summary>
public sealed class ChartView
{
    private const float AxisWidth = 60f;
    private const float AxisHeight = 20f;

    private readonly UiObject plot;
    private readonly UiChart chart;
    private readonly UiLabel top;
    private readonly UiLabel middle;
    private readonly UiLabel first;
    private readonly UiLabel last;
    private readonly List<(double X, double Y)> values = [];
    private Func<double, string> formatX = _ => "";
    private Func<double, string> formatY = _ => "";
    private int tipIndex = -1;

    public ChartView(SceneBuilder ui, UiObject parent, string name, string titleKey, UiRect at)
    {
        ui.LocalizedLabel(parent, name + "Title", titleKey, Theme.SmallSize, TextAlign.Left, Theme.MutedText).At(at.X, at.Y, at.Width, AxisHeight);
        var plotTop = at.Y + AxisHeight + 2;
        var plotHeight = at.Height - 2 * AxisHeight - 4;
        plot = SceneBuilder.Image(parent, name + "Plot", null, Theme.Well).At(at.X + AxisWidth, plotTop, at.Width - AxisWidth, plotHeight);
        plot.Chart = chart = new UiChart();
        top = Axis(parent, name + "Top", at.X, plotTop, TextAlign.Right);
        middle = Axis(parent, name + "Middle", at.X, plotTop + plotHeight / 2 - AxisHeight / 2, TextAlign.Right);
        Axis(parent, name + "Zero", at.X, plotTop + plotHeight - AxisHeight, TextAlign.Right).Text = "0";
        first = SceneBuilder.Label(parent, name + "First", "", Theme.SmallSize, TextAlign.Left, Theme.MutedText)
            .At(at.X + AxisWidth, plotTop + plotHeight + 2, 160, AxisHeight).Fitting().Label;
        last = SceneBuilder.Label(parent, name + "Last", "", Theme.SmallSize, TextAlign.Right, Theme.MutedText)
            .At(at.Right - 160, plotTop + plotHeight + 2, 160, AxisHeight).Fitting().Label;
    }

    public UiObject Plot => plot;

    /// <summary>The value axis's top as shown.</summary>
    public string TopText => top.Text;

    /// <summary>
    /// Shows one line through <paramref name="points"/> (x rising), in <paramref name="colour"/>, on axes from 0 to the round top of
    /// the values; a chart without points shows an empty plot.
    /// </summary>
    public void ShowLine(IEnumerable<(double X, double Y)> points, UiColor colour, Func<double, string> xText, Func<double, string> yText)
    {
        Fill(points, xText, yText);
        var lastX = values.Count > 0 ? Math.Max(values[^1].X, 1e-9) : 1;
        var topY = ChartAxis.RoundTop(values.Count > 0 ? values.Max(v => v.Y) : 0);
        if (values.Count > 0)
            chart.AddLine(colour, [.. values.Select(v => new Vector2((float)(v.X / lastX), (float)(v.Y / topY)))]);
        Label(topY, values.Count > 0 ? values[0].X : 0, values.Count > 0 ? values[^1].X : 0);
    }

    /// <summary>Shows one bar per value, left to right, each in its colour; the x numbers name the first and last bar.</summary>
    public void ShowBars(IReadOnlyList<long> counts, IReadOnlyList<UiColor> colours, Func<double, string> xText, Func<double, string> yText)
    {
        Fill(counts.Select((count, i) => ((double)i, (double)count)), xText, yText);
        var topY = ChartAxis.RoundTop(counts.Count > 0 ? counts.Max() : 0);
        var pitch = 1f / Math.Max(1, counts.Count);
        for (var i = 0; i < counts.Count; i++)
            chart.AddBar(colours[i], i * pitch + pitch * 0.15f, pitch * 0.7f, (float)(counts[i] / topY));
        Label(topY, 0, counts.Count - 1);
    }

    /// <summary>Names the value nearest the pointer in the plot's tip; the text changes only when another value is nearest.</summary>
    public void PointAt(Vector2 pointer)
    {
        if (values.Count == 0)
            return;
        var rect = plot.WorldRect(Core.GameHost.Canvas);
        var across = Math.Clamp((pointer.X - rect.X) / rect.Width, 0f, 1f);
        var index = chart.Bars.Count > 0
            ? Math.Min(values.Count - 1, (int)(across * values.Count))
            : Nearest(values[0].X + across * (values[^1].X - values[0].X));
        if (index == tipIndex)
            return;
        tipIndex = index;
        plot.Tip = TipOf(index);
    }

    private string TipOf(int index) => string.Concat(formatX(values[index].X), ": ", formatY(values[index].Y));

    private void Fill(IEnumerable<(double X, double Y)> points, Func<double, string> xText, Func<double, string> yText)
    {
        (formatX, formatY) = (xText, yText);
        values.Clear();
        values.AddRange(points);
        chart.Clear();
        tipIndex = values.Count - 1;
        plot.Tip = values.Count > 0 ? TipOf(tipIndex) : null;
    }

    private void Label(double topY, double firstX, double lastX)
    {
        top.Text = formatY(topY);
        middle.Text = formatY(topY / 2);
        first.Text = values.Count > 0 ? formatX(firstX) : "";
        last.Text = values.Count > 0 ? formatX(lastX) : "";
    }

    private int Nearest(double x)
    {
        var best = 0;
        for (var i = 1; i < values.Count; i++)
        {
            if (Math.Abs(values[i].X - x) < Math.Abs(values[best].X - x))
                best = i;
        }
        return best;
    }

    private static UiLabel Axis(UiObject parent, string name, float x, float y, TextAlign align) =>
        SceneBuilder.Label(parent, name, "", Theme.SmallSize, align, Theme.MutedText).At(x, y, AxisWidth - 6, AxisHeight).Fitting().Label;
}
