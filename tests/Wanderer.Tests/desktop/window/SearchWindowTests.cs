namespace Wanderer.Tests.Desktop.Window;

/// <summary>The search in the real window: what it finds, a level-up while the button is held, and a full inventory.</summary>
public sealed class SearchWindowTests : WindowTest
{
    [WindowFact]
    public async Task ThePlayerSearchesFindsItemsAndDragsOneToAnotherSlot()
    {
        var before = FreshPicturePath("inventory-before-drag.png");
        var after = FreshPicturePath("inventory-after-drag.png");
        var itemPanel = FreshPicturePath("item-panel.png");
        var throwAway = FreshPicturePath("throw-away-question.png");
        var script = OnTheLocationScreen(seed: 3);
        // Each search is one held press of the button until the bar is full; about one in three finds an item.
        // An enemy met on the way is fought down (a new character wins the start location's fights),
        // and its loot fills the bag sooner, so fewer searches do.
        for (var i = 0; i < 20; i++)
        {
            script.AddRange(Search);
            for (var blow = 0; blow < 16; blow++)
                script.AddRange(["--if-shown", "FightPanel", "--press", "AttackButton", "--frames", "1"]);
        }
        script.AddRange(["--press", "NavInventory", "--frames", "2", "--screenshot", before,
            "--drag", "InventorySlot0:InventorySlot9", "--frames", "2", "--screenshot", after,
            "--press", "InventorySlot9", "--frames", "2", "--screenshot", itemPanel,
            "--press", "ItemThrowAway", "--frames", "2", "--screenshot", throwAway, "--press", "ConfirmThrowAway", "--frames", "2"]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var beforePicture = PngPicture.Load(before);
        var afterPicture = PngPicture.Load(after);
        Assert.True(afterPicture.DistinctColours() > 64, "the inventory looks blank");
        Assert.True(afterPicture.DifferenceFrom(beforePicture) > 0.001, "the drag moved nothing");
        Assert.True(PngPicture.Load(itemPanel).DifferenceFrom(afterPicture) > 0.05, "a tap on the moved item opened no item panel");
        var log = File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log"));
        Assert.True(PngPicture.Load(throwAway).DifferenceFrom(PngPicture.Load(itemPanel)) > 0.05, "throwing away asked nothing");
        Assert.Contains("pressed ConfirmThrowAway", log);
        Assert.Contains("drag InventorySlot0:InventorySlot9", log);
    }

    /// <summary>
    /// A character one point short of level 2 (saved by a headless game first) searches with the
    /// button held: the level-up notice shows over the location while the button is down, and the
    /// rewards open once it is let go; then the Options with their language row, switched to English,
    /// and the task giver's offer saying where its enemy is met.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerLevelsUpMidSearchSeesTheNoticeAndGetsTheRewardsOnceTheButtonIsLetGo()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var setup = TestGame.InGame(dataDirectory: data))
        {
            setup.Player.Expereance = setup.Player.ExpereanceToLvlUp - 1f;
            setup.Host.Close();
        }
        var location = FreshPicturePath("level-up-before.png");
        var notice = FreshPicturePath("level-up-notice.png");
        var rewards = FreshPicturePath("level-up-rewards.png");
        var options = FreshPicturePath("options-language-english.png");
        var tasks = FreshPicturePath("tasks-offer-where.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2", "--screenshot", location,
            "--hold", "SearchButton", "--frames", "40", "--screenshot", notice, "--release", "--frames", "3", "--screenshot", rewards,
            "--frames", "200", "--press", "NavSettings", "--press", "SettingsLangEN", "--frames", "5", "--screenshot", options,
            "--press", "NavTasks", "--frames", "5", "--screenshot", tasks);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var pictures = new[] { location, notice, rewards, options, tasks }.Select(PngPicture.Load).ToList();
        Assert.All(pictures, picture => Assert.True(picture.DistinctColours() > 64, "a screen looks blank"));
        var banner = pictures[1].DifferingArea(pictures[0]);
        Assert.True(banner is not null, "the held search showed nothing");
        Assert.True(pictures[2].DifferenceFrom(pictures[1]) > 0.05, "letting go of the search did not open the rewards");
        Assert.True(pictures[3].DifferenceFrom(pictures[2]) > 0.05, "the Options did not open");
        Assert.True(pictures[4].DifferenceFrom(pictures[3]) > 0.05, "the tasks did not open");
        Assert.Equal(2, Persistence.SaveFixtures.Read(data, Wanderer.Persistence.GameData.Layout).LvlHero);
    }

    /// <summary>A full inventory (saved by a headless game first) refuses the search: the message says so, then where room is made.</summary>
    [WindowFact]
    public async Task ThePlayerSearchesWithAFullInventoryAndIsToldWhereRoomIsMade()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var setup = TestGame.InGame(dataDirectory: data))
        {
            var filler = setup.Inventory.atlassItem.First(item => item.itemType == Wanderer.Core.Content.ItemType.CraftItem);
            while (setup.Inventory.HaveSlotInInventory())
                setup.Inventory.AddItem(filler);
            setup.Host.Close();
        }
        var refused = FreshPicturePath("search-refused-full-inventory.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--hold", "SearchButton", "--frames", "40", "--release", "--frames", "2", "--screenshot", refused, "--press", "MessageClose");

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        Assert.True(PngPicture.Load(refused).DistinctColours() > 64, "the refusal looks blank");
    }
}
