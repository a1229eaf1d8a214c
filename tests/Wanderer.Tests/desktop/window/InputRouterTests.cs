/*
 * Checks how the router turns one mouse sample per frame into clicks, drags and hover on the
 * interface. Each test builds a small object tree on a 540 by 960 canvas and feeds samples in
 * frame order through a single router and event system, since a press and its release may arrive
 * in different samples. The outcome is read from the button's callbacks and from the drag and
 * hover state.
 */
using System.Numerics;
using Wanderer.Desktop.Window;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Desktop.Window;

public sealed class InputRouterTests
{
    private static readonly Vector2 OnButton = new(50, 50);

    /// <summary>Frames as the window library and the X server report them: P pressed, R released, C one click the server saw completed, - nothing.</summary>
    [Theory]
    [InlineData("P - - R", 1)]
    [InlineData("R", 1)]
    [InlineData("PR", 1)]
    [InlineData("C", 1)]
    [InlineData("C - C - C - C - C - C - C - C", 8)]
    [InlineData("PC R", 1)]
    [InlineData("P RC", 1)]
    [InlineData("P C R", 1)]
    [InlineData("RC", 1)]
    [InlineData("CC", 2)]
    public void EveryClickCountsOnceAlsoWhenItsPressAndReleaseFallInOneFrame(string frames, int clicks)
    {
        var root = new UiObject("root").Stretch();
        var button = root.Add(new UiObject("button")).At(0, 0, 100, 100);
        button.Button = new UiButton();
        var counted = 0;
        button.Button.Click += () => counted++;
        var events = new UiEventSystem(() => root, new UiRect(0, 0, 540, 960));
        var router = new InputRouter();

        // Spaces separate frames and the letters within one frame combine: "PC R" is a press with
        // one server click, then a lone release, and must still count one click, not two.
        foreach (var frame in frames.Split(' '))
        {
            var serverClicks = frame.Count(c => c == 'C');
            router.Route(events, new MouseSample(OnButton, true, frame.Contains('P'), frame.Contains('R'), 0f, serverClicks));
        }

        Assert.Equal(clicks, counted);
    }

    [Fact]
    public void APressHeldOutsideTheWindowKeepsDraggingAndAPointerLeavingUnhoversEverything()
    {
        var root = new UiObject("root").Stretch();
        var source = root.Add(new UiObject("source")).At(0, 0, 100, 100);
        source.Button = new UiButton();
        var ended = 0;
        source.Button.BeginDrag += _ => { };
        source.Button.EndDrag += _ => ended++;
        var events = new UiEventSystem(() => root, new UiRect(0, 0, 540, 960));
        var router = new InputRouter();

        router.Route(events, new MouseSample(OnButton, true, true, false, 0f));
        // The x of 600 lies beyond the 540-wide canvas, but no release has been reported, so the
        // drag must go on.
        router.Route(events, new MouseSample(new Vector2(600, 50), false, false, false, 0f));
        var dragging = events.IsDragging;
        router.Route(events, new MouseSample(new Vector2(600, 50), false, false, true, 0f));
        router.Route(events, new MouseSample(OnButton, true, false, false, 0f));
        var hoveredBack = source.IsHovered;
        // Nothing is held now, so leaving must clear the hover that the sample before it restored.
        router.Route(events, new MouseSample(new Vector2(-5, 50), false, false, false, 0f));

        Assert.True(dragging);
        Assert.Equal(1, ended);
        Assert.True(hoveredBack);
        Assert.False(source.IsHovered);
    }
}
