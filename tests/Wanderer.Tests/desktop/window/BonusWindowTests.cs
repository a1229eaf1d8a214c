namespace Wanderer.Tests.Desktop.Window;

/// <summary>The rewarded bonus in the real window, with a network and without, and the auto-farm run its coins pay for drawn only where it changes.</summary>
public sealed class BonusWindowTests : WindowTest
{
    /// <summary>
    /// The bonus's advertisement stand-in counting down, then the two coins it earns spent on an
    /// auto-farm run, which goes on until the inventory is full and leaves its summary, on the
    /// <see cref="WindowTest.BonusContent"/>.
    /// </summary>
    [WindowFact(NeedsNetwork = true)]
    public async Task ThePlayerWatchesTheBonusAdvertisementAndSpendsItsCoinsOnAnAutoFarmRun()
    {
        var content = BonusContent();
        var advertisement = FreshPicturePath("advertisement.png");
        var question = FreshPicturePath("auto-farm-spend-question.png");
        var autoFarm = FreshPicturePath("auto-farm-running.png");
        var autoFarmStopped = FreshPicturePath("auto-farm-stopped.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--content", content, "--seed", "5",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "150",
            "--press", "RewardedBonusIcon", "--frames", "2", "--press", "RewardedWatch", "--frames", "60", "--screenshot", advertisement,
            "--frames", "260", "--press", "AdvertisementClose", "--frames", "2", "--press", "RewardedClaim", "--frames", "2",
            "--press", "ItemPanelClose", "--frames", "2", "--press", "AutoFarmButton", "--frames", "2", "--press", "AutoFarmStart",
            "--frames", "2", "--screenshot", question, "--press", "ConfirmSpend",
            "--frames", "180", "--screenshot", autoFarm, "--frames", "1500", "--screenshot", autoFarmStopped);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var advertisementPicture = PngPicture.Load(advertisement);
        var autoFarmPicture = PngPicture.Load(autoFarm);
        Assert.True(advertisementPicture.DistinctColours() > 64, "the advertisement looks blank");
        Assert.True(autoFarmPicture.DistinctColours() > 64, "the auto-farm panel looks blank");
        Assert.True(autoFarmPicture.DifferenceFrom(advertisementPicture) > 0.05, "the auto-farm panel looks like the advertisement");
        Assert.True(PngPicture.Load(question).DifferenceFrom(autoFarmPicture) > 0.02, "no question was asked before the coin was spent");
        var stoppedPicture = PngPicture.Load(autoFarmStopped);
        Assert.True(stoppedPicture.DifferenceFrom(autoFarmPicture) > 0.005, "the stopped run's panel looks like the running one");
        var log = File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log"));
        Assert.Contains("Rewarded ad rewarded the user.", log);
        Assert.Contains("pressed AutoFarmStart", log);
    }

    /// <summary>A machine with no network shows no bonus: its icon stays hidden and cannot be pressed.</summary>
    [WindowFact(NeedsNetwork = false)]
    public async Task WithoutANetworkTheBonusIconStaysHiddenAndCannotBePressed()
    {
        var offline = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--content", BonusContent(), "--seed", "5",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "150",
            "--press", "RewardedBonusIcon");
        Assert.True(offline.ExitCode == 1, $"exit code {offline.ExitCode}\n{offline.Errors}");
    }

    /// <summary>The same comparison while an auto-farm run counts down and adds to its summary (the bonus's coins need a network).</summary>
    [WindowFact(NeedsNetwork = true)]
    public Task DrawingOnlyChangedFramesShowsTheAutoFarmRunThatDrawingEveryFrameShows() =>
        AssertRedrawnPicturesMatch("auto-farm", 5, BonusContent(), RedrawAutoFarmSteps());

    /// <summary>The bonus's coins spent on an auto-farm run, seen as it counts down and fills its summary.</summary>
    private static string[] RedrawAutoFarmSteps() =>
        [
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "150",
            "--press", "RewardedBonusIcon", "--frames", "2", "--press", "RewardedWatch", "--frames", "320", "--press", "AdvertisementClose",
            "--frames", "2", "--press", "RewardedClaim", "--frames", "2", "--press", "ItemPanelClose", "--frames", "2",
            "--press", "AutoFarmButton", "--frames", "2", "--press", "AutoFarmStart", "--frames", "2", "--press", "ConfirmSpend",
            "--frames", "1", "--screenshot", "started",
            "--frames", "1", "--screenshot", "running-1", "--frames", "30", "--screenshot", "running-31",
            "--frames", "29", "--screenshot", "running-60", "--frames", "61", "--screenshot", "running-121",
        ];
}
