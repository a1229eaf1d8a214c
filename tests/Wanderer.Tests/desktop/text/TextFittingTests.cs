using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Desktop.Text;

/// <summary>A label that keeps to its rectangle: smaller down to its floor, then cut short with "…", never wrapped over the row below.</summary>
public sealed class TextFittingTests
{
    [Theory]
    // Fits at its own size: laid out as any label.
    [InlineData("1000", 100f, 18, "1000")]
    // 10 characters are 108 units at 18, 96 at 16: drawn at 16.
    [InlineData("1234567890", 100f, 16, "1234567890")]
    // 20 characters do not fit even at the floor of 14 (168 units): cut after 10 characters and the ellipsis (11 × 8.4 = 92.4).
    [InlineData("12345678901234567890", 100f, 14, "1234567890…")]
    public void ALineTooWideIsDrawnSmallerThenCutShort(string text, float width, int size, string shown)
    {
        var layout = LayoutOf(new UiLabel(text, 18f) { MinFontSize = 14f }, width, 30f);

        Assert.Equal(size, layout.PixelSize);
        Assert.Equal(shown, Assert.Single(layout.Lines).Runs.Select(run => run.Text).Aggregate(string.Concat));
        Assert.True(TextFitting.Fits(layout, width, 30f));
    }

    [Fact]
    public void AWrappingLabelShrinksSoItsLinesStayWithinTheRectangleRatherThanRunOnBelow()
    {
        // Two lines at 18 (45 high) do not fit 30 units; at 14 the words fit one line of 100 units.
        var layout = LayoutOf(new UiLabel("Гроші 1234", 18f) { MinFontSize = 14f }, 100f, 30f);

        Assert.Single(layout.Lines);
        Assert.True(layout.PixelSize < 18);
    }

    [Fact]
    public void TheCutKeepsEachColourRunAndItsPlace()
    {
        var layout = LayoutOf(new UiLabel("<color=yellow>123456789</color>/<color=green>987654321</color>", 14f) { MinFontSize = 14f }, 100f, 20f);

        var runs = Assert.Single(layout.Lines).Runs;
        Assert.Equal(["123456789", "/", "…"], runs.Select(run => run.Text));
        NamedTextColors.TryGet("yellow", out var yellow);
        NamedTextColors.TryGet("green", out var green);
        Assert.Equal([yellow, null, green], runs.Select(run => run.Color));
        Assert.Equal(0f, runs[0].X);
        Assert.Equal(9 * 8.4f, runs[1].X, 3);
        Assert.Equal(10 * 8.4f, runs[2].X, 3);
        Assert.True(layout.Lines[0].Width <= 100f);
    }

    [Fact]
    public void WithoutAFloorALabelWrapsAsBefore()
    {
        var layout = LayoutOf(new UiLabel("12345678901234567890", 18f), 100f, 30f);

        Assert.Equal(18, layout.PixelSize);
        Assert.True(layout.Lines.Count > 1);
    }

    [Fact]
    public void TheFittedLayoutIsKeptUntilTheRectangleOrTheTextChanges()
    {
        var measurer = new ProportionalMeasurer();
        var cache = new TextLayoutCache(measurer);
        var label = new UiLabel("12345678901234567890", 18f) { MinFontSize = 14f };

        var first = cache.Get(label, 100f, 30f);
        Assert.Same(first, cache.Get(label, 100f, 30f));
        Assert.NotSame(first, cache.Get(label, 300f, 30f));
        label.Text = "1";
        Assert.Equal(18, cache.Get(label, 300f, 30f).PixelSize);
    }

    private static TextLayout LayoutOf(UiLabel label, float width, float height) => new TextLayoutCache(new ProportionalMeasurer()).Get(label, width, height);

    /// <summary>Every character 0.6 font sizes wide.</summary>
    private sealed class ProportionalMeasurer : ITextMeasurer
    {
        public float Measure(string text, int pixelSize) => text.Length * pixelSize * 0.6f;
    }
}
