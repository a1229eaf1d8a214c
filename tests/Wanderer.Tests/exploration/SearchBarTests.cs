/*
 * Checks the search bar, which fills while the button is held or auto-farm runs and performs one
 * search step when full, and the scrolling view that shows the outcome. Tests drive the pointer
 * through the host and advance frames by hand, so the fill after a number of frames can be
 * calculated. Steps are counted by the search sounds the recording audio has collected.
 */
using Wanderer.Core;
using Wanderer.Exploration;
using Wanderer.Platform.Services;
using Wanderer.Shell;

namespace Wanderer.Tests.Exploration;

public sealed class SearchBarTests
{
    [Fact]
    public void HoldingTheButtonFillsTheBarUntilOneStepReleasesIt()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var bar = game.Bar();
        var fill = game.Host.Find("SearchBarFill")!.Image!;
        Assert.Equal(game.Host.Session.Content.fillSpeed, bar.fillSpeed);
        Assert.Equal(0f, fill.FillAmount);

        game.Host.Hold("SearchButton");
        game.Frames(6);

        // Six frames add six times the speed times the frame time, which is not yet a full bar, so
        // no step has happened.
        Assert.Equal(bar.fillSpeed * 6 * TestGame.FrameTime, bar.fillAmount, 4);
        Assert.Equal(bar.fillAmount, fill.FillAmount);
        Assert.Equal(0, SearchSteps(game));

        // The pointer is still down here: the bar itself must clear the held flag once its step is
        // done.
        game.FramesUntil(() => !game.SearchButton().isHeld, maxFrames: 120);
        Assert.Equal(1, SearchSteps(game));
        Assert.Equal((false, 0f, 0f), (bar.isFilling, bar.fillAmount, fill.FillAmount));

        // Keeping the pointer down for longer must not start a second fill, and the late release
        // must not add a step either.
        game.Frames(120);
        game.Host.Release();
        game.Frames(60);
        Assert.Equal(1, SearchSteps(game));
    }

    [Fact]
    public void LettingGoBeforeTheBarIsFullEmptiesItWithoutAStep()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var bar = game.Bar();

        game.Host.Hold("SearchButton");
        // Stopping at 0.9 leaves the bar nearly full, so a fill that carried on after the release
        // would show up as a step.
        game.FramesUntil(() => bar.fillAmount >= 0.9f);
        game.Host.Release();
        game.Frames(120);

        Assert.Equal((false, 0f, 0f), (bar.isFilling, bar.fillAmount, game.Host.Find("SearchBarFill")!.Image!.FillAmount));
        Assert.Equal(0, SearchSteps(game));
    }

    [Fact]
    public void DuringAutoFarmTheBarRefillsByItselfAndStepsRepeat()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        // The flag is set directly, without paying for a run, so only the bar's own reaction to it
        // is tested.
        game.AutoFarm().autofarmisRuning = true;
        var bar = game.Bar();

        // Filling is started once; the second and third steps have to come from the bar restarting
        // itself.
        bar.StartFilling();
        game.FramesUntil(() => SearchSteps(game) == 3);

        Assert.True(bar.isFilling);
        Assert.False(game.SearchButton().isHeld);
    }

    [Fact]
    public void ALongOutcomeScrollsAndEachNewOneStartsAtTheTop()
    {
        using var game = SearchScreen.Open(new ScriptedRandom());
        var viewport = game.Host.Find("SearchScroll")!;
        var scroll = viewport.Scroll!;
        var label = game.Host.Find("SearchOutcome")!.Label!;
        Assert.Equal((true, false), (label.WordWrap, label.MiddleVertically));

        label.Text = string.Concat(Enumerable.Repeat("- A line of what a long fight wrote.\n", 30));
        game.Frames(1);
        var rect = viewport.WorldRect(GameHost.Canvas);
        Assert.True(scroll.ContentHeight > rect.Height, $"{scroll.ContentHeight} should exceed {rect.Height}");

        // The wheel turns over the middle of the viewport, and a negative amount moves the text
        // down, giving the next search an offset to reset.
        game.Host.Input.Wheel(new(rect.X + rect.Width / 2, rect.Y + rect.Height / 2), -3f);
        Assert.True(scroll.Offset.Y > 0f);
        game.SearchOnce();
        game.Frames(1);
        Assert.Equal(0f, scroll.Offset.Y);
    }

    /// <summary>
    /// A line break at the end opens one more line, so "- short" with a break counts 2, and empty
    /// text still counts 1.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("- short\n", 2)]
    [InlineData("<color=#CCCCCC>+ Буханка</color>", 1)]
    [InlineData("\n+ Ви знайшли деталі: <color=green>2</color>\n", 3)]
    public void TheOutcomeHeightCountsWrappedLinesWithoutColourTags(string text, int lines)
    {
        Assert.Equal(lines * 18f * SearchOutcomeView.LineHeight, SearchOutcomeView.EstimatedHeight(text, 18f, 516f));
    }

    [Fact]
    public void TheOutcomeHeightWrapsAParagraphLongerThanTheWidth()
    {
        var perLine = (int)(516f / (18f * SearchOutcomeView.CharacterWidth));

        // Two full lines plus one character need a third line.
        Assert.Equal(3 * 18f * SearchOutcomeView.LineHeight, SearchOutcomeView.EstimatedHeight(new string('ж', 2 * perLine + 1), 18f, 516f));
    }

    private static int SearchSteps(TestGame game) =>
        ((RecordingAudio)game.Services.Audio).Effects.Count(clip => clip == SettingsControl.EffectClips[EffectSound.Search]);
}
