/*
 * Get returns a label's layout, redoing only the stage whose inputs changed: new text means
 * parsing and layout, while a new size, width, wrap or scale means layout alone from the stored
 * runs. Its callers can therefore ask for the layout repeatedly at little cost.
 */
using System.Runtime.CompilerServices;
using Wanderer.Platform.Ui;

namespace Wanderer.Desktop.Text;

/// <summary>
/// Keeps each label's parsed runs until its text changes (<see cref="UiLabel.Version"/>) and its
/// line layout until the text, the font size, wrapping, the rectangle's width or the output scale change.
/// </summary>
internal sealed class TextLayoutCache(ITextMeasurer measurer)
{
    /// <summary>
    /// Holds labels weakly and by identity, so an entry can be collected along with its label.
    /// </summary>
    private readonly ConditionalWeakTable<UiLabel, Entry> entries = new();

    /// <summary>
    /// Halves round to the even number, so 18.5 gives 18; the result is at least 1.
    /// </summary>
    public static int PixelSizeOf(float fontSize) => Math.Max(1, (int)MathF.Round(fontSize));

    public TextLayout Get(UiLabel label, float width)
    {
        var entry = entries.GetValue(label, static l => new Entry(l.Version, RichTextParser.Parse(l.Text)));
        if (entry.Version != label.Version)
        {
            entry.Version = label.Version;
            entry.Runs = RichTextParser.Parse(label.Text);
            // Dropping the layout forces the rebuild below, even when size and width are
            // unchanged.
            entry.Layout = null;
        }
        var pixelSize = PixelSizeOf(label.FontSize);
        var scale = measurer.Scale;
        if (entry.Layout is null || !entry.Width.Equals(width) || entry.Layout.PixelSize != pixelSize || entry.Wrap != label.WordWrap
            || !entry.Scale.Equals(scale))
        {
            entry.Width = width;
            entry.Wrap = label.WordWrap;
            entry.Scale = scale;
            entry.Layout = TextLayoutBuilder.Build(entry.Runs, pixelSize, width, label.WordWrap, measurer);
        }
        return entry.Layout;
    }

    private sealed class Entry(int version, IReadOnlyList<TextRun> runs)
    {
        public int Version { get; set; } = version;
        public IReadOnlyList<TextRun> Runs { get; set; } = runs;
        public float Width { get; set; }
        public bool Wrap { get; set; }
        public float Scale { get; set; }
        public TextLayout? Layout { get; set; }
    }
}
