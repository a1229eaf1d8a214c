using Wanderer.Platform.Ui;

namespace Wanderer.WorldMap;

/// <summary>
/// The rectangles of the marks in each mark container, laid out in the container's rectangle and
/// kept by vertical band of <see cref="BandWidth"/> canvas units, so that placing a new mark in a
/// long game reads the few marks in the bands it may land in instead of every mark object. A
/// container's bands are read again from its marks whenever the container changed since (a mark
/// shown, hidden, taken away or changed) or lies elsewhere.
/// </summary>
public sealed class MarkRectangles
{
    public const float BandWidth = 40f;

    private readonly Dictionary<UiObject, Entry> byContainer = [];

    /// <summary>
    /// The rectangles of the marks of <paramref name="container"/> (which lies at <paramref name="area"/>)
    /// in the bands that span <paramref name="left"/> to <paramref name="right"/>: every mark that
    /// reaches into that span is among them, some marks more than once.
    /// </summary>
    public IEnumerable<UiRect> Crossing(UiObject container, UiRect area, float left, float right)
    {
        var entry = Current(container, area);
        var last = Band(entry, right);
        for (var band = Band(entry, left); band <= last; band++)
        {
            foreach (var rect in entry.Bands[band])
                yield return rect;
        }
    }

    /// <summary>
    /// Takes in the mark just added to <paramref name="container"/> (its last child), which lies at
    /// <paramref name="area"/>, when its bands were read since the container's last change but for
    /// this mark (the new mark's spot was looked for just before); otherwise they are read again next time.
    /// </summary>
    public void Added(UiObject container, UiRect area, int versionBeforeAdding)
    {
        if (!byContainer.TryGetValue(container, out var entry) || entry.Area != area || entry.Version != versionBeforeAdding)
            return;
        Place(entry, RectOf(container, container.GetChild(container.ChildCount - 1), area));
        entry.Version = container.Version;
    }

    private Entry Current(UiObject container, UiRect area)
    {
        if (!byContainer.TryGetValue(container, out var entry) || entry.Area != area)
            byContainer[container] = entry = new Entry(area);
        if (entry.Version == container.Version)
            return entry;
        foreach (var band in entry.Bands)
            band.Clear();
        foreach (var mark in container.Children)
            Place(entry, RectOf(container, mark, area));
        entry.Version = container.Version;
        return entry;
    }

    private static void Place(Entry entry, UiRect rect)
    {
        var last = Band(entry, rect.Right);
        for (var band = Band(entry, rect.X); band <= last; band++)
            entry.Bands[band].Add(rect);
    }

    private static int Band(Entry entry, float x) =>
        Math.Clamp((int)MathF.Floor((x - entry.Area.X) / BandWidth), 0, entry.Bands.Length - 1);

    private static UiRect RectOf(UiObject container, UiObject mark, UiRect area) =>
        container.Scroll is null ? mark.Layout(area) : mark.WorldRect(Core.GameHost.Canvas);

    private sealed class Entry(UiRect area)
    {
        public int Version = -1;
        public UiRect Area { get; } = area;
        public List<UiRect>[] Bands { get; } = [.. Enumerable.Range(0, (int)MathF.Ceiling(area.Width / BandWidth) + 1).Select(_ => new List<UiRect>())];
    }
}
