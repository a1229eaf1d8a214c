using System.Numerics;
using Wanderer.Core;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

/// <summary>
/// Checks every shown label of a UI tree for legibility, as the renderer would draw it: the font
/// size, and the contrast ratio (WCAG relative luminance) between each colour the text is drawn
/// in (the label's own and every colour tag's) and what is behind it. Behind the text is the
/// canvas background with every image drawn before the label laid over it in drawing order
/// (tint times the sprite's pixel there, fill and alpha included), sampled along every line the
/// text wraps to (lines that run out of their plate included). A label with an outline rings every
/// glyph in the outline colour (with an automatic outline, the black or white that stands out from
/// each run's colour): each colour must stand out from its ring, and the ringed glyphs from what is
/// behind (the text or its ring does); a ring the text's own colour only thickens the glyphs, and a
/// ring as dark as the panel leaves the text alone on it. A run on a backing is judged against the
/// backing alone. A control whose middle something drawn over it takes (a map mark under the tab
/// bar) is reported as covered.
/// </summary>
public static class ContrastCheck
{
    public const double LeastRatio = ColourContrast.LeastRatio;
    public const float SmallestFontSize = 14f;

    /// <summary>The least contrast of a ring against what is behind it for the ringed glyphs to stand out as shapes (an edge, not text).</summary>
    public const double LeastEdgeRatio = 3.0;

    /// <summary>Roughly how wide a character is, in font sizes, to place the sample points over the text.</summary>
    private const float CharacterWidth = 0.55f;

    private static readonly Dictionary<string, SpriteArt> Sprites = [];

    /// <summary>What the renderer paints under a text field that brings no image of its own.</summary>
    private static readonly UiImage FieldBox = new(null, Theme.Background);

    /// <summary>Every shown label of the tree that fails the size or the contrast check.</summary>
    public static IReadOnlyList<ContrastFinding> Check(UiObject root)
    {
        var findings = new List<ContrastFinding>();
        var pointer = new UiEventSystem(() => root, GameHost.Canvas);
        Walk(root, GameHost.Canvas, GameHost.Canvas, [], new Walker(pointer, findings));
        return findings;
    }

    /// <summary>The WCAG contrast ratio of two opaque colours, from 1 (equal) to 21 (black on white).</summary>
    public static double Ratio(UiColor a, UiColor b) => ColourContrast.Ratio(a, b);

    /// <summary>Lays <paramref name="top"/> (with its alpha) over an opaque colour.</summary>
    public static UiColor Over(UiColor top, UiColor below) => new(
        below.R + (top.R - below.R) * top.A,
        below.G + (top.G - below.G) * top.A,
        below.B + (top.B - below.B) * top.A);

    private static void Walk(UiObject node, UiRect parentRect, UiRect clip, List<Layer> below, Walker walker)
    {
        if (!node.ActiveSelf || node.IsDestroyed)
            return;
        var rect = node.Layout(parentRect);
        if (node.Image is { } image)
            below.Add(new Layer(rect, image));
        else if (node.Input is not null)
            below.Add(new Layer(rect, FieldBox));
        var text = node.Input is { } field ? field.Text : node.Label?.Text;
        if (node.Label is { } label && !string.IsNullOrWhiteSpace(text) && Overlaps(rect, clip))
            CheckLabel(node, label, text, rect, clip, below, walker.Findings);
        if (node.IsPressable && walker.CoverOf(node, rect, clip) is { } cover)
            walker.Findings.Add(new ContrastFinding(PathOf(node), "", 0f, default, default, double.MaxValue, PathOf(cover)));
        var childRect = rect;
        var childClip = clip;
        if (node.Scroll is { } scroll)
        {
            childRect = rect with { X = rect.X - scroll.Offset.X, Y = rect.Y - scroll.Offset.Y };
            childClip = clip.Intersect(rect);
        }
        for (var i = 0; i < node.ChildCount; i++)
        {
            var scrolled = node.Scroll is not null && i == 0;
            Walk(node.GetChild(i), scrolled ? childRect : rect, scrolled ? childClip : clip, below, walker);
        }
    }

    private static void CheckLabel(UiObject node, UiLabel label, string text, UiRect rect, UiRect clip, List<Layer> layers,
        List<ContrastFinding> findings)
    {
        var runs = RichTextParser.Parse(text);
        var worst = (Ratio: double.MaxValue, Text: label.Color, Behind: label.Color);
        foreach (var point in SamplePoints(label, runs, rect))
        {
            if (!clip.Contains(point))
                continue;
            var below = BehindAt(point, layers);
            foreach (var run in runs)
            {
                if (string.IsNullOrWhiteSpace(run.Text))
                    continue;
                var colour = run.Color is { } tagged ? tagged with { A = tagged.A * label.Color.A } : label.Color;
                var behind = label.BackingOf(colour, run.Color is not null) is { } backing ? Over(backing, below) : below;
                var (ratio, against) = Judge(Over(colour, behind), behind, label.OutlineOf(colour) is { } outline ? Over(outline, behind) : null);
                if (ratio < worst.Ratio)
                    worst = (ratio, colour, against);
            }
        }
        var finding = new ContrastFinding(PathOf(node), text, label.FontSize, worst.Text, worst.Behind, worst.Ratio);
        if (finding.TooSmall || finding.TooFaint)
            findings.Add(finding);
    }

    /// <summary>
    /// How well a colour reads and against what: against what is behind it, or, in a ring, the
    /// lesser of the text against its ring and the ringed glyphs against what is behind: the text
    /// itself, or the ring as an edge (which needs <see cref="LeastEdgeRatio"/>, scaled here to the
    /// text's measure).
    /// </summary>
    private static (double Ratio, UiColor Against) Judge(UiColor text, UiColor behind, UiColor? ring)
    {
        var onBehind = Ratio(text, behind);
        if (ring is not { } around)
            return (onBehind, behind);
        var inRing = Ratio(text, around);
        var shape = Math.Max(onBehind, Ratio(around, behind) * LeastRatio / LeastEdgeRatio);
        return inRing <= shape ? (inRing, around) : (shape, behind);
    }

    /// <summary>
    /// Three points along the middle of every line the text wraps to (widths estimated), where the
    /// text roughly sits; lines that do not fit their rectangle run on below it.
    /// </summary>
    private static IEnumerable<Vector2> SamplePoints(UiLabel label, IReadOnlyList<TextRun> runs, UiRect rect)
    {
        var pixelSize = (int)MathF.Round(label.FontSize);
        var layout = TextLayoutBuilder.Build(runs, pixelSize, rect.Width, label.WordWrap, new EstimatedWidths());
        var top = label.MiddleVertically ? rect.Y + (rect.Height - layout.Height) / 2 : rect.Y;
        for (var i = 0; i < layout.Lines.Count; i++)
        {
            var width = Math.Min(rect.Width, Math.Max(1f, layout.Lines[i].Width));
            var left = label.Align switch
            {
                TextAlign.Center => rect.X + (rect.Width - width) / 2,
                TextAlign.Right => rect.Right - width,
                _ => rect.X,
            };
            var y = top + (i + 0.5f) * layout.LineHeight;
            yield return new(left + width * 0.1f, y);
            yield return new(left + width * 0.5f, y);
            yield return new(left + width * 0.9f, y);
        }
    }

    /// <summary>Every character roughly <see cref="CharacterWidth"/> font sizes wide.</summary>
    private sealed class EstimatedWidths : ITextMeasurer
    {
        public float Measure(string text, int pixelSize) => text.Length * pixelSize * CharacterWidth;
    }

    private static UiColor BehindAt(Vector2 point, List<Layer> below)
    {
        var colour = Theme.Background;
        foreach (var layer in below)
        {
            if (layer.Colour(point) is { } painted)
                colour = Over(painted, colour);
        }
        return colour;
    }

    private static bool Overlaps(UiRect rect, UiRect clip) =>
        rect.X < clip.Right && rect.Right > clip.X && rect.Y < clip.Bottom && rect.Bottom > clip.Y;

    private static string PathOf(UiObject node)
    {
        var names = new List<string>();
        for (var n = node; n.Parent is not null; n = n.Parent)
            names.Add(n.Name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static SpriteArt Art(string sprite)
    {
        lock (Sprites)
        {
            if (!Sprites.TryGetValue(sprite, out var art))
                Sprites[sprite] = art = SpriteFactory.Create(sprite);
            return art;
        }
    }

    /// <summary>The findings so far, and the pointer's view of the tree that tells which control a point belongs to.</summary>
    private sealed record Walker(UiEventSystem Pointer, List<ContrastFinding> Findings)
    {
        /// <summary>
        /// The other control drawn over the middle of a shown one, which a tap there reaches
        /// instead; null when the middle is the control's own (or hidden by its scroll view, or
        /// under a pop-up's backdrop, which covers whole screens on purpose).
        /// </summary>
        public UiObject? CoverOf(UiObject control, UiRect rect, UiRect clip)
        {
            var middle = new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2);
            if (!clip.Contains(middle) || Pointer.ObjectUnderPointer(middle) is not { } top)
                return null;
            if (!top.IsPressable || Related(control, top))
                return null;
            // A page, card or backdrop drawn wholly over the control hides it on purpose.
            for (var layer = top; layer is not null && !IsWithin(control, layer); layer = layer.Parent)
            {
                if (layer.Image is not null && layer.WorldRect(GameHost.Canvas) is var over
                    && over.X <= rect.X && over.Y <= rect.Y && over.Right >= rect.Right && over.Bottom >= rect.Bottom)
                    return null;
            }
            return top;
        }

        private static bool Related(UiObject a, UiObject b) => IsWithin(a, b) || IsWithin(b, a);

        private static bool IsWithin(UiObject node, UiObject ancestor)
        {
            for (var n = node; n is not null; n = n.Parent)
            {
                if (ReferenceEquals(n, ancestor))
                    return true;
            }
            return false;
        }
    }

    /// <summary>One image drawn before the label: its rectangle and what it paints at a point.</summary>
    private readonly record struct Layer(UiRect Rect, UiImage Image)
    {
        public UiColor? Colour(Vector2 point)
        {
            var fill = Math.Clamp(Image.FillAmount, 0f, 1f);
            if (!(Rect with { Width = Rect.Width * fill }).Contains(point) || Image.Color.A <= 0f)
                return null;
            if (Image.Sprite is not { } sprite)
                return Image.Color;
            var art = Art(sprite);
            var pixels = art.Pixels;
            // A nine-sliced sprite stretches its middle, where labels sit; others map straight across.
            var (x, y) = art.SliceBorder > 0
                ? (pixels.Width / 2, pixels.Height / 2)
                : ((int)((point.X - Rect.X) / Rect.Width * pixels.Width), (int)((point.Y - Rect.Y) / Rect.Height * pixels.Height));
            var pixel = pixels[Math.Clamp(x, 0, pixels.Width - 1), Math.Clamp(y, 0, pixels.Height - 1)];
            var tint = Image.Color;
            return new UiColor(pixel.R * tint.R, pixel.G * tint.G, pixel.B * tint.B, pixel.A * tint.A);
        }
    }
}
