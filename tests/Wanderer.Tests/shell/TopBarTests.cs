/*
 * Checks the top bar of the game: the tips that name its figures, the icons and colours of the
 * vitals, the experience numbers and the place of the location name. Each test opens a game
 * directly, and the tip tests set a language and let frames run before hovering, so that the tip
 * is read in that language. Tips and labels are compared as the player would see them.
 */
using Wanderer.Core;

namespace Wanderer.Tests.Shell;

/// <summary>A newcomer tells every figure of the top bar apart without leaving the screen.</summary>
public sealed class TopBarTests
{
    /// <summary>
    /// Each row is the hovered object's name, the language id (0 Ukrainian, 1 Russian, 2 English)
    /// and the whole tip expected.
    /// </summary>
    public static TheoryData<string, int, string> Names => new()
    {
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
        // The tip does not appear at the moment of hovering, so frames must pass before ShownTip
        // is read.
        game.FramesUntilTheTipShows();

        Assert.Equal(name, game.Host.Input.ShownTip);
    }

    /// <summary>A vital's tip names it, then says what lowers it and what restores it.</summary>
    [Theory]
    [InlineData("HealthVital", 0, "Здоров'я. ", "удари ворогів", "аптечки")]
    [InlineData("HealthVital", 2, "Health. ", "enemy hits", "regeneration after each search")]
    [InlineData("EnergyVital", 1, "Энергия. ", "1 за каждый поиск", "защита в бою (10)")]
    [InlineData("EnergyVital", 2, "Energy. ", "1 for each search", "protecting in a fight (10)")]
    [InlineData("FoodVital", 2, "Food. ", "1 for each search", "Restored by food")]
    [InlineData("FoodVital", 0, "Ситість. ", "1 за кожен пошук", "Відновлює їжа")]
    [InlineData("WaterVital", 2, "Water. ", "at 0 every search costs 4 health", "Restored by drinks")]
    [InlineData("WaterVital", 1, "Вода. ", "на нуле каждый поиск стоит 4 здоровья", "Восстанавливают напитки")]
    public void RestingThePointerOnAVitalSaysWhatLowersAndWhatRestoresIt(string vital, int language, string name, string lowers, string restores)
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");
        game.Inventory.Lang.setLanguageId(language);
        game.Frames(2);

        game.Host.Hover(vital);
        game.FramesUntilTheTipShows();

        var tip = game.Host.Input.ShownTip!;
        // The expected name ends with a full stop and a space, so it must stand as a sentence of
        // its own at the start. The other two fragments may be anywhere in the tip, which leaves
        // the wording around them free to change.
        Assert.StartsWith(name, tip, StringComparison.Ordinal);
        Assert.Contains(lowers, tip, StringComparison.Ordinal);
        Assert.Contains(restores, tip, StringComparison.Ordinal);
    }

    /// <summary>
    /// Four distinct sprites keep the vitals apart by shape, and each icon must share the colour of
    /// its own bar's fill. Recolouring a bar therefore means recolouring its icon.
    /// </summary>
    [Fact]
    public void EachVitalHasItsOwnIconInItsBarsColour()
    {
        using var game = TestGame.InGame();
        string[] vitals = ["Health", "Energy", "Food", "Water"];

        var icons = vitals.Select(vital => game.Host.Find(vital + "Icon")!.Image!).ToList();

        Assert.Equal(vitals.Length, icons.Select(icon => icon.Sprite).Distinct().Count());
        Assert.All(vitals.Zip(icons), pair => Assert.Equal(game.Host.Find(pair.First + "Fill")!.Image!.Color, pair.Second.Color));
    }

    [Fact]
    public void TheExperienceShowsAsNumbersOnItsBarInTheTopBarAndOnTheCharacterScreen()
    {
        using var game = TestGame.InGame();
        // The first level needs 300 points here, so 120 fills 120 / 300 = 0.4 of the bar. Both
        // labels carry the same colour markup and must agree.
        game.Player.Expereance = 120f;
        game.Frames(1);
        game.Host.Press("BeginButton");
        game.Host.Press("CharacterButton");
        game.Frames(1);

        Assert.Equal("<color=yellow>120/300</color>", game.Host.Label("ExperienceText"));
        Assert.Equal("<color=yellow>120/300</color>", game.Host.Label("CharacterExperienceText"));
        Assert.Equal(0.4f, game.Host.Find("ExperienceFill")!.Image!.FillAmount, 3);
    }

    [Fact]
    public void TheLocationNameIsCentredOnTheScreen()
    {
        using var game = TestGame.InGame();
        game.Host.Press("BeginButton");

        var name = game.Host.Find("LocationName")!.WorldRect(GameHost.Canvas);

        // The left edge plus half the width gives the middle of the label, which must match the
        // middle of the canvas exactly, with no tolerance.
        Assert.Equal(GameHost.Canvas.Width / 2, name.X + name.Width / 2);
    }
}
