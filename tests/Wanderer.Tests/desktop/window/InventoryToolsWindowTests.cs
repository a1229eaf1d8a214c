using Wanderer.Core.Content;

namespace Wanderer.Tests.Desktop.Window;

/// <summary>The inventory tools in a real window: a sorted inventory with a locked item, an item compared with the worn one, the compendium.</summary>
public sealed class InventoryToolsWindowTests : WindowTest
{
    /// <summary>
    /// A saved game with a mixed inventory, a worn weapon and a locked item: the item panel of a weapon
    /// comparing it with the worn one, then the inventory sorted by type and filtered,
    /// and the compendium's items and enemies.
    /// </summary>
    [WindowFact]
    public async Task ThePlayerSortsTheInventoryComparesAFindWithTheWornWeaponAndOpensTheCompendium()
    {
        var data = Path.Combine(folder.Path, "data");
        using (var game = TestGame.InGame(dataDirectory: data))
        {
            var inventory = game.Inventory;
            var weapons = inventory.atlassItem.Where(item => item.itemType == ItemType.Weapon).ToArray();
            var others = inventory.atlassItem.Skip(1).Where((_, i) => i % 23 == 0).Take(10).ToArray();
            foreach (var slot in inventory.slots)
                slot.Clear();
            inventory.slotsUsing[0].Put(weapons[0]);
            for (var i = 0; i < others.Length; i++)
                inventory.slots[i].Put(others[i]);
            inventory.slots[11].Put(weapons[^1]);
            inventory.Rules.Locks.SetLocked(others[0], true);
            game.Host.Close();
        }
        string[] screens = ["inventory-unsorted", "inventory-sorted", "inventory-filtered", "item-comparison", "compendium-items", "compendium-enemies"];
        var pictures = screens.ToDictionary(screen => screen, screen => FreshPicturePath($"{screen}.png"));
        var script = OnTheLocationScreen(seed: 5);
        script.AddRange(["--press", "NavInventory", "--frames", "3", "--screenshot", pictures["inventory-unsorted"],
            "--press", "InventorySlot11", "--frames", "3", "--screenshot", pictures["item-comparison"], "--press", "ItemPanelClose",
            "--press", "InventorySort", "--frames", "3", "--hover", "InventorySlot0", "--frames", "60", "--screenshot", pictures["inventory-sorted"],
            "--press", "InventoryFilter", "--press", "InventoryFilter", "--press", "InventoryFilter", "--frames", "3",
            "--screenshot", pictures["inventory-filtered"],
            "--press", "CompendiumOpen", "--frames", "3", "--screenshot", pictures["compendium-items"],
            "--press", "CompendiumTab1", "--frames", "3", "--screenshot", pictures["compendium-enemies"]]);

        var result = await DesktopProgram.RunAsync([.. script]);
        Assert.True(result.ExitCode == 0, $"exit code {result.ExitCode}\n{result.Errors}");

        var loaded = screens.ToDictionary(screen => screen, screen => PngPicture.Load(pictures[screen]));
        Assert.All(loaded.Keys, screen => Assert.True(loaded[screen].DistinctColours() > 64, $"{screen} looks blank"));
        Assert.True(loaded["inventory-sorted"].DifferenceFrom(loaded["inventory-unsorted"]) > 0.001, "sorting changed nothing");
        Assert.True(loaded["inventory-filtered"].DifferenceFrom(loaded["inventory-sorted"]) > 0.001, "the filter changed nothing");
        Assert.True(loaded["compendium-enemies"].DifferenceFrom(loaded["compendium-items"]) > 0.01, "the enemies' tab looks like the items'");
        Assert.True(loaded["item-comparison"].DifferenceFrom(loaded["inventory-unsorted"]) > 0.1, "the item panel did not open");
    }
}
