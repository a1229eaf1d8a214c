using Wanderer.Exploration;
using Wanderer.Tests.Exploration;

namespace Wanderer.Tests.Core;

/// <summary>
/// Active play on a calm place where nothing is ever found (<see cref="NothingFoundRandom"/>): the
/// search held down, its ordinary steps, and an auto-farm run counting down make no garbage.
/// </summary>
[Collection(AllocationMeasurement.Name)]
public sealed class SearchFrameAllocationTests
{
    /// <summary>The frames of a held search while its bar fills, the pointer down on the button.</summary>
    [Fact]
    public void HeldSearchFramesAllocateNothing()
    {
        using var game = CalmSearch();
        game.Bar().fillSpeed = 0.01f;
        game.Host.Hold("SearchButton");
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
        Assert.True(game.Bar().isFilling);
    }

    /// <summary>A search step that finds nothing: its cost to the character, its pay, and the outcome text of its flavour line.</summary>
    [Fact]
    public void AnOrdinarySearchStepAllocatesNothing()
    {
        using var game = CalmSearch();
        var search = game.Host.Scene.Get<SearchLocationTer>()!;
        var steps = game.Inventory.Rules.Journal.Statistics.Totals;
        for (var i = 0; i < 10; i++)
            search.SearchLocationTeretory();
        var before = steps.SearchSteps;

        Assert.Equal(0, TestGame.SettledAllocation(() =>
        {
            for (var i = 0; i < 100; i++)
                search.SearchLocationTeretory();
        }));
        Assert.True(steps.SearchSteps - before >= 100);
        Assert.StartsWith("- ", game.Outcome());
    }

    /// <summary>The frames of a running auto-farm run between its steps: the countdown ticking every second, the free slots shown.</summary>
    [Fact]
    public void ARunningAutoFarmFrameAllocatesNothing()
    {
        using var game = CalmSearch();
        game.Inventory.premiumCoin = 1;
        game.Host.Press("AutoFarmButton");
        game.AutoFarm().Run!.StartAutoFarming();
        game.Bar().fillSpeed = 0.01f;
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
        Assert.True(game.AutoFarm().autofarmisRuning);
        Assert.NotEqual("05:00", game.Host.Label("AutoFarmTimer"));
    }

    /// <summary>
    /// A calm place on the location screen whose steps cost no food, water or energy, so that a
    /// long measurement never starves the character, with the sound effects off: the test's
    /// recording audio writes down every effect played, which a real output does not.
    /// </summary>
    private static TestGame CalmSearch()
    {
        var game = SearchScreen.Open(new NothingFoundRandom());
        game.Player.notHungry = true;
        game.Inventory.settingsControl.isNeedGameAnotherMusic = false;
        game.Inventory.settingsControl.MusicUpdate();
        return game;
    }
}
