namespace Wanderer.Tests.Desktop.Window;

/// <summary>The built desktop program in a real window (a virtual display without a screen).</summary>
public sealed partial class DesktopWindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [WindowFact]
    public async Task ThePlayerSeesTheMenuPressesPlayAndSeesTheGame()
    {
        var menu = FreshPicturePath("menu.png");
        var leaderboard = FreshPicturePath("leaderboard.png");
        var game = FreshPicturePath("game.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "7",
            "--frames", "30", "--screenshot", menu,
            "--press", "MenuLeaderboard", "--frames", "5", "--screenshot", leaderboard, "--press", "LeaderboardClose",
            "--press", "Play", "--frames", "120", "--screenshot", game);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var menuPicture = PngPicture.Load(menu);
        var leaderboardPicture = PngPicture.Load(leaderboard);
        var gamePicture = PngPicture.Load(game);
        Assert.True(leaderboardPicture.DifferenceFrom(menuPicture) > 0.05, "the leaderboard did not open over the menu");
        foreach (var picture in new[] { menuPicture, leaderboardPicture, gamePicture })
        {
            Assert.Equal(540, picture.Width);
            Assert.Equal(960, picture.Height);
            Assert.True(picture.DistinctColours() > 64, $"only {picture.DistinctColours()} colours: the canvas looks blank");
        }
        Assert.True(gamePicture.DifferenceFrom(menuPicture) > 0.05, "the game scene looks like the menu");
        Assert.Contains("pressed Play", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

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

    /// <summary>Searching until an enemy comes: the fight panel shows it, and only the timing bar's sight moves from frame to frame.</summary>
    [WindowFact]
    public async Task ThePlayerMeetsAnEnemyAndTheSightSwingsOverTheTimingBar()
    {
        var first = FreshPicturePath("fight.png");
        var later = FreshPicturePath("fight-later.png");
        var script = OnTheLocationScreen(seed: 3);
        for (var i = 0; i < 40; i++)
            script.AddRange(["--unless-shown", "FightPanel", .. Search]);
        script.AddRange(["--screenshot", first, "--frames", "3", "--screenshot", later]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var firstPicture = PngPicture.Load(first);
        Assert.True(firstPicture.DistinctColours() > 64, "the fight looks blank");
        var moved = firstPicture.DifferingArea(PngPicture.Load(later));
        Assert.True(moved is not null, "nothing moved: no fight, or a sight that stands still");
        // The sight is 12 units wide and crosses the 500-unit bar in about 1.3 s: 3 frames move it some 20 units.
        Assert.True(moved.Value is { Width: <= 48, Height: <= 80 }, $"more than the sight changed: {moved}");
    }

    /// <summary>
    /// A saved game with three copies of one pistol and parts: every workshop screen in turn, the
    /// copies dragged onto the upgrade bench and combined, and the bench after the upgrade.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerWalksThroughTheWorkshopAndUpgradesThreeCopies()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var game = TestGame.InGame(dataDirectory: data))
        {
            var pistol = game.Inventory.atlassItem.First(item => item.itemName == "ПМм" && item.itemRare == Wanderer.Core.Content.ItemRare.Common);
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            for (var i = 0; i < 3; i++)
                game.Inventory.slots[i].Put(pistol);
            game.Player.JunkRarityPlayerCount = [40, 12, 6, 3, 2, 1, 0];
            game.Inventory.WorkBanch_lvl = 5;
            game.Host.Close();
        }
        string[] screens = ["workshop", "converter", "craft", "workbench", "recipes", "recycle", "mix", "upgrade-before", "upgrade-after"];
        var pictures = screens.ToDictionary(screen => screen, screen => FreshPicturePath($"workshop-{screen}.png"));

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "5", "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--press", "NavWorkshop", "--frames", "3", "--screenshot", pictures["workshop"],
            "--press", "TileConverter", "--frames", "3", "--screenshot", pictures["converter"], "--press", "ConverterPageBack",
            "--press", "TileCraft", "--frames", "3", "--screenshot", pictures["craft"], "--press", "CraftPageBack",
            "--press", "TileWorkbench", "--frames", "3", "--screenshot", pictures["workbench"], "--press", "WorkbenchPageBack",
            "--press", "TileRecipes", "--frames", "3", "--screenshot", pictures["recipes"], "--press", "RecipeBookPageBack",
            "--press", "TileRecycle", "--frames", "3", "--screenshot", pictures["recycle"], "--press", "RecyclePanelBack", "--frames", "2",
            "--press", "TileMix", "--frames", "3", "--screenshot", pictures["mix"], "--press", "MixBenchBack", "--frames", "2",
            "--press", "TileUpgrade", "--frames", "2",
            "--drag", "InventorySlot0:UpgradeSlot0", "--drag", "InventorySlot1:UpgradeSlot1", "--drag", "InventorySlot2:UpgradeSlot2",
            "--frames", "3", "--screenshot", pictures["upgrade-before"],
            "--press", "UpgradeRun", "--frames", "3", "--screenshot", pictures["upgrade-after"]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var loaded = screens.ToDictionary(screen => screen, screen => PngPicture.Load(pictures[screen]));
        Assert.All(screens, screen => Assert.True(loaded[screen].DistinctColours() > 64, $"{screen} looks blank"));
        foreach (var (page, hub) in new[] { ("converter", "workshop"), ("craft", "converter"), ("workbench", "craft"), ("recipes", "workbench"), ("mix", "recycle") })
            Assert.True(loaded[page].DifferenceFrom(loaded[hub]) > 0.02, $"{page} looks like {hub}");
        Assert.True(loaded["upgrade-after"].DifferenceFrom(loaded["upgrade-before"]) > 0.001, "the upgrade changed nothing on the bench");
        Assert.Contains("pressed UpgradeRun", File.ReadAllText(Path.Combine(data, "wanderer.log")));
    }

    [WindowFact]
    public async Task ThePlayerOpensATradersItemAndSeesItsPricesAndTheQuantitySlider()
    {
        var traders = FreshPicturePath("traders.png");
        var buying = FreshPicturePath("traders-buying.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "5",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--press", "NavTraders", "--frames", "5", "--screenshot", traders,
            "--press", "ShopBoroda0", "--frames", "5", "--screenshot", buying);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var tradersPicture = PngPicture.Load(traders);
        var buyingPicture = PngPicture.Load(buying);
        Assert.True(tradersPicture.DistinctColours() > 64, "the traders' screen looks blank");
        Assert.True(buyingPicture.DifferenceFrom(tradersPicture) > 0.2, "the buying view did not open");
        Assert.Contains("pressed ShopBoroda0", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>
    /// The canvas drawn only in frames where something changed, and then only where it changed,
    /// shows what drawing the whole canvas every frame shows: on every screen, and frame after
    /// frame while the search bar fills and the fight's sight swings and its hit label shows.
    /// </summary>
    [WindowTheory]
    [InlineData("screens")]
    [InlineData("fight")]
    public Task DrawingOnlyChangedFramesShowsThePicturesThatDrawingEveryFrameShows(string walk) => walk == "fight"
        ? AssertRedrawnPicturesMatch(walk, 3, null, RedrawFightSteps())
        : AssertRedrawnPicturesMatch(walk, 7, null, RedrawScreenSteps());

    /// <summary>The same comparison while an auto-farm run counts down and adds to its summary (the bonus's coins need a network).</summary>
    [WindowFact(NeedsNetwork = true)]
    public Task DrawingOnlyChangedFramesShowsTheAutoFarmRunThatDrawingEveryFrameShows() =>
        AssertRedrawnPicturesMatch("auto-farm", 5, BonusContent(), RedrawAutoFarmSteps());

    /// <summary>Runs the script drawing only what changed and drawing the whole canvas every frame, and compares every screenshot.</summary>
    private async Task AssertRedrawnPicturesMatch(string walk, int seed, string? content, string[] steps)
    {
        bool IsPictureName(int i) => i > 0 && steps[i - 1] == "--screenshot";
        var screens = steps.Where((_, i) => IsPictureName(i)).ToArray();
        var pictures = new[] { "changed", "always" }.ToDictionary(
            mode => mode, mode => screens.ToDictionary(screen => screen, screen => FreshPicturePath($"redraw-{walk}-{mode}-{screen}.png")));
        Task<DesktopProgram.Result> Run(string mode) => DesktopProgram.RunAsync(
            new Dictionary<string, string> { ["WANDERER_REDRAW"] = mode },
            ["--data-dir", Path.Combine(folder.Path, mode), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
                .. content is null ? [] : new[] { "--content", content },
                .. steps.Select((step, i) => IsPictureName(i) ? pictures[mode][step] : step)]);

        var results = await Task.WhenAll(Run("changed"), Run("always"));

        foreach (var result in results)
            Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        foreach (var screen in screens)
        {
            var difference = PngPicture.Load(pictures["changed"][screen]).DifferenceFrom(PngPicture.Load(pictures["always"][screen]));
            Assert.True(difference == 0, $"{screen}: {difference:P3} of the pixels differ");
        }
    }

    /// <summary>Every screen once, and the search bar part-filled.</summary>
    private static string[] RedrawScreenSteps() =>
        [
            "--frames", "30", "--screenshot", "menu",
            "--press", "MenuLeaderboard", "--frames", "5", "--screenshot", "leaderboard", "--press", "LeaderboardClose",
            "--press", "Play", "--frames", "120", "--screenshot", "welcome",
            "--press", "BeginButton", "--frames", "30", "--screenshot", "location",
            "--hold", "SearchButton", "--frames", "12", "--screenshot", "searching", "--release", "--frames", "2",
            "--press", "NavInventory", "--frames", "5", "--screenshot", "inventory",
            "--press", "NavSettings", "--frames", "5", "--screenshot", "settings",
            "--press", "CharacterButton", "--frames", "5", "--screenshot", "character",
            "--press", "NavTalents", "--frames", "5", "--screenshot", "talents",
            "--press", "Talent0", "--frames", "5", "--screenshot", "talent-detail",
            "--press", "TalentDetailClose", "--press", "BigTalent0", "--frames", "5", "--screenshot", "big-talent-detail",
            "--press", "LevelButton", "--frames", "5", "--screenshot", "rewards",
            "--press", "Reward0Take", "--frames", "3", "--screenshot", "reward-refused", "--press", "MessageClose",
            "--press", "NavTasks", "--frames", "5", "--screenshot", "tasks",
            "--press", "NavMap", "--frames", "5", "--screenshot", "map",
            "--press", "MapPoint0", "--frames", "5", "--screenshot", "card",
            "--press", "NavTraders", "--frames", "5", "--screenshot", "traders",
            "--press", "ShopBoroda0", "--frames", "5", "--screenshot", "buying", "--press", "ItemPanelClose",
            "--press", "NavInventory", "--press", "ToStash", "--frames", "5", "--screenshot", "stash",
            "--press", "StashKeeperOpen", "--frames", "5", "--screenshot", "stash-keeper",
        ];

    /// <summary>Searches held frame by frame until an enemy comes, then the sight swinging and the hit label of each blow.</summary>
    private static string[] RedrawFightSteps()
    {
        List<string> steps = ["--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--hold", "SearchButton", "--frames", "1", "--screenshot", "search-1", "--frames", "1", "--screenshot", "search-2",
            "--frames", "8", "--screenshot", "search-10", "--frames", "15", "--release", "--frames", "1", "--screenshot", "search-done"];
        for (var i = 0; i < 40; i++)
            steps.AddRange(["--unless-shown", "FightPanel", .. Search]);
        steps.AddRange(["--screenshot", "fight", "--frames", "1", "--screenshot", "fight-1", "--frames", "3", "--screenshot", "fight-4"]);
        for (var blow = 0; blow < 3; blow++)
        {
            var name = $"blow-{blow}";
            steps.AddRange(["--if-shown", "FightPanel", "--press", "AttackButton", "--frames", "1", "--screenshot", name,
                "--frames", "7", "--screenshot", name + "-later", "--frames", "40", "--screenshot", name + "-settled"]);
        }
        return [.. steps];
    }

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

    /// <summary>
    /// The bonus's advertisement stand-in counting down, then the two coins it earns spent on an
    /// auto-farm run, which goes on until the inventory is full and leaves its summary, on the
    /// <see cref="BonusContent"/>.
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

    /// <summary>The shipped content with the bonus ready after a second and the start location's enemies weak enough for a new character to farm it.</summary>
    private string BonusContent() =>
        CopyOfContent(("fight.json", "\"timer\": 60", "\"timer\": 1"), ("enemies.json", "\"damage\": 2,", "\"damage\": 1,"));

    /// <summary>
    /// A character of level 10 (saved by a headless game first) finds a mark on the first search
    /// with this seed, opens the map, reads the mark's event and a location card, and travels there.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerFindsAMarkReadsACardOnTheMapAndTravelsByMouse()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var setup = TestGame.InGame(dataDirectory: data))
        {
            setup.Player.LvlHero = 10;
            setup.Host.Close();
        }
        var map = FreshPicturePath("map-with-mark.png");
        var mark = FreshPicturePath("map-mark-event.png");
        var card = FreshPicturePath("map-location-card.png");
        var arrived = FreshPicturePath("map-after-travel.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "146",
            "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
            "--hold", "SearchButton", "--frames", "25", "--release", "--frames", "1",
            "--press", "NavMap", "--frames", "5", "--screenshot", map,
            "--press", "MapMark1", "--frames", "3", "--screenshot", mark, "--press", "MarkEventClose", "--frames", "2",
            "--press", "MapPoint1", "--frames", "3", "--screenshot", card,
            "--press", "LocationCardTravel", "--frames", "5", "--screenshot", arrived);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var pictures = new[] { map, mark, card, arrived }.Select(PngPicture.Load).ToList();
        Assert.All(pictures, picture => Assert.True(picture.DistinctColours() > 64, "a screen looks blank"));
        Assert.All(pictures.Zip(pictures.Skip(1)), pair => Assert.True(pair.Second.DifferenceFrom(pair.First) > 0.05, "a tap changed nothing"));
        Assert.Equal("Скадовськ", Persistence.SaveFixtures.Read(data, Wanderer.Persistence.SlotheroData.Layout).locationData);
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

    [WindowFact]
    public async Task PressingAnObjectThatIsNotThereFailsTheScript()
    {
        var result = await DesktopProgram.RunAsync(
            "--data-dir", Path.Combine(folder.Path, "data"), "--frames", "2", "--press", "NoSuchButton", "--frames", "2");

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("NoSuchButton", result.Errors);
    }

    /// <summary>The pointer rested on the health figure of the top bar: after the tip delay its name shows in a tip just below the pointer.</summary>
    [WindowFact]
    public async Task ThePlayerRestsThePointerOnAFigureAndSeesItsTip()
    {
        var without = FreshPicturePath("tip-before.png");
        var with = FreshPicturePath("tip-health.png");
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--screenshot", without, "--hover", "HealthVital", "--frames", "40", "--screenshot", with]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var changed = PngPicture.Load(with).DifferingArea(PngPicture.Load(without));
        Assert.True(changed is not null, "resting the pointer showed no tip");
        // The vital's centre is at (137, 20); the tip's box starts 12 units right of and 22 below it.
        var (x, y, width, height) = changed.Value;
        Assert.True(x <= 155 && y <= 48 && x + width >= 200 && y + height >= 64, $"the change is not where the tip shows: {changed}");
        Assert.Contains("hover HealthVital", File.ReadAllText(Path.Combine(folder.Path, "data", "wanderer.log")));
    }

    /// <summary>
    /// A talent's detail open, then Esc tapped on the real keyboard with no pause between press and
    /// release (both then fall between two polls of the window): the detail closes.
    /// </summary>
    [WindowFact]
    public async Task ATapOfEscShorterThanAFrameClosesTheOpenDetail()
    {
        var open = FreshPicturePath("esc-tap-before.png");
        var closed = FreshPicturePath("esc-tap-after.png");
        using var display = VirtualDisplay.Open();
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--press", "NavTalents", "--frames", "3", "--press", "Talent0", "--frames", "3",
            "--screenshot", open, "--live-frames", "240", "--screenshot", closed]);
        using var program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, [.. script]);
        var finished = DesktopProgram.WaitAsync(program, [.. script]);

        var log = Path.Combine(folder.Path, "data", "wanderer.log");
        while (!finished.IsCompleted && !(File.Exists(log) && ReadShared(log).Contains($"screenshot {open}", StringComparison.Ordinal)))
            await Task.Delay(50);
        await Task.Delay(300);
        display.Tap("Escape");
        var result = await finished;

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        Assert.True(PngPicture.Load(closed).DifferenceFrom(PngPicture.Load(open)) > 0.02, "the detail stayed open after the tap of Esc");
    }

    /// <summary>
    /// A first session by the real keyboard alone (xdotool, each key tapped with no pause): Enter
    /// plays and sets out, Tab shows the focus ring on the search, F1 opens the list of keys, Esc
    /// closes it and 2 opens the inventory. Each picture is taken after the keys before it.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerPlaysByKeysAloneAndSeesTheFocusRingAndTheListOfKeys()
    {
        string[] names = ["keys-menu.png", "keys-welcome.png", "keys-location.png", "focus-ring.png", "key-list.png", "keys-inventory.png"];
        var pictures = names.Select(FreshPicturePath).ToArray();
        string[][] keysAfter = [["Return"], ["Return"], ["Tab"], ["F1"], ["Escape", "2"]];
        using var display = VirtualDisplay.Open();
        var script = new List<string> { "--data-dir", Path.Combine(folder.Path, "data"), "--seed", "7", "--frames", "30" };
        foreach (var picture in pictures.SkipLast(1))
            script.AddRange(["--screenshot", picture, "--live-frames", "180"]);
        script.AddRange(["--screenshot", pictures[^1]]);
        using var program = DesktopProgram.Start(new Dictionary<string, string> { ["DISPLAY"] = display.Name }, [.. script]);
        var finished = DesktopProgram.WaitAsync(program, [.. script]);

        var log = Path.Combine(folder.Path, "data", "wanderer.log");
        for (var step = 0; step < keysAfter.Length; step++)
        {
            while (!finished.IsCompleted && !(File.Exists(log) && ReadShared(log).Contains($"screenshot {pictures[step]}", StringComparison.Ordinal)))
                await Task.Delay(50);
            await Task.Delay(400);
            foreach (var key in keysAfter[step])
            {
                display.Tap(key);
                await Task.Delay(300);
            }
        }
        var result = await finished;

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var shown = pictures.Select(PngPicture.Load).ToArray();
        for (var i = 1; i < shown.Length; i++)
        {
            if (i != 3)
                Assert.True(shown[i].DifferenceFrom(shown[i - 1]) > 0.02, $"{string.Join('+', keysAfter[i - 1])} changed nothing before {names[i]}");
        }
        // The ring is drawn inside the search button's edge (x 20 to 520, down to y 442); above it only the bonus timer ticks.
        var ring = shown[3].DifferingArea(shown[2]);
        Assert.True(ring is { X: <= 20, Y: >= 280 } area && area.X + area.Width >= 520 && area.Y + area.Height is >= 440 and <= 446,
            $"Tab showed no ring around the search: {ring}");
    }

    /// <summary>A file another process is still writing.</summary>
    private static string ReadShared(string path)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream).ReadToEnd();
    }

    /// <summary>The pointer rested on a trader's first cell: the item's tip (name, rarity, figures) shows beside it.</summary>
    [WindowFact]
    public async Task ThePlayerRestsThePointerOnATradersCellAndSeesTheItemsTip()
    {
        var without = FreshPicturePath("traders-before-tip.png");
        var with = FreshPicturePath("traders-cell-tip.png");
        var script = OnTheLocationScreen(seed: 5);
        script.AddRange(["--press", "NavTraders", "--frames", "5", "--screenshot", without, "--hover", "ShopBoroda0", "--frames", "40", "--screenshot", with]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var changed = PngPicture.Load(with).DifferingArea(PngPicture.Load(without));
        Assert.True(changed is not null, "resting the pointer on the cell showed no tip");
        // The cell is 52 units square with its bottom near y = 226; a tip of two lines reaches well past both.
        var (_, y, width, height) = changed.Value;
        Assert.True(width >= 100 && y + height >= 250, $"the change is no wider or lower than the cell: {changed}");
    }

    /// <summary>A hover on a missing object, or on a talent node under the open detail panel, fails the script naming the step.</summary>
    [WindowTheory]
    [InlineData("NoSuchButton")]
    [InlineData("Talent1")]
    public async Task HoveringAnObjectThatIsNotThereOrIsCoveredFailsTheScript(string name)
    {
        var script = OnTheLocationScreen(seed: 7);
        script.AddRange(["--press", "NavTalents", "--frames", "2", "--press", "Talent0", "--frames", "2", "--hover", name, "--frames", "2"]);

        var result = await DesktopProgram.RunAsync([.. script]);

        Assert.Equal(1, result.ExitCode);
        Assert.Contains("--hover " + name, result.Errors);
    }

    /// <summary>One search: the button held until the bar is full, then let go.</summary>
    private static readonly string[] Search = ["--hold", "SearchButton", "--frames", "25", "--release", "--frames", "1"];

    /// <summary>The start of a script that plays a new game up to the location screen.</summary>
    private List<string> OnTheLocationScreen(int seed) =>
    [
        "--data-dir", Path.Combine(folder.Path, "data"), "--seed", seed.ToString(System.Globalization.CultureInfo.InvariantCulture),
        "--frames", "10", "--press", "Play", "--frames", "60", "--press", "BeginButton", "--frames", "2",
    ];

    /// <summary>A copy of the shipped content in the test's folder.Path, each edit replacing every occurrence of a text in one file.</summary>
    private string CopyOfContent(params (string File, string Text, string Replacement)[] edits)
    {
        var copy = Path.Combine(folder.Path, "content");
        foreach (var file in Directory.EnumerateFiles(TestGame.ContentDirectory, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy, Path.GetRelativePath(TestGame.ContentDirectory, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        foreach (var (file, text, replacement) in edits)
        {
            var path = Path.Combine(copy, file);
            var original = File.ReadAllText(path);
            Assert.Contains(text, original);
            File.WriteAllText(path, original.Replace(text, replacement, StringComparison.Ordinal));
        }
        return copy;
    }

    /// <summary>Where a screenshot goes: next to the test build, for a person to look at; an old one is removed first.</summary>
    /// <summary>
    /// The journal over an earlier session's long history, a search in it, and the statistics page
    /// with its charts and the tip of the money chart, in the window.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerLooksThroughTheJournalAndTheStatisticsPage()
    {
        var data = Directory.CreateDirectory(Path.Combine(folder.Path, "data")).FullName;
        Journal.JournalFixtures.WriteHistory(data, 10_000);
        var location = FreshPicturePath("journal-location.png");
        var journal = FreshPicturePath("journal.png");
        var searched = FreshPicturePath("journal-searched.png");
        var statistics = FreshPicturePath("statistics.png");

        var result = await DesktopProgram.RunAsync(
            "--data-dir", data, "--seed", "7",
            "--frames", "10", "--press", "Play", "--frames", "120", "--press", "BeginButton", "--frames", "30", "--screenshot", location,
            "--press", "JournalButton", "--frames", "5", "--screenshot", journal,
            "--press", "JournalFilter2", "--frames", "5", "--screenshot", searched,
            "--press", "JournalToStatistics", "--frames", "5", "--hover", "StatisticsFindsChartPlot", "--frames", "60",
            "--screenshot", statistics);

        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");
        var journalPicture = PngPicture.Load(journal);
        Assert.True(journalPicture.DistinctColours() > 16, "the journal looks blank");
        Assert.True(journalPicture.DifferenceFrom(PngPicture.Load(location)) > 0.2, "the journal did not open");
        Assert.True(PngPicture.Load(searched).DifferenceFrom(journalPicture) > 0.005, "the filter changed nothing");
        var statisticsPicture = PngPicture.Load(statistics);
        Assert.True(statisticsPicture.DistinctColours() > 16, "the statistics page looks blank");
        Assert.True(statisticsPicture.DifferenceFrom(journalPicture) > 0.1, "the statistics page did not open");
        Assert.True(File.Exists(Path.Combine(data, "journal.jsonl")), "the journal file is gone");
    }

    private static string FreshPicturePath(string name)
    {
        var pictures = Directory.CreateDirectory(Path.Combine(AppContext.BaseDirectory, "desktop-screenshots")).FullName;
        var path = Path.Combine(pictures, name);
        File.Delete(path);
        return path;
    }
}
