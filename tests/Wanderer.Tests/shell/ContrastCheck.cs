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
/// (tint times the sprite's pixel there, fill and alpha included), sampled across where the text
/// sits. A label with an outline rings every glyph in the outline colour (with an automatic outline,
/// the black or white that stands out from each run's colour): each colour passes when
/// it stands out from either the outline or what is behind (light text in a light ring on a dark
/// panel reads as bold light text; dark text in a light ring reads against the ring). A run on a
/// backing is judged against the backing alone.
/// </summary>
public static class ContrastCheck
{
    public const double LeastRatio = ColourContrast.LeastRatio;
    public const float SmallestFontSize = 14f;

    /// <summary>Roughly how wide a character is, in font sizes, to place the sample points over the text.</summary>
    private const float CharacterWidth = 0.55f;

    private static readonly Dictionary<string, SpriteArt> Sprites = [];

    /// <summary>What the renderer paints under a text field that brings no image of its own.</summary>
    private static readonly UiImage FieldBox = new(null, Theme.Background);

    /// <summary>Every shown label of the tree that fails the size or the contrast check.</summary>
    public static IReadOnlyList<ContrastFinding> Check(UiObject root)
    {
        var findings = new List<ContrastFinding>();
        Walk(root, GameHost.Canvas, GameHost.Canvas, [], findings);
        return findings;
    }

    /// <summary>The WCAG contrast ratio of two opaque colours, from 1 (equal) to 21 (black on white).</summary>
    public static double Ratio(UiColor a, UiColor b) => ColourContrast.Ratio(a, b);

    /// <summary>Lays <paramref name="top"/> (with its alpha) over an opaque colour.</summary>
    public static UiColor Over(UiColor top, UiColor below) => new(
        below.R + (top.R - below.R) * top.A,
        below.G + (top.G - below.G) * top.A,
        below.B + (top.B - below.B) * top.A);

    private static void Walk(UiObject node, UiRect parentRect, UiRect clip, List<Layer> below, List<ContrastFinding> findings)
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
            CheckLabel(node, label, text, rect, below, findings);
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
            Walk(node.GetChild(i), scrolled ? childRect : rect, scrolled ? childClip : clip, below, findings);
        }
    }

    private static void CheckLabel(UiObject node, UiLabel label, string text, UiRect rect, List<Layer> layers, List<ContrastFinding> findings)
    {
        var runs = RichTextParser.Parse(text);
        var worst = (Ratio: double.MaxValue, Text: label.Color, Behind: label.Color);
        foreach (var point in SamplePoints(label, runs, rect))
        {
            var below = BehindAt(point, layers);
            foreach (var run in runs)
            {
                if (string.IsNullOrWhiteSpace(run.Text))
                    continue;
                var colour = run.Color is { } tagged ? tagged with { A = tagged.A * label.Color.A } : label.Color;
                var behind = label.BackingOf(colour, run.Color is not null) is { } backing ? Over(backing, below) : below;
                var ring = label.OutlineOf(colour) is { } outline ? Over(outline, behind) : behind;
                var (ratio, against) = Ratio(Over(colour, ring), ring) >= Ratio(Over(colour, behind), behind)
                    ? (Ratio(Over(colour, ring), ring), ring)
                    : (Ratio(Over(colour, behind), behind), behind);
                if (ratio < worst.Ratio)
                    worst = (ratio, colour, against);
            }
        }
        var finding = new ContrastFinding(PathOf(node), text, label.FontSize, worst.Text, worst.Behind, worst.Ratio);
        if (finding.TooSmall || finding.TooFaint)
            findings.Add(finding);
    }

    /// <summary>Three points along the middle of the first line, where the text roughly sits in its rectangle.</summary>
    private static Vector2[] SamplePoints(UiLabel label, IReadOnlyList<TextRun> runs, UiRect rect)
    {
        var plain = string.Concat(runs.Select(run => run.Text));
        var lines = plain.Split('\n');
        var longest = lines.Max(line => line.Length);
        var width = Math.Min(rect.Width, Math.Max(1, longest) * label.FontSize * CharacterWidth);
        var left = label.Align switch
        {
            TextAlign.Center => rect.X + (rect.Width - width) / 2,
            TextAlign.Right => rect.Right - width,
            _ => rect.X,
        };
        var lineHeight = label.FontSize * 1.25f;
        var height = Math.Min(rect.Height, lines.Length * lineHeight);
        var top = label.MiddleVertically ? rect.Y + (rect.Height - height) / 2 : rect.Y;
        var y = top + Math.Min(height, lineHeight) / 2;
        return [new(left + width * 0.1f, y), new(left + width * 0.5f, y), new(left + width * 0.9f, y)];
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
