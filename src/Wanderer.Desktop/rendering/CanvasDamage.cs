using System.Runtime.InteropServices;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Rendering;

/// <summary>
/// Finds the parts of the canvas that changed since it was drawn: it remembers, for every object
/// drawn, its versions and where its subtree drew, and walks down only the objects whose
/// <see cref="UiObject.Version"/> moved. An object whose own version moved changed its subtree's
/// picture: the region it drew before and the one it draws now are both changed, except that a
/// bar whose one change was its fill changed only between the two fill edges. The tip's box
/// is compared the same way. Regions that meet are merged; many or large ones make drawing the
/// whole canvas the cheaper choice.
/// </summary>
internal sealed class CanvasDamage(UiRenderer renderer, UiRect canvas)
{
    /// <summary>More separate regions than this are drawn as the one region around them all.</summary>
    private const int MostRegions = 4;

    /// <summary>Past this share of the canvas, drawing all of it costs about the same.</summary>
    private const float LargestShare = 0.5f;

    private readonly Dictionary<UiObject, Drawn> drawn = [];
    private readonly List<UiRect> regions = new(MostRegions + 1);
    private UiRect tipBounds;
    private int walk;
    private int rememberedCount;

    /// <summary>The changed regions found by the last <see cref="Find"/>.</summary>
    public IReadOnlyList<UiRect> Regions => regions;

    /// <summary>Remembers the tree as the whole canvas now shows it.</summary>
    public void Remember(UiObject root, UiEventSystem pointer, float scale)
    {
        renderer.UseScale(scale);
        walk++;
        regions.Clear();
        Measure(root, canvas, canvas);
        tipBounds = renderer.TipBounds(pointer);
        // Objects no longer drawn (destroyed, or under a hidden one) are measured again when they show.
        foreach (var (node, record) in drawn)
        {
            if (record.Walk != walk)
                drawn.Remove(node);
        }
        rememberedCount = drawn.Count;
    }

    /// <summary>
    /// Finds what changed since the canvas was drawn and remembers the tree as it is now; false
    /// when the whole canvas should be drawn instead of <see cref="Regions"/>.
    /// </summary>
    public bool Find(UiObject root, UiEventSystem pointer, float scale)
    {
        renderer.UseScale(scale);
        walk++;
        regions.Clear();
        Walk(root, canvas, canvas);
        var tip = renderer.TipBounds(pointer);
        if (tip != tipBounds)
        {
            Add(tipBounds);
            Add(tip);
            tipBounds = tip;
        }
        if (regions.Count > MostRegions)
            MergeAll();
        // Objects made and dropped while only parts are drawn are forgotten at the next whole drawing.
        if (drawn.Count > 2 * rememberedCount)
            return false;
        var area = 0f;
        for (var i = 0; i < regions.Count; i++)
            area += regions[i].Area();
        return area <= canvas.Area() * LargestShare;
    }

    /// <summary>Walks down the objects whose version moved; returns where the subtree now draws.</summary>
    private UiRect Walk(UiObject node, UiRect parentRect, UiRect clip)
    {
        var known = drawn.TryGetValue(node, out var before);
        if (known && node.OwnVersion == before.OwnVersion + 1 && node.ActiveSelf && node.Image is { } image && image.FillAmount != before.Fill)
        {
            // The one change was the fill: a filling bar changes the canvas between its two edges alone.
            Add(renderer.FillChange(image, node.Layout(parentRect), before.Fill).Intersect(clip));
            var filled = Children(node, parentRect, clip, walking: true);
            Note(node, filled);
            return filled;
        }
        if (!known || before.OwnVersion != node.OwnVersion)
        {
            Add(before.Bounds);
            var now = Measure(node, parentRect, clip);
            Add(now);
            return now;
        }
        if (before.Version == node.Version || !node.ActiveSelf)
        {
            Note(node, before.Bounds);
            return before.Bounds;
        }
        var bounds = Children(node, parentRect, clip, walking: true);
        Note(node, bounds);
        return bounds;
    }

    /// <summary>Where the subtree draws (as the renderer draws it), remembered for each object in it.</summary>
    private UiRect Measure(UiObject node, UiRect parentRect, UiRect clip)
    {
        var bounds = node.ActiveSelf && !node.IsDestroyed ? Children(node, parentRect, clip, walking: false) : RectMath.Empty;
        Note(node, bounds);
        return bounds;
    }

    /// <summary>The object's own drawing and its children's (walked or measured), within the clip.</summary>
    private UiRect Children(UiObject node, UiRect parentRect, UiRect clip, bool walking)
    {
        var rect = node.Layout(parentRect);
        var bounds = rect.Overlaps(clip) ? renderer.DrawnBounds(node, rect).Intersect(clip) : RectMath.Empty;
        if (node.Scroll is { } scroll)
        {
            if (node.ChildCount > 0)
                bounds = bounds.Union(Child(node.GetChild(UiScrollView.ContentChild), rect with { X = rect.X - scroll.Offset.X, Y = rect.Y - scroll.Offset.Y }, clip.Intersect(rect), walking));
            for (var i = 1; i < node.ChildCount; i++)
                bounds = bounds.Union(Child(node.GetChild(i), rect, clip, walking));
            return bounds;
        }
        for (var i = 0; i < node.ChildCount; i++)
            bounds = bounds.Union(Child(node.GetChild(i), rect, clip, walking));
        return bounds;
    }

    private UiRect Child(UiObject node, UiRect parentRect, UiRect clip, bool walking) =>
        walking ? Walk(node, parentRect, clip) : Measure(node, parentRect, clip);

    private void Note(UiObject node, UiRect bounds) =>
        CollectionsMarshal.GetValueRefOrAddDefault(drawn, node, out _) =
            new Drawn(node.Version, node.OwnVersion, node.Image?.FillAmount ?? 0f, bounds, walk);

    /// <summary>Adds a changed region, merged with every region it meets.</summary>
    private void Add(UiRect region)
    {
        region = region.Intersect(canvas);
        if (region.IsEmpty())
            return;
        for (var i = regions.Count - 1; i >= 0; i--)
        {
            if (!regions[i].Overlaps(region))
                continue;
            region = region.Union(regions[i]);
            regions.RemoveAt(i);
            // The larger region may now meet one that was passed over.
            i = regions.Count;
        }
        regions.Add(region);
    }

    private void MergeAll()
    {
        var all = RectMath.Empty;
        for (var i = 0; i < regions.Count; i++)
            all = all.Union(regions[i]);
        regions.Clear();
        regions.Add(all);
    }

    private readonly record struct Drawn(int Version, int OwnVersion, float Fill, UiRect Bounds, int Walk);
}
