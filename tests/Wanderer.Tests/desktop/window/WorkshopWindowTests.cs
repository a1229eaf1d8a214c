/*
 * Prepares a save in-process, then runs the built program on it with a script of presses, drags
 * and screenshots. The two halves share only the data directory, so the in-process game must be
 * closed before the program starts. The run is judged from outside: by its exit code, by comparing
 * the pictures with one another, and by the program's log.
 */
namespace Wanderer.Tests.Desktop.Window;

/// <summary>The workshop's screens in the real window.</summary>
public sealed class WorkshopWindowTests : WindowTest
{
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
            // The rarity is part of the match, so that the three slots hold copies of the very
            // same item.
            var pistol = game.Inventory.atlassItem.First(item => item.itemName == "ПМм" && item.itemRare == Wanderer.Core.Content.ItemRare.Common);
            foreach (var slot in game.Inventory.slots)
                slot.Clear();
            for (var i = 0; i < 3; i++)
                game.Inventory.slots[i].Put(pistol);
            game.Player.JunkRarityPlayerCount = [40, 12, 6, 3, 2, 1, 0];
            game.Inventory.WorkBanch_lvl = 5;
            // Closing inside the block, before the program is launched, leaves the prepared
            // inventory in the folder for it to load.
            game.Host.Close();
        }
        string[] screens = ["workshop", "converter", "craft", "workbench", "recipes", "recycle", "mix", "upgrade-before", "upgrade-after"];
        // FreshPicturePath deletes the picture of an earlier run, so a screenshot that was not
        // taken fails at loading instead of passing on an old file.
        var pictures = screens.ToDictionary(screen => screen, screen => FreshPicturePath($"workshop-{screen}.png"));

        // Order matters: a tile can be pressed only from the workshop screen, so each page is left
        // by its own back button first. The drags rely on the pistols lying in inventory slots 0
        // to 2.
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
        // Pairs are mostly neighbours in the walk, so a press that opened nothing shows up as two
        // nearly equal pictures. The limit is a share of the pixels: 0.02 is 2%.
        foreach (var (page, hub) in new[] { ("converter", "workshop"), ("craft", "converter"), ("workbench", "craft"), ("recipes", "workbench"), ("mix", "recycle") })
            Assert.True(loaded[page].DifferenceFrom(loaded[hub]) > 0.02, $"{page} looks like {hub}");
        // The limit is only 0.1% here, because both pictures show the same bench and just its
        // contents change.
        Assert.True(loaded["upgrade-after"].DifferenceFrom(loaded["upgrade-before"]) > 0.001, "the upgrade changed nothing on the bench");
        Assert.Contains("pressed UpgradeRun", File.ReadAllText(Path.Combine(data, "wanderer.log")));
    }
}
