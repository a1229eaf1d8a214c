using System.Numerics;
using Wanderer.Core;
using Wanderer.Platform.Services;
using Wanderer.Shell;
using Wanderer.WorldMap;

namespace Wanderer.Tests.Core;

[Collection(AllocationMeasurement.Name)]
public sealed class FrameAllocationTests
{
    /// <summary>Every screen whose figures are redrawn each frame: location, inventory, character, settings, welcome, talents, tasks, rewards, the map's points.</summary>
    [Theory]
    [InlineData(ScreenId.Location)]
    [InlineData(ScreenId.Inventory)]
    [InlineData(ScreenId.Character)]
    [InlineData(ScreenId.Settings)]
    [InlineData(ScreenId.Welcome)]
    [InlineData(ScreenId.Talents)]
    [InlineData(ScreenId.Tasks)]
    [InlineData(ScreenId.Rewards)]
    [InlineData(ScreenId.Map)]
    public void TheFrameLoopAllocatesNothingOnceItSettles(int screen)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The settings after the window's options changed: full screen on and the interface scale stepped up, both shown.</summary>
    [Fact]
    public void TheSettingsWithTheWindowOptionsChangedAllocateNothingOnceTheySettle()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Settings);
        game.Frames(1);
        game.Host.Press("TogFullScreen");
        game.Host.Press("UiScaleLarger");
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
        Assert.Equal("125 %", game.Host.Label("UiScaleValue"));
    }

    /// <summary>The rewards with entries in each of the take button's states: taken, to take, not reached yet.</summary>
    [Fact]
    public void TheRewardsWithTakenAndLockedEntriesAllocateNothingOnceTheySettle()
    {
        using var game = TestGame.InGame();
        game.Player.LvlHero = 5;
        game.Menager.Open(ScreenId.Rewards);
        game.Frames(1);
        game.Host.Press("Reward0Take");
        game.Host.Press("MessageClose");
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The map with marks on it and each of its panels open over it: the points recolour every frame, the card control shows.</summary>
    [Theory]
    [InlineData("")]
    [InlineData("LocationCard")]
    [InlineData("EnemyPanel")]
    [InlineData("MarkEventPanel")]
    public void TheMapAndItsPanelsAllocateNothingOnceTheySettle(string panel)
    {
        using var game = TestGame.InGame();
        for (var i = 0; i < 5; i++)
            game.Inventory.SpawnEventInSpawnSystemMitka();
        game.Menager.Open(ScreenId.Map);
        game.Inventory.ShowLocationPoin!.ShowLocation(game.Inventory.locationDistributionItemType);
        game.Inventory.showEnemyPanel!.Show(game.Inventory.locationDistributionItemType.enemyInLocation[0]);
        game.Host.Find("MapMarks0")!.GetChild(0).GetComponent<Mitka>()!.ShowItem();
        foreach (var name in new[] { "LocationCard", "EnemyPanel", "MarkEventPanel" })
            game.Host.Find(name)!.SetActive(name == panel);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>A fight waiting for the player's move: the sight swings over the timing bar every frame and the hit label has gone.</summary>
    [Fact]
    public void AFightWaitingForTheNextMoveAllocatesNothingOnceItSettles()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Inventory.locationDistributionItemType.monsterDrop = int.MaxValue;
        game.Inventory.FightModeActive();
        game.Host.Press("AttackButton");
        game.Frames(120);

        Assert.True(game.Host.Find("FightPanel")!.ActiveInHierarchy);
        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The workshop hub and each of its screens, opened by its tile; the converter with a count typed, its preview running every frame.</summary>
    [Theory]
    [InlineData(null)]
    [InlineData("TileRecycle")]
    [InlineData("TileConverter")]
    [InlineData("TileCraft")]
    [InlineData("TileWorkbench")]
    [InlineData("TileUpgrade")]
    [InlineData("TileMix")]
    [InlineData("TileRecipes")]
    public void TheWorkshopScreensAllocateNothingOnceTheySettle(string? tile)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Workshop);
        game.Frames(1);
        if (tile is not null)
            game.Host.Press(tile);
        if (tile == "TileConverter")
            game.Host.Find("ConverterCount")!.Input!.Text = "25";
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The trade and stash screens and their pop-ups, whose counters and totals are redrawn each frame.</summary>
    [Theory]
    [InlineData("traders")]
    [InlineData("buying view")]
    [InlineData("buying view beyond means")]
    [InlineData("spend question")]
    [InlineData("sell-all question")]
    [InlineData("stash")]
    [InlineData("stash keeper")]
    public void TheTradeAndStashScreensAllocateNothingOnceTheySettle(string screen)
    {
        using var game = TestGame.InGame();
        game.Inventory.RefreshShop();
        game.Inventory.premiumCoin = 5;
        game.Menager.Open(screen.StartsWith("stash", StringComparison.Ordinal) ? ScreenId.Stash : ScreenId.Traders);
        game.Frames(1);
        switch (screen)
        {
            case "buying view":
                game.Host.Press("ShopFox2");
                game.Inventory.sliderController.slider.Value = 0.5f;
                break;
            case "buying view beyond means":
                game.Player.PlayerMoneyCount = 0f;
                game.Host.Press("ShopFox2");
                game.Inventory.sliderController.slider.Value = 1f;
                break;
            case "spend question":
                game.Host.Press("ShopRarity1");
                break;
            case "sell-all question":
                game.Host.Press("SellAllButton");
                break;
            case "stash keeper":
                game.Host.Press("StashKeeperOpen");
                break;
        }
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The service panels at rest: auto-farm before a run and after one stopped, the bonus's offer and get-reward panels, the leaderboard.</summary>
    [Theory]
    [InlineData(Services.ServicePanels.AutoFarmIdle)]
    [InlineData(Services.ServicePanels.AutoFarmStopped)]
    [InlineData(Services.ServicePanels.Offer)]
    [InlineData(Services.ServicePanels.GetReward)]
    [InlineData(Services.ServicePanels.Leaderboard)]
    public void AnOpenServicePanelAllocatesNothingOnceItSettles(string state)
    {
        using var game = Services.ServicePanels.Game();
        Services.ServicePanels.Show(game, state);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>
    /// A level-up during a held search: the notice counts down its time on show every frame and the
    /// rewards wait for the button to be let go.
    /// </summary>
    [Fact]
    public void ALevelUpNoticeWaitingForTheSearchToBeLetGoAllocatesNothingOnceItSettles()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        game.Player.Expereance = game.Player.ExpereanceToLvlUp - 1f;
        game.Host.Hold("SearchButton");
        game.FramesUntil(() => game.Player.LvlHero == 2, maxFrames: 120);
        game.Frames(20);

        Assert.Equal(0, game.SettledAllocation(frames: 30));
        Assert.True(game.Host.Find("LevelUpNotice")!.ActiveInHierarchy);
        Assert.False(game.Host.Find("RewardsPanel")!.ActiveInHierarchy);
    }

    /// <summary>The menu's Backups screen open with a backup listed and its question asked.</summary>
    [Fact]
    public void TheBackupsScreenAllocatesNothingOnceItSettles()
    {
        using var folder = new TempFolder();
        using var menu = Shell.BackupFixtures.MenuWithBackupsOpen(folder, language: 2);
        menu.Frames(120);

        Assert.Equal(0, menu.SettledAllocation());
    }

    /// <summary>The pointer resting on a button: the hovered object is looked up again every frame.</summary>
    [Fact]
    public void APointerRestingOnAButtonAllocatesNothingOnceItSettles()
    {
        using var game = TestGame.InGame();
        game.Menager.Open(0);
        var rect = game.Host.Find("NavInventory")!.WorldRect(GameHost.Canvas);
        game.Host.Input.PointerMove(new Vector2(rect.X + rect.Width / 2, rect.Y + rect.Height / 2));
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }

    /// <summary>The pointer resting on a figure of the top bar, a talent node, a trader's cell and a parts stock, each with its tip on show.</summary>
    [Theory]
    [InlineData(ScreenId.Location, "HealthVital")]
    [InlineData(ScreenId.Talents, "Talent0")]
    [InlineData(ScreenId.Talents, "BigTalent0")]
    [InlineData(ScreenId.Traders, "ShopBoroda0")]
    [InlineData(ScreenId.Workshop, "WorkshopStock2Count")]
    public void AShownTipAllocatesNothingOnceItSettles(int screen, string target)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(screen);
        game.Frames(1);
        game.Host.Hover(target);
        game.Frames(120);

        Assert.NotNull(game.Host.Input.ShownTip);
        Assert.Equal(0, game.SettledAllocation());
        Assert.NotNull(game.Host.Input.ShownTip);
    }

    /// <summary>
    /// The keyboard's layers: a focus ring shown on the location (the search's, and on a fight's
    /// attack, where the figures change every frame under it) and the list of keys over the game, its close control focused.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void AShownFocusAndTheListOfKeysAllocateNothingOnceTheySettle(bool inAFight, bool keyList)
    {
        using var game = TestGame.InGame();
        game.Menager.Open(ScreenId.Location);
        if (inAFight)
        {
            game.Inventory.locationDistributionItemType.monsterDrop = int.MaxValue;
            game.Inventory.FightModeActive();
        }
        game.Frames(1);
        if (keyList)
            game.Host.PressKey(Wanderer.Platform.Ui.GameKey.F1);
        game.Host.PressKey(Wanderer.Platform.Ui.GameKey.Tab);
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
        Assert.NotNull(game.Host.Input.FocusedObject);
        Assert.Equal(keyList, game.Host.Find("KeyHelp")!.ActiveInHierarchy);
    }

    /// <summary>
    /// With the writes in the background, even a frame whose save round has changed bytes to write
    /// allocates nothing: the promo timer counts down every frame, so every round of the inventory
    /// file hands new bytes to the writer.
    /// </summary>
    [Fact]
    public void SavingInTheBackgroundAllocatesNothingInTheFrameEvenWhenEveryRoundWrites()
    {
        using var folder = new TempFolder();
        using var storage = new BackgroundDataStorage(new DirectoryDataStorage(folder.Path), new RecordingDevLog());
        using var game = TestGame.InGame(dataDirectory: folder.Path, storage: storage);
        game.Inventory.promocodeTimeOut = 1000f;
        game.Frames(300);

        Assert.Equal(0, game.SettledAllocation());
        storage.WaitForWrites();
        Assert.True(Persistence.SaveFixtures.Read(folder.Path, Wanderer.Persistence.SlotheroData.Layout).timetoPromocode < 1000f - 10f);
    }

    /// <summary>
    /// The inventory tools' states: a sorted and filtered inventory holding a locked item and one to
    /// compare with the worn one (their tips and marks), the item panel comparing, a filtered stash,
    /// the compendium open.
    /// </summary>
    [Theory]
    [InlineData("sorted and filtered inventory")]
    [InlineData("comparison")]
    [InlineData("filtered stash")]
    [InlineData("compendium")]
    public void TheInventoryToolsAllocateNothingOnceTheySettle(string state)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var weapons = inventory.atlassItem.Where(item => item.itemType == Wanderer.Core.Content.ItemType.Weapon).Take(3).ToArray();
        inventory.slotsUsing[0].Put(weapons[0]);
        inventory.slots[0].Put(weapons[1]);
        inventory.slots[1].Put(weapons[2]);
        inventory.slotForShovok[5].Put(weapons[1]);
        inventory.Rules.Locks.SetLocked(weapons[2], true);
        game.Menager.Open(state == "filtered stash" ? ScreenId.Stash : ScreenId.Inventory);
        game.Frames(1);
        switch (state)
        {
            case "sorted and filtered inventory":
                game.Host.Press("InventorySort");
                game.Host.Press("InventoryFilter");
                game.Host.Hover("InventorySlot0");
                break;
            case "comparison":
                inventory.AboutItemActive(inventory.slots[0].item!, inventory.slots[0]);
                break;
            case "compendium":
                game.Host.Press("CompendiumOpen");
                game.Host.Press("CompendiumTab1");
                break;
            default:
                game.Host.Press("StashSort");
                game.Host.Press("StashFilter");
                break;
        }
        game.Frames(120);

        Assert.Equal(0, game.SettledAllocation());
    }
}
