/*
 * Hovers over nodes of the talents screen and compares the tip shown with the exact text expected.
 * The language is set first, the screen is opened, the talent state is prepared, and frames then
 * run until the tip appears. Small talents report learned or not learned, big ones their level.
 */
namespace Wanderer.Tests.Progression;

/// <summary>Every talent picture is named by its hover tip, with its state, in the player's language.</summary>
public sealed class TalentTipTests
{
    public static TheoryData<int, bool, string> Nodes => new()
    {
        { 0, false, "Вдалий постріл — не вивчено" },
        { 1, true, "Удачный выстрел — изучено" },
        { 2, false, "Successful shot — not learned" },
        { 2, true, "Successful shot — learned" },
    };

    [Theory]
    [MemberData(nameof(Nodes))]
    public void RestingOnATalentNodeNamesItAndSaysWhetherItIsLearned(int language, bool learned, string tip)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        // One point is what the learned rows spend; the other rows leave it unused.
        game.Player.SkillPoint = 1;
        game.OpenTalents();
        if (learned)
        {
            game.Learn("Вдалий постріл");
            // The detail panel opened by learning must be closed before the tree responds to the
            // pointer again.
            game.CloseDetail("TalentDetail");
        }

        // The node is looked up by its Ukrainian name in every language, because that name is its
        // key in the list and only the tip is translated.
        game.Host.Hover("Talent" + game.Talents().IndexOf("Вдалий постріл"));
        game.FramesUntilTheTipShows();

        Assert.Equal(tip, game.Host.Input.ShownTip);
    }

    public static TheoryData<int, int, string> BigTalents => new()
    {
        { 0, 0, "Мисливець на мутантів — рівень 0" },
        { 1, 3, "Охотник на мутантов — уровень 3" },
        { 2, 12, "Mutant hunter — level 12" },
    };

    [Theory]
    [MemberData(nameof(BigTalents))]
    public void RestingOnABigTalentNamesItWithItsLevel(int language, int level, string tip)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        game.OpenTalents();
        // Set after the screen has opened, so the tip must use the current level and not the one
        // at opening.
        game.Talents().listBigTalant[0].lvlhaveUpgreid = level;

        game.Host.Hover("BigTalent0");
        game.FramesUntilTheTipShows();

        Assert.Equal(tip, game.Host.Input.ShownTip);
    }

    [Fact]
    public void TheTipsFollowALanguageChangedWhileTheScreenIsOpen()
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(0);
        game.OpenTalents();
        game.Host.Hover("BigTalent0");
        game.FramesUntilTheTipShows();

        game.Inventory.Lang.setLanguageId(2);
        // The pointer does not move again: the tip already on show has to change its language by
        // itself.
        game.Frames(2);

        Assert.Equal("Mutant hunter — level 0", game.Host.Input.ShownTip);
    }
}
