/*
 * Checks when TextLayoutCache may hand back a stored layout and when it must build a new one.
 * Reuse is proved by reference identity and by the call count of MonospaceMeasurer. Each property
 * that shapes the text is changed alone to force a new layout.
 */
using Wanderer.Desktop.Text;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Desktop.Text;

public sealed class TextLayoutCacheTests
{
    [Fact]
    public void AnUnchangedLabelIsNotLaidOutAgain()
    {
        var measurer = new MonospaceMeasurer();
        var cache = new TextLayoutCache(measurer);
        var label = new UiLabel("Здоров'я 100/100");

        var first = cache.Get(label, 200f);
        var calls = measurer.Calls;
        var second = cache.Get(label, 200f);

        Assert.Same(first, second);
        Assert.Equal(calls, measurer.Calls);
    }

    [Theory]
    [InlineData("text")]
    [InlineData("width")]
    [InlineData("size")]
    [InlineData("wrap")]
    public void ALabelIsLaidOutAgainWhenWhatShapesItChanges(string change)
    {
        var cache = new TextLayoutCache(new MonospaceMeasurer());
        // The text is 130 units wide, so it wraps at 60. Its replacement below also has 13
        // characters, so comparing lengths would not notice the change.
        var label = new UiLabel("one two three", 18f);
        var width = 60f;
        var before = cache.Get(label, width);

        switch (change)
        {
            case "text":
                label.Text = "four five six";
                break;
            case "width":
                width = 200f;
                break;
            case "size":
                label.FontSize = 22f;
                break;
            default:
                label.WordWrap = false;
                break;
        }

        Assert.NotSame(before, cache.Get(label, width));
    }
}
