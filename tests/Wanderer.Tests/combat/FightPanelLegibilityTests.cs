/*
 * Checks the fight panel's captions and contrast in three languages. The language is set before
 * the fight starts, and one blow is struck so that the hit label is on show when the contrast
 * check walks the tree.
 */
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Combat;

/// <summary>The fight panel in each language: its own captions, readable over what is behind them, with the hit label shown.</summary>
public sealed class FightPanelLegibilityTests
{
    [Theory]
    [InlineData(0, "Атакувати", "Втекти")]
    [InlineData(1, "Атаковать", "Сбежать")]
    [InlineData(2, "Attack", "Escape")]
    public void EveryTextOfTheFightPanelIsInTheLanguageAndLegible(int language, string attack, string escape)
    {
        // With 100 health the enemy outlives the blow, so the panel stays open for the checks.
        using var game = FightScreen.Open(new ScriptedRandom(), FightScreen.Enemy(health: 100f));
        game.Inventory.Lang.setLanguageId(language);
        game.MeetEnemy();
        game.Act("AttackButton");
        game.Frames(2);

        Assert.Contains(attack, game.Host.Find("AttackButton")!.GetChild(0).Label!.Text);
        Assert.Contains(escape, game.Host.Find("EscapeButton")!.GetChild(0).Label!.Text);
        Assert.True(game.HitLabelShown());
        // The check covers the whole UI tree; findings outside the fight panel are left out here.
        Assert.DoesNotContain(ContrastCheck.Check(game.Host.Root), finding => finding.Path.Contains("FightPanel"));
    }
}
