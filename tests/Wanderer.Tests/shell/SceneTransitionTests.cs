/*
 * Drives the menu and game scenes headlessly to check the switch between them and the language
 * carried across it. A test opens a TestGame, presses buttons by name and steps frames, because
 * loading and animation advance only as frames run. The transition object belongs to its scene, so
 * it is looked up again once the scene name changes. Language ids run through the tests as 0
 * Ukrainian, 1 Russian and 2 English.
 */
using Wanderer.Localization;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class SceneTransitionTests
{
    /// <summary>
    /// Ties separate this rounding from the usual one: 0.125 gives 12.5 and goes down to the even
    /// 12, while 0.375 gives 37.5 and goes up to the even 38.
    /// </summary>
    [Theory]
    [InlineData(0.9f, "90%")]
    [InlineData(0.125f, "12%")]
    [InlineData(0.375f, "38%")]
    [InlineData(0.45f, "45%")]
    [InlineData(0f, "0%")]
    [InlineData(1f, "100%")]
    public void TheLoadingPercentageRoundsHalfToEven(float progress, string expected) =>
        Assert.Equal(expected, SceneTransition.FormatPercentage(progress));

    [Fact]
    public void PlayClosesTheMenuLoadsTheGameAndOpensIt()
    {
        // The reference to the menu's transition is taken before Play so its label can still be
        // read while the game loads.
        using var game = TestGame.AtMenu();
        var menuTransition = game.Host.Scene.Get<SceneTransition>()!;
        Assert.False(game.Host.Session.shouldPlayOpeningAnimation);

        game.Host.Press("Play");

        // No frame has run yet, so the closing animation must start inside the button press
        // itself.
        Assert.Equal(SceneTransition.ClosingState, menuTransition.componentAnimator.CurrentState);
        // After two frames the menu is still the current scene and the loading label stands at
        // 90%; the scene changes only on a later frame.
        game.Frames(2);
        Assert.Equal("Start", game.Host.SceneName);
        Assert.Equal("90%", menuTransition.LoadingPercentage.Text);
        game.FramesUntil(() => game.Host.SceneName == "Game");
        var gameTransition = game.Host.Scene.Get<SceneTransition>()!;
        Assert.Equal(SceneTransition.OpeningState, gameTransition.componentAnimator.CurrentState);
        // The opening animation ends by deactivating the Transition object, and after that the
        // welcome panel is the one active panel of the main content.
        game.FramesUntil(() => !game.Host.Find("Transition")!.ActiveSelf);
        Assert.Equal(["WelcomePanel"], game.Menager.MainContent.Where(panel => panel.ActiveSelf).Select(panel => panel.Name));
    }

    [Fact]
    public void TheFirstSceneOfARunPlaysNoOpeningAnimation()
    {
        using var game = TestGame.AtMenu();

        Assert.False(game.Host.Find("Transition")!.ActiveSelf);
    }

    /// <summary>
    /// The second request calls the method directly instead of pressing the button. Getting the
    /// same Loading object back shows that the running load was neither replaced nor restarted.
    /// </summary>
    [Fact]
    public void PressingPlayTwiceStartsOneSwitch()
    {
        using var game = TestGame.AtMenu();

        game.Host.Press("Play");
        var loading = game.Host.Loading;
        game.Host.Scene.Get<SceneTransition>()!.SwithToScene("Game");

        Assert.Same(loading, game.Host.Loading);
    }

    [Fact]
    public void ALanguageChosenInTheMenuReachesTheGameAndIsKept()
    {
        // Both games share this folder, and the first is disposed before the second opens it, so
        // the language can reach the second run only through stored data.
        using var folder = new TempFolder();
        var dataDirectory = folder.Path;
        using (var game = TestGame.AtMenu(dataDirectory: dataDirectory))
        {
            game.Host.Press("LangRU");
            game.Host.Press("Play");
            game.FramesUntil(() => game.Host.SceneName == "Game");

            Assert.Equal(1, game.Inventory.Lang.LandId);
            // Coming from the menu, the game uses the language object carried over in the session,
            // not the default one of its own scene. The restarted game below opens without a menu,
            // so there the default object is in use and has read the stored id.
            Assert.NotSame(game.Inventory.defaultlang, game.Inventory.Lang);
            Assert.Equal(LocalizationLanguage.Russ, game.Host.Session.Localization.language);
            game.Frames(2);
            Assert.Equal("Добро пожаловать в Зону", game.Host.Label("WelcomePanelTitle"));
        }
        using (var restarted = TestGame.InGame(dataDirectory: dataDirectory))
        {
            Assert.Equal(1, restarted.Inventory.Lang.LandId);
            Assert.Same(restarted.Inventory.defaultlang, restarted.Inventory.Lang);
            restarted.Frames(2);
            Assert.Equal("Добро пожаловать в Зону", restarted.Host.Label("WelcomePanelTitle"));
        }
    }

    [Fact]
    public void SwitchingLanguageInTheMenuRelabelsItOnTheNextFrame()
    {
        using var game = TestGame.AtMenu();
        game.Frames(1);
        Assert.Equal("Грати", game.Host.Label("PlayCaption"));

        game.Host.Press("LangEN");
        game.Frames(2);

        Assert.Equal("Play", game.Host.Label("PlayCaption"));
        // The chosen language's button is fully opaque and the others are dimmed to an alpha of 90
        // out of 255.
        Assert.Equal(1f, game.Host.Find("LangEN")!.Image!.Color.A);
        Assert.Equal(90 / 255f, game.Host.Find("LangUA")!.Image!.Color.A);
    }

    [Fact]
    public void TheMainMenuButtonOfTheSettingsReturnsToTheMenuKeepingOneLanguageObject()
    {
        using var game = TestGame.AtMenu();
        game.Host.Press("Play");
        game.FramesUntil(() => game.Host.SceneName == "Game");
        game.FramesUntil(() => !game.Host.Find("Transition")!.ActiveSelf);
        game.Menager.Open(ScreenId.Settings);

        game.Host.Press("ToMenu");
        game.FramesUntil(() => game.Host.SceneName == "Start");

        // The menu is entered twice here, so a language object kept on each entry would make two.
        Assert.Single(game.Host.Session.KeptObjects);
    }

    /// <summary>
    /// The language chosen in Options applies at once, is stored, and is the one the menu shows
    /// chosen after "Main menu"; the Options row shows the menu's choice when the game opens.
    /// </summary>
    [Fact]
    public void TheLanguageCanBeChangedInTheOptionsAsOnTheMenu()
    {
        using var game = TestGame.AtMenu();
        game.Host.Press("LangRU");
        game.Host.Press("Play");
        game.FramesUntil(() => game.Host.SceneName == "Game");
        game.FramesUntil(() => !game.Host.Find("Transition")!.ActiveSelf);
        game.Host.Press("BeginButton");
        game.Host.Press("NavSettings");
        game.Frames(1);
        Assert.True(game.Host.Find("SettingsLangRU")!.Button!.Selected);
        Assert.Equal("Настройки", game.Host.Label("SettingsPanelTitle"));

        game.Host.Press("SettingsLangEN");
        game.Frames(2);

        Assert.Equal("Settings", game.Host.Label("SettingsPanelTitle"));
        Assert.Equal(2, game.Inventory.LanguageId);
        // The fallback of -1 is no language id, so a missing preference cannot pass for a stored
        // choice.
        Assert.Equal(2, game.Services.Preferences.GetInt(Wanderer.Localization.LanguageGame.PreferenceKey, -1));
        Assert.Equal((false, true), (game.Host.Find("SettingsLangRU")!.Button!.Selected, game.Host.Find("SettingsLangEN")!.Button!.Selected));
        game.Host.Press("ToMenu");
        game.FramesUntil(() => game.Host.SceneName == "Start");
        game.Frames(2);
        Assert.True(game.Host.Find("LangEN")!.Button!.Selected);
        Assert.Equal("Play", game.Host.Label("PlayCaption"));
    }
}
