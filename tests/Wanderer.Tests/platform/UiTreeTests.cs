/*
 * Checks the UiObject tree and the controls on it: placement, cloning, clicks, drags, scrolling,
 * sliders, text entry and label formatting. Most tests stretch a root over the canvas, add a few
 * objects at known coordinates and send pointer, wheel or key calls through a UiEventSystem.
 * Handlers on the controls write to local counters or lists, and the asserts read these or the
 * control's own value. The event system keeps the press, the hover and the focus from one call to
 * the next, so the order of calls within a test matters.
 */
using System.Numerics;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Platform;

public sealed class UiTreeTests
{
    private static readonly UiRect Canvas = new(0, 0, 540, 960);

    [Fact]
    public void AnchorsAndOffsetsPlaceChildrenInsideTheirParent()
    {
        var root = new UiObject("root").Stretch();
        var panel = root.Add(new UiObject("panel")).At(20, 100, 200, 300);
        var inset = panel.Add(new UiObject("inset")).Stretch(10, 20, 30, 40);

        // Stretch takes insets for left, top, right and bottom: x is 20 + 10, y is 100 + 20, the
        // width 200 - 10 - 30 and the height 300 - 20 - 40.
        Assert.Equal(new UiRect(30, 120, 160, 240), inset.WorldRect(Canvas));
    }

    [Fact]
    public void ACloneCopiesTheLookButNotTheHandlersOrComponents()
    {
        var template = new UiObject("template") { Tag = "t" }.At(1, 2, 3, 4);
        template.Image = new UiImage("item/Food/x", new UiColor(1, 0, 0)) { FillAmount = 0.5f };
        template.Button = new UiButton();
        var clicks = 0;
        template.Button.Click += () => clicks++;
        template.AddComponent("component");
        // Add returns the child, so SetActive(false) hides the child and not the template. The
        // clone must carry that state over.
        template.Add(new UiObject("child") { Label = new UiLabel("hello") }).SetActive(false);

        var copy = template.Clone();
        var root = new UiObject("root").Stretch();
        root.Add(copy);
        var events = new UiEventSystem(() => root, Canvas);
        // The copy covers x 1 to 4 and y 2 to 6, so this press and release would raise the count
        // if the clone had kept the template's handler.
        events.PointerDown(new Vector2(2, 3));
        events.PointerUp(new Vector2(2, 3));

        Assert.Equal(("template", "t", "item/Food/x", 0.5f), (copy.Name, copy.Tag, copy.Image!.Sprite, copy.Image.FillAmount));
        Assert.Equal("hello", copy.GetChild(0).Label!.Text);
        Assert.False(copy.GetChild(0).ActiveSelf);
        Assert.Null(copy.GetComponent<string>());
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void AClickNeedsDownAndUpOnTheSameVisibleTopmostObject()
    {
        var root = new UiObject("root").Stretch();
        var below = Button(root, "below", 0, 0, 100, 100, out var belowClicks);
        var above = Button(root, "above", 50, 50, 100, 100, out var aboveClicks);
        var events = new UiEventSystem(() => root, Canvas);

        // The expected counts add up as follows: (75, 75) goes to "above", (25, 25) to "below",
        // the press released over empty space to neither, and (75, 75) to "below" once "above" is
        // hidden. That makes 2 and 1.
        Click(events, 75, 75);
        Click(events, 25, 25);
        events.PointerDown(new Vector2(25, 25));
        events.PointerUp(new Vector2(300, 300));
        above.SetActive(false);
        Click(events, 75, 75);

        Assert.Equal((2, 1), (belowClicks(), aboveClicks()));
        Assert.Same(below, events.ObjectUnderPointer(new Vector2(75, 75)));
    }

    [Fact]
    public void ADragRaisesBeginDragEndAndDropsOnTheTarget()
    {
        var root = new UiObject("root").Stretch();
        // The source covers x 0 to 50 and the target x 200 to 250, so the second move leaves one
        // and ends over the other.
        var source = root.Add(new UiObject("source")).At(0, 0, 50, 50);
        source.Button = new UiButton();
        var target = root.Add(new UiObject("target")).At(200, 0, 50, 50);
        target.Button = new UiButton();
        var log = new List<string>();
        source.Button.BeginDrag += _ => log.Add("begin");
        source.Button.Drag += _ => log.Add("drag");
        source.Button.EndDrag += e => log.Add("end over " + e.ObjectUnderPointer?.Name);
        source.Button.Click += () => log.Add("click");
        target.Button.Drop += e => log.Add("drop from " + e.PressedObject?.Name);
        var events = new UiEventSystem(() => root, Canvas);

        events.PointerDown(new Vector2(25, 25));
        events.PointerMove(new Vector2(40, 25));
        events.PointerMove(new Vector2(225, 25));
        events.PointerUp(new Vector2(225, 25));

        // Two moves give one begin and two drags. The target hears the drop before the source
        // hears the end, and no click follows although the press began on a button.
        Assert.Equal(["begin", "drag", "drag", "drop from source", "end over target"], log);
    }

    [Fact]
    public void AScrollViewClipsAndShiftsItsContent()
    {
        var root = new UiObject("root").Stretch();
        var view = root.Add(new UiObject("view")).At(0, 100, 200, 200);
        view.Scroll = new UiScrollView { ContentHeight = 1000 };
        var content = view.Add(new UiObject("content")).Stretch();
        var inside = Button(content, "inside", 0, 250, 50, 50, out _);
        var events = new UiEventSystem(() => root, Canvas);

        // The view shows y 100 to 300 of the canvas. The button sits at 100 + 250 = 350 to 400, so
        // the pointer is over it but outside the clip, and nothing is hit.
        Assert.Null(events.ObjectUnderPointer(new Vector2(25, 375)));
        events.Wheel(new Vector2(100, 150), -2f);

        // Each notch scrolls 40, so two notches give 80 and move the button up to 270 to 320,
        // where (25, 295) reaches it inside the view.
        Assert.Equal(80f, view.Scroll.Offset.Y);
        Assert.Same(inside, events.ObjectUnderPointer(new Vector2(25, 295)));
        events.Wheel(new Vector2(100, 150), -100f);
        // A hundred notches would be 4000 more; the offset stops at the content height less the
        // view height, 1000 - 200 = 800.
        Assert.Equal(800f, view.Scroll.Offset.Y);
    }

    /// <summary>
    /// The wheel over a slider steps it (not the scroll view it lies in), the wheel elsewhere still
    /// scrolls; an arrow key steps the hovered slider, else the topmost one on show, never a hidden one.
    /// </summary>
    [Fact]
    public void TheWheelOverASliderAndTheArrowKeysStepItByItsStep()
    {
        var root = new UiObject("root").Stretch();
        var view = root.Add(new UiObject("view")).At(0, 0, 540, 400);
        view.Scroll = new UiScrollView { ContentHeight = 1000 };
        var content = view.Add(new UiObject("content")).Stretch();
        var stepped = content.Add(new UiObject("stepped")).At(0, 0, 200, 40);
        // A slider may bring its own step function. This one moves 0.25 per notch, while the plain
        // slider below falls back on DefaultStep.
        stepped.Slider = new UiSlider { Step = (value, notches) => value + notches * 0.25f };
        var plain = root.Add(new UiObject("plain")).At(0, 500, 200, 40);
        plain.Slider = new UiSlider();
        var hidden = root.Add(new UiObject("hidden")).At(0, 600, 200, 40);
        hidden.Slider = new UiSlider();
        hidden.SetActive(false);
        var events = new UiEventSystem(() => root, Canvas);

        events.PointerMove(new Vector2(100, 20));
        events.StepSlider(1);
        // Over the scroll view but over no slider, so the arrow keys go to "plain". "hidden" was
        // added later and would lie above it, but is inactive. Up, down and up again leaves one
        // step.
        events.PointerMove(new Vector2(300, 300));
        events.StepSlider(1);
        events.StepSlider(-1);
        events.StepSlider(1);
        Assert.Equal((0.25f, UiSlider.DefaultStep, 0f), (stepped.Slider.Value, plain.Slider.Value, hidden.Slider.Value));

        // A wheel turn of 3 moves the slider a single step, from 0.25 to 0.5. The scroll offset of
        // 40 asserted below comes from the next call alone.
        events.Wheel(new Vector2(100, 20), 3f);
        events.Wheel(new Vector2(100, 300), -1f);
        Assert.Equal((0.5f, 40f), (stepped.Slider.Value, view.Scroll.Offset.Y));
    }

    [Fact]
    public void AFocusedFieldTakesOnlyAllowedCharactersUpToItsLimit()
    {
        var root = new UiObject("root").Stretch();
        var field = root.Add(new UiObject("code")).At(0, 0, 200, 40);
        field.Input = new UiInputField { AllowedCharacters = "ABC123", CharacterLimit = 4 };
        var events = new UiEventSystem(() => root, Canvas);

        // Typed before the field has focus, so it must be lost; the click below gives the focus.
        events.TypeCharacter('A');
        Click(events, 10, 10);
        // "z", "Ж" and the line break are not allowed, so the text grows to "A1B2". That is the
        // limit of 4, so "C" is dropped, and Backspace then leaves "A1B".
        foreach (var c in "Az1Ж\nB2C")
            events.TypeCharacter(c);
        events.Backspace();

        Assert.Equal("A1B", field.Input.Text);
    }

    [Fact]
    public void ASliderFollowsThePointerAndTogglesFlipOnClick()
    {
        var root = new UiObject("root").Stretch();
        var slider = root.Add(new UiObject("slider")).At(100, 0, 200, 20);
        slider.Slider = new UiSlider();
        var toggle = root.Add(new UiObject("toggle")).At(0, 100, 40, 40);
        toggle.Toggle = new UiToggle();
        var changes = new List<bool>();
        toggle.Toggle.ValueChanged += changes.Add;
        var events = new UiEventSystem(() => root, Canvas);

        events.PointerDown(new Vector2(150, 10));
        // The value is the pointer's share of the width: (250 - 100) / 200 = 0.75, replacing the
        // 0.25 set by the press.
        events.PointerMove(new Vector2(250, 10));
        events.PointerUp(new Vector2(250, 10));
        Click(events, 20, 120);
        Click(events, 20, 120);

        Assert.Equal(0.75f, slider.Slider.Value);
        Assert.Equal([true, false], changes);
    }

    [Fact]
    public void NumberLabelsFormatOnlyWhenTheValueChanges()
    {
        var label = new UiLabel();

        label.SetFormatted("{0}/199", 5f);
        // The version shows whether the label was written again; equal format and number must
        // leave it alone.
        var version = label.Version;
        label.SetFormatted("{0}/199", 5f);
        Assert.Equal(version, label.Version);
        label.SetFormatted("{0}/{1}", 58f, 100f);

        Assert.Equal("58/100", label.Text);
        label.SetNumber(12.5f);
        Assert.Equal("12.5", label.Text);
    }

    /// <summary>
    /// Hands back the count as a function because a lambda cannot capture an out parameter. Calling
    /// it reads the current number, so it can be read after the events.
    /// </summary>
    private static UiObject Button(UiObject parent, string name, float x, float y, float w, float h, out Func<int> clicks)
    {
        var button = parent.Add(new UiObject(name)).At(x, y, w, h);
        button.Button = new UiButton();
        var count = 0;
        button.Button.Click += () => count++;
        clicks = () => count;
        return button;
    }

    /// <summary>
    /// Press and release at one point, with no move and no Update between them.
    /// </summary>
    private static void Click(UiEventSystem events, float x, float y)
    {
        events.PointerDown(new Vector2(x, y));
        events.PointerUp(new Vector2(x, y));
    }
}
