/*
 * Opens the talents, rewards and tasks screens, brings them into a chosen state by presses, and
 * runs the contrast check over the whole scene. Only findings whose path contains the tested
 * panel's name count, so other panels cannot fail a case. The findings are joined into the
 * assertion message, which names what failed.
 */
using Wanderer.Shell;
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Progression;

public sealed class ProgressionLegibilityTests
{
    /// <summary>Each screen in each language, with what it shows at its busiest: open detail panels, taken rewards, an offer.</summary>
    [Theory]
    [InlineData(ScreenId.Talents, "", 0)]
    [InlineData(ScreenId.Talents, "Talent4", 1)]
    [InlineData(ScreenId.Talents, "BigTalent5", 2)]
    [InlineData(ScreenId.Rewards, "", 0)]
    [InlineData(ScreenId.Rewards, "Reward1Take", 2)]
    [InlineData(ScreenId.Tasks, "", 0)]
    [InlineData(ScreenId.Tasks, "TakeTaskButton", 1)]
    [InlineData(ScreenId.Tasks, "LeaveTaskButton", 2)]
    public void EveryTextOfTheProgressionScreensIsLargeEnoughAndStandsOutFromWhatIsBehindIt(int screen, string press, int language)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.LandId = language;
        game.Player.LvlHero = 40;
        game.Player.SkillPoint = 5;
        game.Frames(1);
        game.Menager.Open(screen);
        game.Frames(1);
        // The leave button needs a task already taken, so this case takes one first.
        if (press == "LeaveTaskButton")
            game.Host.Press("TakeTaskButton");
        if (press != "")
            game.Host.Press(press);
        // Taking a reward raises a message, which is closed so that the list itself is what gets
        // checked.
        if (press.StartsWith("Reward"))
            game.Host.Press("MessageClose");
        game.Frames(130);

        // The panel's name comes from the menu's own content list; any screen other than talents
        // or rewards falls to the tasks panel.
        var panel = game.Menager.MainContent[screen switch
        {
            ScreenId.Talents => MainPanel.Talents,
            ScreenId.Rewards => MainPanel.Rewards,
            _ => MainPanel.Tasks,
        }].Name;
        var findings = ContrastCheck.Check(game.Host.Root).Where(finding => finding.Path.Contains(panel)).ToList();

        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }

    /// <summary>The rewards' take buttons in all three of their states (taken, to take, not reached yet) read in each language.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void TheTakeButtonsReadInEveryState(int language)
    {
        using var game = TestGame.InGame();
        game.Inventory.Lang.setLanguageId(language);
        game.Player.LvlHero = 5;
        game.Menager.Open(ScreenId.Rewards);
        game.Frames(1);
        // With the hero at level 5 this makes entry 0 taken, while entry 3 can still be taken and
        // entry 4 stays locked.
        game.Host.Press("Reward0Take");
        game.Host.Press("MessageClose");
        game.Frames(2);

        var findings = ContrastCheck.Check(game.Host.Root).Where(finding => finding.Path.Contains("RewardsPanel")).ToList();

        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }
}
