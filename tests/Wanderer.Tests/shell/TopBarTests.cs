/*
 * Checks what the top bar tells a player: the tip naming each figure, the vitals' icons, the
 * experience numbers and the position of the location name. Tests change the language or the
 * player's values directly, step frames so the UI takes them over, and then read labels, images
 * and tips through the host.
 */
using Wanderer.Core;

namespace Wanderer.Tests.Shell;

/// <summary>A newcomer tells every figure of the top bar apart without leaving the screen.</summary>
public sealed class TopBarTests
{
    /// <summary>
    /// Each row holds the object's name, a language id and the expected tip. As the texts show, id
    /// 0 is Ukrainian, 1 Russian and 2 English.
    /// </summary>
    public static TheoryData<string, int, string> Names => new()
    {
        { "HealthVital", 0, "Здоров'я" },
        { "EnergyVital", 1, "Энергия" },
        { "FoodVital", 2, "Food" },
        { "WaterVital", 0, "Вода" },
        { "ExperienceVital", 2, "Experience to the next level" },
        { "Money", 1, "Деньги" },
        { "Premium", 2, "Premium" },
        { "LevelButton", 0, "Нагороди за рівень" },
        { "CharacterButton", 2, "Character" },
    };

    [Theory]
    [MemberData(nameof(Names))]
    public void RestingThePointerOnAFigureNamesItInThePlayersLanguage(string figure, int language, string name)
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        game.Inventory.Lang.setLanguageId(language);
        game.Frames(2);

        game.Host.Hover(figure);
        // The tip appears only after the pointer has rested for a while, so frames are stepped
        // until it does.
        game.FramesUntilTheTipShows();

        Assert.Equal(name, game.Host.Input.ShownTip);
    }

    [Fact]
    public void EachVitalHasItsOwnIconInItsBarsColour()
    {
        using var game = TestGame.InGame();
        string[] vitals = ["Health", "Energy", "Food", "Water"];

        var icons = vitals.Select(vital => game.Host.Find(vital + "Icon")!.Image!).ToList();

        // As many distinct sprites as vitals means that no two of them share an icon.
        Assert.Equal(vitals.Length, icons.Select(icon => icon.Sprite).Distinct().Count());
        Assert.All(vitals.Zip(icons), pair => Assert.Equal(game.Host.Find(pair.First + "Fill")!.Image!.Color, pair.Second.Color));
    }

    [Fact]
    public void TheExperienceShowsAsNumbersOnItsBarInTheTopBarAndOnTheCharacterScreen()
    {
        using var game = TestGame.InGame();
        game.Player.Expereance = 120f;
        game.Frames(1);
        game.Host.Press("BeginButton");
        game.Host.Press("CharacterButton");
        game.Frames(1);

        Assert.Equal("<color=yellow>120/300</color>", game.Host.Label("ExperienceText"));
        Assert.Equal("<color=yellow>120/300</color>", game.Host.Label("CharacterExperienceText"));
        // 120 of 300 fills 0.4 of the bar, compared to three decimals because it is a float.
        Assert.Equal(0.4f, game.Host.Find("ExperienceFill")!.Image!.FillAmount, 3);
    }

    [Fact]
    public void TheLocationNameIsCentredOnTheScreen()
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");

        var name = game.Host.Find("LocationName")!.WorldRect(GameHost.Canvas);

        Assert.Equal(GameHost.Canvas.Width / 2, name.X + name.Width / 2);
    }
}
