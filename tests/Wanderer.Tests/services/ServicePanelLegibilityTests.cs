/*
 * Pairs three language ids with each state in ServicePanels, brings that panel up in a fresh game
 * and runs ContrastCheck over it.
 */
using Wanderer.Tests.Shell;

namespace Wanderer.Tests.Services;

/// <summary>The auto-farm, bonus, advertisement and leaderboard panels read in every language, in the states they show.</summary>
public sealed class ServicePanelLegibilityTests
{
    public static TheoryData<int, string> PanelsInEachLanguage()
    {
        var data = new TheoryData<int, string>();
        foreach (var language in new[] { 0, 1, 2 })
        {
            foreach (var state in ServicePanels.All)
                data.Add(language, state);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(PanelsInEachLanguage))]
    public void EveryTextOfThePanelIsLargeEnoughAndStandsOut(int language, string state)
    {
        using var game = ServicePanels.Game(language);
        var panel = game.Host.Find(ServicePanels.Show(game, state))!;
        game.Frames(2);

        // Checked first because ContrastCheck skips an inactive root, so a panel that never opened
        // would pass with no findings.
        Assert.True(panel.ActiveInHierarchy, $"{panel.Name} is not shown");
        Assert.Empty(ContrastCheck.Check(panel).Select(finding => finding.ToString()));
    }
}
