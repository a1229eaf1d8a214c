using System.Runtime.CompilerServices;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Keeps each label's parsed runs until its text changes (<see cref="UiLabel.Version"/>) and its
/// line layout until the text, the font size, wrapping, the rectangle (its height only for a label that
/// keeps to it) or the output scale change.
/// </summary>
internal sealed class TextLayoutCache(ITextMeasurer measurer)
{
    private readonly ConditionalWeakTable<UiLabel, Entry> entries = new();

    public static int PixelSizeOf(float fontSize) => Math.Max(1, (int)MathF.Round(fontSize));

    public TextLayout Get(UiLabel label, float width) => Get(label, width, float.PositiveInfinity);

    /// <summary>The layout in a rectangle of <paramref name="width"/> by <paramref name="height"/>; only a label that keeps to its rectangle (<see cref="UiLabel.MinFontSize"/>) heeds the height.</summary>
    public TextLayout Get(UiLabel label, float width, float height)
    {
        var entry = entries.GetValue(label, static l => new Entry(l.Version, RichTextParser.Parse(l.Text)));
        if (entry.Version != label.Version)
        {
            entry.Version = label.Version;
            entry.Runs = RichTextParser.Parse(label.Text);
            entry.Layout = null;
        }
        var pixelSize = PixelSizeOf(label.FontSize);
        var floorSize = label.MinFontSize > 0 ? PixelSizeOf(label.MinFontSize) : 0;
        if (floorSize == 0)
            height = float.PositiveInfinity;
        var scale = measurer.Scale;
        if (entry.Layout is null || !entry.Width.Equals(width) || !entry.Height.Equals(height) || entry.PixelSize != pixelSize
            || entry.FloorSize != floorSize || entry.Wrap != label.WordWrap || !entry.Scale.Equals(scale))
        {
            entry.Width = width;
            entry.Height = height;
            entry.PixelSize = pixelSize;
            entry.FloorSize = floorSize;
            entry.Wrap = label.WordWrap;
            entry.Scale = scale;
            entry.Layout = floorSize > 0
                ? TextFitting.Fit(entry.Runs, pixelSize, floorSize, width, height, label.WordWrap, measurer)
                : TextLayoutBuilder.Build(entry.Runs, pixelSize, width, label.WordWrap, measurer);
        }
        return entry.Layout;
    }

    private sealed class Entry(int version, IReadOnlyList<TextRun> runs)
    {
        public int Version { get; set; } = version;
        public IReadOnlyList<TextRun> Runs { get; set; } = runs;
        public float Width { get; set; }
        public float Height { get; set; }
        public int PixelSize { get; set; }
        public int FloorSize { get; set; }
        public bool Wrap { get; set; }
        public float Scale { get; set; }
        public TextLayout? Layout { get; set; }
    }
}
