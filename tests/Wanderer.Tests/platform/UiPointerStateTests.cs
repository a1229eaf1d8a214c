/*
 * Checks what the UI remembers between events: which object is hovered, pressed or showing a tip,
 * when the version counters move, and how a flash fades. Most pointer tests build a small UiObject
 * tree, hand its root to a UiEventSystem and feed it pointer calls, with Update standing for the
 * passing of frames. The version tests act on a shared three-level tree and compare counters read
 * before and after one change. The flash tests need no tree, since a FrameScheduler ticked by hand
 * moves the fade. The last test repeats the hover check through a running game, where the game's
 * own frames do the updating.
 */
using System.Numerics;
using Wanderer.Core;
using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Platform;

public sealed class UiPointerStateTests
{
    /// <summary>
    /// Roots are stretched over this 540 by 960 area from (0, 0), so the coordinates of a root's
    /// direct children are also the pointer coordinates.
    /// </summary>
    private static readonly UiRect Canvas = new(0, 0, 540, 960);

    [Fact]
    public void TheHoveredObjectIsTheTopmostTargetUnderThePointerAndFollowsTheTreeUnderAStillPointer()
    {
        var root = new UiObject("root").Stretch();
        var below = Pressable(root, "below", 0, 0, 100, 100);
        // Added after "below", so it lies on top where the two overlap, from 50 to 100 on both
        // axes. The pointer at (75, 75) is inside both.
        var popup = Pressable(root, "popup", 50, 50, 100, 100);
        popup.SetActive(false);
        var events = new UiEventSystem(() => root, Canvas);

        events.PointerMove(new Vector2(75, 75));
        // Copied into a tuple because the same two flags change again before the asserts run.
        var beforePopup = (below.IsHovered, popup.IsHovered);
        popup.SetActive(true);
        // No pointer event follows SetActive, so this Update alone must find out that the popup
        // now covers the pointer.
        events.Update(TestGame.FrameTime);
        var withPopup = (below.IsHovered, popup.IsHovered);
        events.PointerLeave();

        Assert.Equal((true, false), beforePopup);
        Assert.Equal((false, true), withPopup);
        Assert.Equal((false, false), (below.IsHovered, popup.IsHovered));
        Assert.Null(events.HoveredObject);
    }

    /// <summary>
    /// Each row holds a label, the change to make and the name expected under the pointer
    /// afterwards. The first three rows give the cover one reason to take the pointer; the last
    /// three take the button away, which leaves null because neither the bare cover nor the root is
    /// a target.
    /// </summary>
    public static TheoryData<string, Action<UiObject, UiObject>, string?> ChangesUnderAStillPointer => new()
    {
        { "cover gains a tip", (_, cover) => cover.Tip = "a tip", "cover" },
        { "cover blocks the pointer", (_, cover) => cover.BlocksPointer = true, "cover" },
        { "cover gains a button", (_, cover) => cover.Button = new UiButton(), "cover" },
        { "button moved away", (button, _) => button.At(300, 300, 50, 50), null },
        { "button hidden", (button, _) => button.SetActive(false), null },
        { "button destroyed", (button, _) => button.Destroy(), null },
    };

    /// <summary>The hit test's candidates are gathered again after any change that moves what is under a still pointer.</summary>
    [Theory]
    [MemberData(nameof(ChangesUnderAStillPointer))]
    public void UnderAStillPointerTheHoveredObjectFollowsEveryChangeOfWhatTakesThePointer(string change, Action<UiObject, UiObject> act,
        string? hoveredAfter)
    {
        var root = new UiObject("root").Stretch();
        var button = Pressable(root, "button", 0, 0, 100, 100);
        // Covers the button exactly and lies above it, but has no tip, button or blocking flag
        // yet, so the pointer falls through to the button.
        var cover = root.Add(new UiObject("cover")).At(0, 0, 100, 100);
        var events = new UiEventSystem(() => root, Canvas);
        events.PointerMove(new Vector2(50, 50));
        // Settles the hover before the change, so a result kept from this frame would show up as a
        // wrong name after the next Update.
        events.Update(TestGame.FrameTime);
        var before = events.HoveredObject?.Name;

        act(button, cover);
        events.Update(TestGame.FrameTime);

        Assert.Equal("button", before);
        // Compared inside Assert.True so that a failure prints the row's label.
        Assert.True(hoveredAfter == events.HoveredObject?.Name, change);
    }

    [Fact]
    public void EveryPressableObjectIsPressedFromDownToUpButAGreyedButtonIsNot()
    {
        var root = new UiObject("root").Stretch();
        var toggle = root.Add(new UiObject("toggle")).At(0, 0, 50, 50);
        toggle.Toggle = new UiToggle();
        var greyed = Pressable(root, "greyed", 100, 0, 50, 50);
        greyed.Button!.Interactable = false;
        var events = new UiEventSystem(() => root, Canvas);

        events.PointerDown(new Vector2(25, 25));
        var whileDown = toggle.IsPressed;
        events.PointerUp(new Vector2(25, 25));
        // Lands inside the greyed button (x 100 to 150) and is not released, so IsPressed being
        // false below cannot come from a pointer up.
        events.PointerDown(new Vector2(125, 25));

        Assert.True(whileDown);
        Assert.False(toggle.IsPressed);
        Assert.False(greyed.IsPressed);
        Assert.False(greyed.IsPressable);
    }

    [Fact]
    public void ATipShowsAfterThePointerRestsAndGoesOnAMoveOrAPress()
    {
        var root = new UiObject("root").Stretch();
        var slot = Pressable(root, "slot", 0, 0, 100, 100);
        slot.Tip = "Opens with a bigger backpack";
        // The icon blocks the pointer and covers 10 to 90 of the slot, so (50, 50) hits the icon.
        // The tip must therefore be found on its parent.
        slot.Add(new UiObject("icon") { BlocksPointer = true }).Stretch(10, 10, 10, 10);
        Pressable(root, "other", 200, 0, 100, 100);
        var events = new UiEventSystem(() => root, Canvas);
        var shown = new List<string?>();

        events.PointerMove(new Vector2(50, 50));
        // Two waits of 0.6 delays: the first stays short of the delay and shows nothing, the
        // second brings the rest to 1.2 delays and shows the tip.
        events.Update(UiEventSystem.TipDelay * 0.6f);
        shown.Add(events.ShownTip);
        events.Update(UiEventSystem.TipDelay * 0.6f);
        shown.Add(events.ShownTip);
        events.PointerDown(new Vector2(50, 50));
        // Read without an Update in between, so the press itself has to take the tip away.
        shown.Add(events.ShownTip);
        events.PointerUp(new Vector2(50, 50));
        // The wait starts over after the press, and one full delay is enough to bring the tip
        // back.
        events.Update(UiEventSystem.TipDelay);
        shown.Add(events.ShownTip);
        // "other" has no tip, so even a full delay there leaves ShownTip null.
        events.PointerMove(new Vector2(250, 50));
        events.Update(UiEventSystem.TipDelay);
        shown.Add(events.ShownTip);

        Assert.Equal([null, "Opens with a bigger backpack", null, "Opens with a bigger backpack", null], shown);
        // The position stays where the pointer rested when the tip last showed, although the
        // pointer has since moved to (250, 50).
        Assert.Equal(new Vector2(50, 50), events.TipPosition);
    }

    /// <summary>
    /// Each row makes one change to the target from TreeWithTarget, which carries a label, an image
    /// and a button, so the null-forgiving accesses hold. A new row must set a value that differs
    /// from the current one, or no version moves.
    /// </summary>
    public static TheoryData<string, Action<UiObject>> VisibleChanges => new()
    {
        { "label text", o => o.Label!.Text = "changed" },
        { "label colour", o => o.Label!.Color = UiColor.Black },
        { "label outline", o => o.Label!.Outline = UiColor.White },
        { "image fill", o => o.Image!.FillAmount = 0.5f },
        { "image colour", o => o.Image!.Color = UiColor.Clear },
        { "button selected", o => o.Button!.Selected = true },
        { "position", o => o.At(5, 5, 10, 10) },
        { "hidden", o => o.SetActive(false) },
        { "new child", o => o.Add(new UiObject("child")) },
        { "destroyed", o => o.Destroy() },
    };

    [Theory]
    [MemberData(nameof(VisibleChanges))]
    public void EveryVisibleChangeRaisesTheRootsVersion(string change, Action<UiObject> act)
    {
        var (root, target) = TreeWithTarget();
        var before = root.Version;

        act(target);

        Assert.True(root.Version > before, change);
    }

    /// <summary>
    /// The own version moves on the object that draws differently (on the parent for a destroyed
    /// child) and on no ancestor above it, so a front-end draws again only that object's subtree.
    /// </summary>
    [Theory]
    [MemberData(nameof(VisibleChanges))]
    public void AVisibleChangeRaisesTheOwnVersionOfTheChangedObjectAlone(string change, Action<UiObject> act)
    {
        var (root, target) = TreeWithTarget();
        var panel = target.Parent!;
        // A destroyed object is gone from the drawing, so its parent is the one that changes and
        // the root becomes the nearest ancestor that must stay still. A new child counts as a
        // change of the target that receives it.
        var changed = change == "destroyed" ? panel : target;
        var unchanged = change == "destroyed" ? root : panel;
        var (changedBefore, unchangedBefore, rootBefore) = (changed.OwnVersion, unchanged.OwnVersion, root.OwnVersion);

        act(target);

        Assert.True(changed.OwnVersion > changedBefore, change);
        Assert.Equal(unchangedBefore, unchanged.OwnVersion);
        Assert.Equal(rootBefore, root.OwnVersion);
    }

    [Fact]
    public void SettingTheSameValuesOrChangingAHiddenObjectLeavesTheRootsVersion()
    {
        var (root, target) = TreeWithTarget();
        var hidden = root.Add(new UiObject("hidden"));
        hidden.SetActive(false);
        var inside = hidden.Add(new UiObject("inside") { Label = new UiLabel("x") });
        // Read after the hidden branch is built, because adding a child raises the version too.
        var before = root.Version;

        target.Label!.Text = target.Label.Text;
        target.Image!.FillAmount = target.Image.FillAmount;
        target.SetActive(true);
        // "inside" is active itself; it is out of sight only through its parent, and that must be
        // enough to keep the root's version.
        inside.Label!.Text = "changed while hidden";
        inside.At(1, 2, 3, 4);

        Assert.Equal(before, root.Version);
    }

    [Fact]
    public void AFlashStartsFullAndFadesOutOverItsSecondsOfFrameTime()
    {
        var image = new UiImage();
        var clock = new FrameScheduler();
        var red = new UiColor(1f, 0.2f, 0.2f, 0.6f);
        var strengths = new List<float>();

        image.Flash(clock, red, 0.4f);
        strengths.Add(image.FlashStrength);
        // Five ticks for four steps: the first tick after Flash leaves the strength at 1, then
        // each 0.1 of 0.4 seconds takes off a quarter, giving 0.75, 0.5, 0.25 and 0.
        for (var frame = 0; frame < 5; frame++)
        {
            clock.Tick(0.1f);
            strengths.Add(image.FlashStrength);
        }

        Assert.Equal(red, image.FlashColor);
        // Rounded because repeated steps of 0.1 leave small float errors.
        Assert.Equal([1f, 1f, 0.75f, 0.5f, 0.25f, 0f], strengths.Select(s => MathF.Round(s, 3)));
    }

    [Fact]
    public void ANewFlashReplacesTheRunningOne()
    {
        var image = new UiImage();
        var clock = new FrameScheduler();

        image.Flash(clock, UiColor.White, 0.4f);
        clock.Tick(0.1f);
        clock.Tick(0.2f);
        // Starts while the white flash is half faded. The next tick leaves the new one full and
        // the 0.5 tick takes half of its one second, hence 0.5; the first fade, if still running,
        // would be past its 0.4 seconds by then.
        image.Flash(clock, UiColor.Black, 1f);
        clock.Tick(0.1f);
        clock.Tick(0.5f);

        Assert.Equal(UiColor.Black, image.FlashColor);
        Assert.Equal(0.5f, image.FlashStrength, 3);
    }

    [Fact]
    public void InTheGameThePointerRestingOnANavigationButtonHoversIt()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(0);
        var button = game.Host.Find("NavInventory")!;
        // The pointer goes to the centre of the computed rectangle, so the test does not depend on
        // where the layout puts the button.
        var rect = button.WorldRect(GameHost.Canvas);

        game.Host.Input.PointerMove(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        game.Frames(2);

        Assert.True(button.IsHovered);
        Assert.Same(button, game.Host.Input.HoveredObject);
    }

    /// <summary>
    /// Builds root, panel and target. The panel in between lets a test tell a change of the parent
    /// from a change of the root.
    /// </summary>
    private static (UiObject Root, UiObject Target) TreeWithTarget()
    {
        var root = new UiObject("root").Stretch();
        var panel = root.Add(new UiObject("panel")).Stretch();
        var target = Pressable(panel, "target", 0, 0, 50, 50);
        target.Label = new UiLabel("text");
        target.Image = new UiImage();
        return (root, target);
    }

    /// <summary>
    /// Gives the object a UiButton, which is what makes it take the pointer; the position is
    /// relative to the parent.
    /// </summary>
    private static UiObject Pressable(UiObject parent, string name, float x, float y, float w, float h)
    {
        var button = parent.Add(new UiObject(name)).At(x, y, w, h);
        button.Button = new UiButton();
        return button;
    }
}
