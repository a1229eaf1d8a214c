/*
 * Covers the talent tree: learning and its refusals, the effect of each talent, the refund, and
 * saving and loading. Learning through the screen spends a point, sets the node's isUpgreid flag,
 * rewrites the status string and recomputes the effect fields. Tests that care only about effects
 * set the flag themselves and must then call RefreshTalantBust, since the flag alone changes no
 * effect. Big talents keep a level instead of a flag and stay outside the status string.
 */
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Progression;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Progression;

public sealed class TalentTreeTests
{
    [Fact]
    public void ATalentWithoutPrerequisitesIsLearnedForOnePointAndASecondTryIsRefusedKeepingThePoint()
    {
        using var game = TestGame.InGame();
        // Two points leave one after the first learning, so the second refusal cannot be blamed on
        // a lack of points.
        game.Player.SkillPoint = 2;
        game.OpenTalents();

        game.Learn("Вдалий постріл");

        var talents = game.Talents();
        Assert.True(talents.listTalant[talents.IndexOf("Вдалий постріл")].isUpgreid);
        Assert.Equal((1, 2), (game.Player.SkillPoint, talents.TalantCriticalDamage));
        Assert.False(game.Host.Find("TalentDetailAction")!.ActiveInHierarchy);
        Assert.Equal("2%", game.Host.Label("TalentSummary10"));
        // The status string holds one digit per node in list order; this talent is the first node,
        // so a single 1 leads the zeros.
        Assert.Equal("1" + new string('0', talents.listTalant.Count - 1), talents.talantStatus);

        // The action button is hidden once the talent is learned, so the second try calls the
        // method directly on the node still selected.
        Assert.False(talents.UpgradeTalent());
        Assert.Equal(TalantManager.AlreadyLearnedMessage, game.MessageText);
        Assert.Equal((1, 2), (game.Player.SkillPoint, talents.TalantCriticalDamage));
    }

    /// <summary>The last row: one of two prerequisites learned is not enough.</summary>
    [Theory]
    [InlineData("Майстер лікування", 0, "Not enough skill points")]
    [InlineData("Обеззброєння", 3, "One of the previous talents is not learned")]
    [InlineData("Досвідчений сталкер", 3, "One of the previous talents is not learned", "Вдалий постріл", "Обеззброєння")]
    public void ARefusedLearningShowsWhyAndChangesNothing(string name, int points, string message, params string[] learnedFirst)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = 2;
        game.Player.SkillPoint = points;
        game.OpenTalents();
        foreach (var first in learnedFirst)
        {
            game.Learn(first);
            game.CloseDetail("TalentDetail");
        }
        // Taken after the prerequisites are learned, so the comparison isolates what the refused
        // attempt does.
        var status = game.Talents().talantStatus;

        game.Learn(name);

        Assert.Equal(message, game.MessageText);
        // Only the prerequisites cost points. In the last row 3 - 2 = 1 is left, so points were
        // available and the missing prerequisite alone caused the refusal.
        Assert.Equal(points - learnedFirst.Length, game.Player.SkillPoint);
        Assert.Equal(status, game.Talents().talantStatus);
        Assert.False(game.Talents().listTalant[game.Talents().IndexOf(name)].isUpgreid);
    }

    /// <summary>Each talent's effect: the fields one learned node raises and by how much; every other effect stays 0.</summary>
    [Theory]
    [InlineData("Вдалий постріл", "TalantCriticalDamage=2")]
    [InlineData("Обеззброєння", "TalantChanceDisarmHalfEnemyDamage=5")]
    [InlineData("Вірний покупець", "TalantJunkPriceItemBuyDown=5")]
    [InlineData("Відновлювач матеріалів", "TalantChanceBackDetailAfterUpgreid=4")]
    [InlineData("Стабільний конструктор", "TalantLessPriceCraftItemEvery5lvl=1")]
    [InlineData("Стійкість розуму", "TalantChanceSaveExpereanceAfterDie=3")]
    [InlineData("Заощадження ресурсів", "TalantLessPriceUpgreidWprkbanch=4")]
    [InlineData("Жага до знань", "TalantExpereanceMultyply=4")]
    [InlineData("Майстер лікування", "TalantMedHealMultyply=8")]
    [InlineData("Шукач пригод", "TalantChanceFindEvent=2")]
    [InlineData("Шукач ексклюзиву", "TalantLuckForTraders=75")]
    [InlineData("Сила перемовин", "TalantPriceItemBuyDown=2")]
    [InlineData("Майстер продаж", "TalantPriceItemSoldUp=8")]
    [InlineData("Майстер деталесприйняття", "TalantChanceDoubleDetail=4")]
    [InlineData("Досвідчений сталкер", "TalantHealthBustFromLvlHero=3 TalantFizArmorBustFromLvlHero=0.5")]
    [InlineData("Успішна вилазка", "TalantLuckBust=25 TalantLuckBustFromTotalLuck=0.5")]
    public void ALearnedTalentAddsItsEffectAndOnlyThat(string name, string raised)
    {
        using var game = TestGame.InGame();
        var talents = game.Talents();
        // Setting the flag directly skips points and prerequisites, so even a talent deep in the
        // tree can be tested alone.
        talents.listTalant[talents.IndexOf(name)].isUpgreid = true;

        talents.RefreshTalantBust();

        // Turns "A=3 B=0.5" into a lookup of field name to amount. The invariant culture keeps the
        // decimal point readable on machines that use a comma.
        var expected = raised.Split(' ').Select(pair => pair.Split('='))
            .ToDictionary(pair => pair[0], pair => float.Parse(pair[1], System.Globalization.CultureInfo.InvariantCulture));
        // Reflection gathers the public value-type fields whose names begin with Talant, so an
        // effect raised by mistake is caught even though no row mentions it.
        var effects = typeof(TalantManager).GetFields()
            .Where(field => field.Name.StartsWith("Talant") && field.FieldType.IsValueType).ToList();
        // The rows name 18 different fields: 14 talents raise one each and two raise two each. A
        // new effect field breaks this count, a reminder to give it a row as well.
        Assert.Equal(18, effects.Count);
        // A field missing from the lookup yields 0, which is how the effects that must stay
        // untouched are checked.
        Assert.All(effects, field => Assert.Equal(expected.GetValueOrDefault(field.Name), Convert.ToSingle(field.GetValue(talents))));
    }

    [Fact]
    public void SuccessfulSortieShowsOnTheSummaryAndRaisesTheLuckOnTheCharacterScreen()
    {
        using var game = TestGame.InGame();
        game.Player.SkillPoint = 1;
        game.OpenTalents();
        var luckBefore = game.Player.Luck;
        var shownBefore = game.Host.Label("CharacterLuckValue");

        game.Learn("Успішна вилазка");
        game.Frames(130);

        Assert.Equal("0%", game.Host.Label("TalentSummary10"));
        Assert.Equal("25 + 0.5%", game.Host.Label("TalentSummary9"));
        // The flat part adds 25 and the 0.5 percent part may add more on top, so 25 is a lower
        // bound.
        Assert.True(game.Player.Luck >= luckBefore + 25f, $"luck {luckBefore} became {game.Player.Luck}");
        Assert.NotEqual(shownBefore, game.Host.Label("CharacterLuckValue"));
    }

    [Fact]
    public void AStatusStringShorterThanTheTreeSetsItsOwnNodesAndLeavesTheRest()
    {
        using var game = TestGame.InGame();
        var nodes = game.Talents().listTalant;
        nodes[3].isUpgreid = true;
        nodes[4].isUpgreid = false;
        nodes[1].isUpgreid = true;

        // Three digits reach nodes 0 to 2, so node 1 is cleared by its 0. Nodes 3 and 4 have no
        // digit and keep the true and false set above.
        game.Talents().FromOneStringToStatusisUpgreidForAllTalant("101");

        Assert.Equal([true, false, true, true, false], nodes.Take(5).Select(node => node.isUpgreid));
    }

    [Fact]
    public void TheBookOfOblivionAtLevelTwelveRefundsElevenPointsAndKeepsTheBigTalents()
    {
        using var game = TestGame.InGame();
        var talents = game.Talents();
        game.Player.LvlHero = 12;
        game.Player.SkillPoint = 3;
        game.OpenTalents();
        // The order matters: the second talent is refused unless the first has been learned.
        // Together the three use up all 3 points.
        foreach (var name in new[] { "Вдалий постріл", "Обеззброєння", "Майстер продаж" })
        {
            game.Learn(name);
            game.CloseDetail("TalentDetail");
        }
        talents.listBigTalant[0].lvlhaveUpgreid = 4;
        talents.SetMainLVlParametrs();
        Assert.Equal(0, game.Player.SkillPoint);

        game.Inventory.DropTalant();

        // The refund follows the level and not the points spent: level 12 gives 12 - 1 = 11,
        // although only 3 were used.
        Assert.Equal(11, game.Player.SkillPoint);
        Assert.All(talents.listTalant, talent => Assert.False(talent.isUpgreid));
        Assert.Equal(new string('0', talents.listTalant.Count), talents.talantStatus);
        Assert.Equal((0, 0, 0), (talents.TalantCriticalDamage, talents.TalantChanceDisarmHalfEnemyDamage, talents.TalantPriceItemSoldUp));
        // The big talent is untouched by the refund: level 4 still gives a damage bonus of 8,
        // which is 2 per level.
        Assert.Equal((4, 8), (talents.DamageTalantLvl, talents.bustDamage));
    }

    [Fact]
    public void TwoLearnedNodesOfOneNameEachAddTheirEffect()
    {
        using var game = TestGame.InGame();
        var talents = game.Talents();
        var seller = talents.listTalant[talents.IndexOf("Майстер продаж")];
        // A second node built from the same record shares its name, so an effect applied once per
        // name would give 8 and not 16.
        talents.listTalant.Add(new Talant(seller.Record, talents));
        seller.isUpgreid = true;
        talents.listTalant[^1].isUpgreid = true;

        talents.RefreshTalantBust();

        Assert.Equal(16, talents.TalantPriceItemSoldUp);
    }

    [Fact]
    public void ANodeNameOutsideTheEffectTableIsLoggedAndAddsNothing()
    {
        using var game = TestGame.InGame();
        var talents = game.Talents();
        // The name matches no known effect. Recomputing must carry on without an exception, leave
        // a line in the log and raise nothing.
        var stranger = new Talant(new TalantRecord { Name = "Невідомий" }, talents) { isUpgreid = true };
        talents.listTalant.Add(stranger);

        talents.RefreshTalantBust();

        Assert.Contains("SetParametrsTalant is Default in name talent Невідомий", game.Log.Lines);
        Assert.Equal(0, talents.TalantCriticalDamage);
    }

    [Fact]
    public void LearnedTalentsAndBoughtBigTalentsComeBackAfterARestartWithTheirEffects()
    {
        using var folder = new TempFolder();
        // The first game is disposed of at the end of this block, before the same folder is opened
        // again, so everything checked afterwards came from disk.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Player.SkillPoint = 2;
            game.Player.PlayerMoneyCount = 1000f;
            game.OpenTalents();
            game.Learn("Майстер лікування");
            game.CloseDetail("TalentDetail");
            game.Learn("Жага до знань");
            game.CloseDetail("TalentDetail");
            game.Host.Press("BigTalent0");
            game.Frames(1);
            game.Host.Press("BigTalentDetailAction");
            game.Frames(130);
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        var talents = resumed.Talents();
        Assert.True(talents.listTalant[talents.IndexOf("Майстер лікування")].isUpgreid);
        Assert.True(talents.listTalant[talents.IndexOf("Жага до знань")].isUpgreid);
        // The test neither opens the screen nor refreshes the effects here, so loading has to
        // recompute them from the restored flags.
        Assert.Equal((8, 4), (talents.TalantMedHealMultyply, talents.TalantExpereanceMultyply));
        Assert.Equal((1, 2, 1), (talents.listBigTalant[0].lvlhaveUpgreid, talents.bustDamage, talents.DamageTalantLvl));
        // Two digits are set for the two learned nodes; the bought big talent adds none.
        Assert.Equal(2, SaveFixtures.Read(folder.Path, TalantsData.Layout).status!.Count(digit => digit == '1'));
    }
}
