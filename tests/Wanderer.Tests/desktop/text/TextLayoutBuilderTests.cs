/*
 * Checks how TextLayoutBuilder breaks parsed runs into lines and places them. The text goes
 * through the real RichTextParser, while MonospaceMeasurer makes each character 10 units wide.
 * Expected widths and positions can therefore be counted by hand.
 */
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Desktop.Text;

public sealed class TextLayoutBuilderTests
{
    private static TextLayout Layout(string text, float width, bool wrap = true) =>
        TextLayoutBuilder.Build(RichTextParser.Parse(text), 18, width, wrap, new MonospaceMeasurer());

    private static string[] Lines(TextLayout layout) =>
        [.. layout.Lines.Select(line => string.Concat(line.Runs.Select(run => run.Text)))];

    /// <summary>
    /// At width 75 "aaa bbb" takes 70 and fits, but " ccc" would make it 110. At exactly 110 the
    /// whole text stays on one line. A word wider than the line is cut: 35 units hold three
    /// letters.
    /// </summary>
    [Theory]
    [InlineData("aaa bbb ccc", 75f, new[] { "aaa bbb", "ccc" })]
    [InlineData("aaa bbb ccc", 110f, new[] { "aaa bbb ccc" })]
    [InlineData("aaa bbb ccc", 30f, new[] { "aaa", "bbb", "ccc" })]
    [InlineData("abcdefghij", 35f, new[] { "abc", "def", "ghi", "j" })]
    [InlineData("один\nдва три", 200f, new[] { "один", "два три" })]
    public void WrapsBeforeTheWordThatWouldCrossTheWidth(string text, float width, string[] expected)
    {
        Assert.Equal(expected, Lines(Layout(text, width)));
    }

    [Fact]
    public void TheSpaceWhereALineWrapsIsDroppedFromItsWidth()
    {
        var layout = Layout("aaa bbb ccc", 75f);

        Assert.Equal(70f, layout.Lines[0].Width);
    }

    [Fact]
    public void WithoutWrappingOnlyLineBreaksStartLines()
    {
        Assert.Equal(["aaa bbb ccc", "d"], Lines(Layout("aaa bbb ccc\nd", 30f, wrap: false)));
    }

    [Fact]
    public void ColouredRunsKeepTheirColourAndPositionAcrossAWrap()
    {
        // The line "abcd" takes 40 of 45 units, with "cd" starting after two letters at 20. After
        // the wrap, positions count from 0 again.
        var layout = Layout("<color=red>ab</color>cd <color=green>ef</color>", 45f);

        var red = new UiColor(1f, 0f, 0f);
        UiColor.TryParseHex("008000", out var green);
        Assert.Equal([new PlacedRun("ab", 0f, red), new PlacedRun("cd", 20f, null)], layout.Lines[0].Runs);
        Assert.Equal([new PlacedRun("ef", 0f, green)], layout.Lines[1].Runs);
    }

    [Fact]
    public void LinesAreAQuarterTallerThanTheFontSize()
    {
        var layout = Layout("a\nb\nc", 100f);

        // 18 × 1.25 = 22.5, and three lines make 67.5.
        Assert.Equal(22.5f, layout.LineHeight);
        Assert.Equal(67.5f, layout.Height);
    }
}
