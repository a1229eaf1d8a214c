/*
 * Checks how RichTextParser turns label markup into runs of text with an optional colour. A run
 * outside a colour tag has a null colour, which stands for the label's own. Malformed or unknown
 * tags must come through as ordinary text.
 */
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Desktop.Text;

public sealed class RichTextParserTests
{
    [Fact]
    public void PlainTextIsOneRunInTheLabelsColour()
    {
        var runs = RichTextParser.Parse("Аптечка 3/10");

        Assert.Equal([new TextRun("Аптечка 3/10", null)], runs);
    }

    /// <summary>
    /// Six hex digits get full opacity, eight carry their own alpha, and quotes around a name are
    /// ignored. The name green is 008000, not 00FF00.
    /// </summary>
    [Theory]
    [InlineData("green", "008000FF")]
    [InlineData("red", "FF0000FF")]
    [InlineData("yellow", "FFFF00FF")]
    [InlineData("#8A9A5B", "8A9A5BFF")]
    [InlineData("#D9A44180", "D9A44180")]
    [InlineData("\"red\"", "FF0000FF")]
    public void ColourTagsGiveTheirExactColour(string value, string expectedHex)
    {
        var runs = RichTextParser.Parse($"a <color={value}>b</color> c");

        UiColor.TryParseHex(expectedHex, out var expected);
        Assert.Equal([new TextRun("a ", null), new TextRun("b", expected), new TextRun(" c", null)], runs);
    }

    [Fact]
    public void NestedTagsReturnToTheOuterColour()
    {
        var runs = RichTextParser.Parse("<color=red>a<color=#00FF00>b</color>c</color>d");

        var red = new UiColor(1f, 0f, 0f);
        var green = new UiColor(0f, 1f, 0f);
        Assert.Equal([new TextRun("a", red), new TextRun("b", green), new TextRun("c", red), new TextRun("d", null)], runs);
    }

    [Theory]
    [InlineData("<b>bold</b>")]
    [InlineData("a</color>b")]
    [InlineData("<color=nope>x</color>")]
    [InlineData("<color=#12345>x")]
    [InlineData("5 < 6 <color=red")]
    public void AnythingButAWellFormedColourTagStaysAsWritten(string text)
    {
        var runs = RichTextParser.Parse(text);

        // The runs are joined before comparing, so the parser may split such text into several
        // runs as long as no character is lost.
        Assert.Equal(text, string.Concat(runs.Select(run => run.Text)));
        Assert.All(runs, run => Assert.Null(run.Color));
    }
}
