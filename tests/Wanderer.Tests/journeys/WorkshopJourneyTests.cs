/*
 * Visits the workshop's benches one after another in a single game, then restarts it with an item
 * still on the mixing bench. The helpers share the inventory and must keep their order: four
 * pistols are dealt out, one is recycled, a built item joins the other three, and those three are
 * then upgraded. Each page is left by its back button or by opening the workshop anew, so that the
 * next helper finds the tiles. The last helper returns the names of the items held, which the
 * resumed inventory has to match.
 */
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Tests.Workshop;

namespace Wanderer.Tests.Journeys;

public sealed class WorkshopJourneyTests
{
    /// <summary>
    /// Counts the occupied inventory slots only; an item lying on a bench is in that bench's own
    /// slots and drops out of the number.
    /// </summary>
    private static int Filled(TestGame game) => game.Inventory.slots.Count(slot => !slot.isEmpty);

    /// <summary>
    /// Through the workshop's tiles: a found item recycled, parts converted, an item built, the
    /// workbench raised, three copies upgraded; then the game closed with an item on the mixing bench,
    /// which comes back in the inventory after the restart.
    /// </summary>
    [Fact]
    public void TheWorkshopsBenchesWorkInTurnAndItemsLeftOnThemComeBackAfterARestart()
    {
        using var folder = new TempFolder();
        var game = Journey.Begin(folder);
        var pistol = StartWithFourPistolsAndPlentyOfMoneyAndParts(game);
        RecycleOne(game);
        ConvertParts(game);
        BuildAnItem(game);
        var bench = RaiseTheWorkbench(game);
        UpgradeThreeCopies(game, pistol);
        var kept = LeaveAnArtefactOnTheMixingBench(game);

        using var resumed = game.Restart(folder);
        // Both lists are sorted, because the item from the bench may come back in any slot.
        // Repeated names stay in, so a lost or doubled copy would show.
        var back = resumed.Inventory.slots.Select(slot => slot.item?.itemName).Where(name => name != null).Order().ToList();
        Assert.Equal(kept, back);
        Assert.Equal(bench + 1, resumed.Inventory.WorkBanch_lvl);
        // Room must remain even with the bench's item back among the others.
        Assert.True(SlotCapacity.HasRoom(resumed.Inventory.slots, resumed.Player.CountofInventorySlots));
    }

    /// <summary>
    /// Empties the inventory first, so the four pistols are all it holds: one for the recycler and
    /// three for the upgrade.
    /// </summary>
    private static ItemScriptableObject StartWithFourPistolsAndPlentyOfMoneyAndParts(TestGame game)
    {
        var inventory = game.Inventory;
        foreach (var slot in inventory.slots)
            slot.Clear();
        // Turns off the question before recycling, so that the single press on ItemRecycle is
        // enough in the next step.
        inventory.settingsControl!.isNeedAskJunkItemRareRecucled = false;
        game.Player.PlayerMoneyCount = 1_000_000f;
        game.Player.JunkRarityPlayerCount = [.. game.Player.JunkRarityPlayerCount.Select(_ => 1000f)];
        var pistol = inventory.Record("ПМм");
        for (var i = 0; i < 4; i++)
            inventory.AddItem(pistol);
        return pistol;
    }

    /// <summary>
    /// Takes the pistol in slot 3, the last one added, so that slots 0 to 2 keep the three copies
    /// the upgrade presses by number.
    /// </summary>
    private static void RecycleOne(TestGame game)
    {
        game.Host.Press("NavWorkshop");
        game.Host.Press("TileRecycle");
        game.Frames(1);
        var common = game.Player.JunkRarityPlayerCount[0];
        game.Host.Press("InventorySlot3");
        game.Host.Press("ItemRecycle");
        Assert.Equal(3, Filled(game));
        Assert.True(game.Player.JunkRarityPlayerCount[0] > common);
    }

    /// <summary>
    /// Turns 10 parts of the first rarity into the second, well within the 1000 given at the start.
    /// The rate is left open: the second count only has to rise.
    /// </summary>
    private static void ConvertParts(TestGame game)
    {
        game.Host.Press("NavWorkshop");
        game.Host.Press("TileConverter");
        game.Host.Press("ConverterFrom0");
        game.Host.Press("ConverterTo1");
        game.Type("ConverterCount", "10");
        var uncommon = game.Player.JunkRarityPlayerCount[1];
        game.Host.Press("ConverterRun");
        Assert.True(game.Player.JunkRarityPlayerCount[1] > uncommon);
        // The message and then the page are closed, since the next helper begins by pressing a
        // tile.
        game.Host.Press("MessageClose");
        game.Host.Press("ConverterPageBack");
    }

    private static void BuildAnItem(TestGame game)
    {
        var inventory = game.Inventory;
        game.Host.Press("TileCraft");
        game.Host.Press("CraftCategory0");
        // The entry is reached through the list's children and its button frame clicked as an
        // object, so the test needs no name for the first recipe.
        game.Click(inventory.craftitemObjOBJ.GetChild(0).GetChild(Wanderer.Workshop.PanelItemCreate.ButtonFrameChild));
        // Three pistols and the new item; the count fails if building put nothing into the
        // inventory.
        Assert.Equal(4, Filled(game));
        Assert.True(inventory.aboutItem.ActiveSelf);
        game.Host.Press("ItemPanelClose");
        game.Host.Press("CraftPageBack");
    }

    /// <summary>Raises the workbench one level; returns the level it had.</summary>
    private static int RaiseTheWorkbench(TestGame game)
    {
        var inventory = game.Inventory;
        // Kept from before the raise and returned, so the level can be checked again after the
        // restart as one more than this.
        var bench = inventory.WorkBanch_lvl;
        game.Host.Press("TileWorkbench");
        game.Host.Press("WorkbenchRun");
        game.Frames(1);
        Assert.Equal(bench + 1, inventory.WorkBanch_lvl);
        if (inventory.meSSage.ActiveSelf)
            game.Host.Press("MessageClose");
        game.Host.Press("WorkbenchPageBack");
        return bench;
    }

    /// <summary>
    /// Sends slots 0, 1 and 2 to the bench by number, so the copies must lie there and the slots
    /// must not close up as each one leaves.
    /// </summary>
    private static void UpgradeThreeCopies(TestGame game, ItemScriptableObject pistol)
    {
        var inventory = game.Inventory;
        game.Host.Press("TileUpgrade");
        game.Frames(1);
        for (var i = 0; i < 3; i++)
        {
            game.Host.Press("InventorySlot" + i);
            game.Host.Press("ItemToUpgrade");
        }
        game.Host.Press("UpgradeRun");
        game.Frames(1);
        // The result keeps the pistol's name and differs by its rarity, so both are checked; the
        // bench has to be empty afterwards.
        Assert.Contains(inventory.slots, slot => slot.item?.itemName == pistol.itemName && slot.item.itemRare == ItemRare.Uncommon);
        Assert.All(inventory.slotUpgreidItem, slot => Assert.True(slot.isEmpty));
    }

    /// <summary>Drags an artefact onto the mixing bench; returns the names of every item the game holds, in order.</summary>
    private static List<string?> LeaveAnArtefactOnTheMixingBench(TestGame game)
    {
        var inventory = game.Inventory;
        var artefact = inventory.atlassItem.First(item => item.itemType == ItemType.Artefact);
        inventory.AddItem(artefact);
        game.Host.Press("NavWorkshop");
        game.Host.Press("TileMix");
        game.Frames(1);
        // The slot is found by the item itself, since the earlier steps decide where AddItem puts
        // it.
        var artefactSlot = inventory.slots.First(slot => slot.item == artefact).Owner.Name;
        game.Host.Drag(artefactSlot, "MixSlot0");
        Assert.Same(artefact, inventory.slotMixArtefact[0].item);
        // Taken while the artefact is on the bench, so the bench slots are joined to the
        // inventory's; empty slots give null and are dropped.
        return inventory.slots.Concat(inventory.slotUpgreidItem).Concat(inventory.slotMixArtefact)
            .Select(slot => slot.item?.itemName).Where(name => name != null).Order().ToList();
    }
}
