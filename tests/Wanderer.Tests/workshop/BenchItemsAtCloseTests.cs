/*
 * Puts items on both workshop benches, leaves the game by closing it or going to the menu, and
 * reads the save files to see that the items moved to the inventory first and to the stash once it
 * was full.
 */
using Wanderer.Core;
using Wanderer.Persistence;
using Wanderer.Shell;
using Wanderer.Tests.Inventory;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Workshop;

public sealed class BenchItemsAtCloseTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ClosingTheGameOrLeavingForTheMenuKeepsTheBenchItemsInTheInventoryThenTheStash(bool toMenu)
    {
        using var folder = new TempFolder();
        using var game = TestGame.AtMenu(dataDirectory: folder.Path);
        game.Host.Press("Play");
        game.FramesUntil(() => game.Host.SceneName == GameHost.GameSceneName);
        game.Frames(1);
        var inventory = game.Inventory;
        // The saves are compared by item name, so the three names must differ.
        var items = SaveFixtures.RestorableItems(inventory).DistinctBy(item => item.itemName).Take(3).ToArray();
        // Filling 11 slots leaves only slot 11 free. The artefact bench is emptied first and takes
        // it, so the other bench's item goes to stash slot 0.
        inventory.FillInventory(11, items[0]);
        inventory.slotUpgreidItem[1].Put(items[1]);
        inventory.slotMixArtefact[2].Put(items[2]);

        if (toMenu)
        {
            game.Host.Scene.Get<SceneTransition>()!.SwithToScene(GameHost.MenuSceneName);
            game.FramesUntil(() => game.Host.SceneName == GameHost.MenuSceneName);
        }
        else
        {
            game.Host.Close();
            Assert.All(inventory.slotUpgreidItem.Concat(inventory.slotMixArtefact), slot => Assert.Null(slot.item));
        }

        Assert.Equal(items[2].itemName, SaveFixtures.Read(folder.Path, SlotheroData.Layout).slots[11].itemName);
        Assert.Equal(items[1].itemName, SaveFixtures.Read(folder.Path, ShovokData.Layout).slots[0].itemName);
    }
}
