/*
 * Checks that the full screen switch and the scale buttons of the settings screen send requests to
 * the window and show the window's own state. The headless window keeps each request as text, so a
 * test can compare both what was asked and how often.
 */
using Wanderer.Platform.Services;

namespace Wanderer.Tests.Shell;

/// <summary>The window's options on the settings screen: full screen and the interface scale, each showing the window's current value.</summary>
public sealed class WindowOptionsSettingsTests
{
    [Theory]
    [InlineData(0, "Повний екран (F11)", "Масштаб інтерфейсу")]
    [InlineData(1, "Полный экран (F11)", "Масштаб интерфейса")]
    [InlineData(2, "Full screen (F11)", "Interface scale")]
    public void TheOptionsAreCaptionedInThePlayersLanguage(int language, string fullScreen, string scale)
    {
        using var game = OnSettingsScreen();
        game.Inventory.Lang.setLanguageId(language);
        game.Frames(3);

        Assert.Equal((fullScreen, scale, "100 %"), (game.Host.Label("TogFullScreen"), game.Host.Label("UiScaleCaption"), game.Host.Label("UiScaleValue")));
    }

    /// <summary>
    /// The scale starts at 100 and moves in steps of 25 between 75 and 200. A press at either end
    /// still sends a request, with the limit repeated, which is why five presses upwards record 200
    /// twice.
    /// </summary>
    [Theory]
    [InlineData("UiScaleLarger", 1, new[] { 125 })]
    [InlineData("UiScaleLarger", 5, new[] { 125, 150, 175, 200, 200 })]
    [InlineData("UiScaleSmaller", 2, new[] { 75, 75 })]
    public void TheScaleButtonsStepThroughTheScalesAndStopAtTheEnds(string button, int presses, int[] requested)
    {
        using var game = OnSettingsScreen();
        for (var i = 0; i < presses; i++)
            game.Host.Press(button);
        game.Frames(1);

        Assert.Equal(requested.Select(scale => $"scale {scale}"), Window(game).Requests);
        Assert.Equal($"{requested[^1]} %", game.Host.Label("UiScaleValue"));
    }

    [Fact]
    public void TheFullScreenSwitchAsksTheWindowAndFollowsAChangeMadeElsewhere()
    {
        using var game = OnSettingsScreen();
        var toggle = game.Host.Find("TogFullScreen")!.Toggle!;
        Assert.False(toggle.IsOn);

        game.Host.Press("TogFullScreen");
        // The screen picks up the window's state as frames run, so one frame passes before the
        // switch is compared.
        game.Frames(1);
        Assert.Equal(["full screen on"], Window(game).Requests);
        Assert.True(toggle.IsOn);

        // F11 leaves full screen behind the screen's back: the switch follows without asking again.
        Window(game).SetFullScreen(false);
        game.Frames(1);
        Assert.False(toggle.IsOn);
        // The second entry comes from the test's own call above. A third one would mean that
        // updating the switch had sent a request back to the window.
        Assert.Equal(["full screen on", "full screen off"], Window(game).Requests);
    }

    /// <summary>
    /// Works because the test game's window service is the headless one; the cast gives access to
    /// its recorded requests.
    /// </summary>
    private static HeadlessWindowOptions Window(TestGame game) => (HeadlessWindowOptions)game.Services.Window;

    private static TestGame OnSettingsScreen()
    {
        var game = TestGame.InGame();
        game.Host.Press("NavSettings");
        return game;
    }
}
