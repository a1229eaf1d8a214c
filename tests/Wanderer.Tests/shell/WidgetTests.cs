/*
 * Exercises small UI helpers one at a time on hand-built images, labels and objects, without a
 * game or a scene. Each helper is constructed over the objects it acts on, and the test calls its
 * Start, Update or action method itself, since no frame loop runs here. Results are read from
 * those same objects. FixedRandom makes the random pick predictable.
 */
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Tests.Shell;

public sealed class WidgetTests
{
    [Fact]
    public void TheImageCycleStartsAfterTheRandomPictureAndWraps()
    {
        var image = new UiImage();
        // The random pick is index 2, and Start shows the picture after it, which wraps round to
        // index 0. Hence the sequence a, b, c, a.
        var cycle = new ControlImage(image, ["a", "b", "c"], new FixedRandom(2));

        cycle.Start();
        var shown = new List<string?> { image.Sprite };
        for (var i = 0; i < 3; i++)
        {
            cycle.ChangeImage();
            shown.Add(image.Sprite);
        }

        Assert.Equal(["a", "b", "c", "a"], shown);
    }

    [Fact]
    public void AnEmptyImageCycleDoesNothing()
    {
        var image = new UiImage("kept");
        // With no pictures there is no index to show, so Start has to leave the sprite as it was.
        var cycle = new ControlImage(image, [], new FixedRandom(0));

        cycle.Start();

        Assert.Equal("kept", image.Sprite);
    }

    [Fact]
    public void ToggleTwiceLeavesTheObjectAsItWasAndDestroyDetaches()
    {
        var parent = new UiObject("parent");
        var child = parent.Add(new UiObject("child"));
        var toggle = new ChangeActiveObj(child);

        toggle.ChangeActive();
        Assert.False(child.ActiveSelf);
        toggle.ChangeActive();
        Assert.True(child.ActiveSelf);

        new Destroyscr(child).DestroyThis();
        Assert.Equal(0, parent.ChildCount);
        // The child's own flag was switched back on above, so it is inactive in the hierarchy
        // because it was detached, not because it was hidden.
        Assert.False(child.ActiveInHierarchy);
    }

    /// <summary>
    /// Four buttons make 0 to 3 the valid ids. For 4 and -1 the starting alpha of 7 must remain on
    /// all of them, with one line logged.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { 100, 100, 255, 100 })]
    [InlineData(4, new[] { 7, 7, 7, 7 })]
    [InlineData(-1, new[] { 7, 7, 7, 7 })]
    public void TheChosenButtonIsHighlightedAndABadIdChangesNothing(int id, int[] alphas)
    {
        // The starting alpha of 7 differs from both the highlighted 255 and the dimmed 100, so an
        // untouched button can be told from a dimmed one.
        var buttons = Enumerable.Range(0, 4)
            .Select(i => new UiObject("b" + i) { Image = new UiImage(null, new UiColor(0.2f, 0.4f, 0.6f, 7 / 255f)) })
            .ToList();
        var log = new RecordingDevLog();

        new SetActiveColorButton(buttons, 255, 100, log).SetColor(id);

        Assert.Equal(alphas.Select(a => a / 255f), buttons.Select(b => b.Image!.Color.A));
        Assert.All(buttons, b => Assert.Equal(0.4f, b.Image!.Color.G));
        Assert.Equal(alphas[0] == 7, log.Lines.Count == 1);
    }

    [Fact]
    public void MirrorsCopyTextAndFill()
    {
        var source = new UiLabel("x");
        var copy = new UiLabel();
        var sourceBar = new UiImage { FillAmount = 0.3f };
        var copyBar = new UiImage();

        new Copytext(copy, source).Update();
        new Copyfillamount(copyBar, sourceBar).Update();

        Assert.Equal(("x", 0.3f), (copy.Text, copyBar.FillAmount));
    }

    [Fact]
    public void ClicksOnTransparentPixelsMissAButtonWithTheThreshold()
    {
        var root = new UiObject("root").Stretch();
        var button = root.Add(new UiObject("round")).At(0, 0, 100, 100);
        button.Image = new UiImage("ui/round");
        button.Button = new UiButton();
        var clicks = 0;
        button.Button.Click += () => clicks++;
        var events = new UiEventSystem(() => root, new UiRect(0, 0, 540, 960)) { AlphaSource = new RoundAlpha() };

        new CreativeButtons(button.Image).Start();
        Click(events, 50, 50);
        // In a 100 by 100 button this point is u = v = 0.02. Its squared distance from the centre
        // is 2 × 0.48² = 0.46, above 0.25, so the pixel is transparent and the click misses.
        Click(events, 2, 2);

        Assert.Equal(1, clicks);
    }

    private static void Click(UiEventSystem events, float x, float y)
    {
        events.PointerDown(new(x, y));
        events.PointerUp(new(x, y));
    }

    /// <summary>Opaque inside the inscribed circle, transparent in the corners.</summary>
    private sealed class RoundAlpha : ISpriteAlphaSource
    {
        /// <summary>
        /// Compares squared distances: the circle's radius is 0.5, so the limit is 0.25.
        /// </summary>
        public float AlphaAt(string sprite, float u, float v) =>
            (u - 0.5f) * (u - 0.5f) + (v - 0.5f) * (v - 0.5f) <= 0.25f ? 1f : 0f;
    }
}
