/*
 * Drives a whole test game through its buttons and rules to check that locked items stay where
 * they are and that locks survive a restart. A lock belongs to an item name together with a
 * rarity, not to a slot, so one lock covers every slot holding that record. The restart tests open
 * games one after another on the same temporary folder, so the lock file is the link between them.
 * LockFromThePanel is the shared route to a lock, while the filter test sets one directly through
 * the rules.
 */
using System.Text.Json;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;
using Wanderer.Tests.Workshop;

namespace Wanderer.Tests.Inventory;

public sealed class ItemLockTests
{
    /// <summary>
    /// Catalogue name for Record; with no rarity given, the record is the Common one, as the lock
    /// file check shows.
    /// </summary>
    private const string Pistol = "ПМм";

    private static bool LockMarkShown(InventorySlot slot) => slot.Holder.GetChild(InventorySlot.LockMarkChild).ActiveSelf;

    /// <summary>
    /// The slot must hold an item. The frame after the press runs before callers read the marks.
    /// </summary>
    private static void LockFromThePanel(TestGame game, InventorySlot slot)
    {
        game.Inventory.AboutItemActive(slot.item!, slot);
        game.Host.Press("ItemLock");
        game.Frames(1);
    }

    [Fact]
    public void ALockFromTheItemPanelIsShownOnEverySlotOfThatItemAndKeptAcrossARestart()
    {
        using var folder = new TempFolder();
        // The block disposes this game before the next one opens on the folder, so the second can
        // know the lock only from disk.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            var pistol = inventory.Record(Pistol);
            inventory.slots[0].Put(pistol);
            inventory.slotForShovok[3].Put(pistol);
            LockFromThePanel(game, inventory.slots[0]);

            Assert.False(game.Host.Find("ItemLock")!.ActiveSelf);
            Assert.True(game.Host.Find("ItemUnlock")!.ActiveSelf);
            Assert.True(LockMarkShown(inventory.slots[0]));
            Assert.True(LockMarkShown(inventory.slotForShovok[3]));
            Assert.False(LockMarkShown(inventory.slots[1]));
            // Read while the game is still running, so the lock has to be written when it is set,
            // not on closing.
            var entry = JsonDocument.Parse(File.ReadAllText(Path.Combine(folder.Path, ItemLocks.FileName))).RootElement.GetProperty("locked")[0];
            Assert.Equal((Pistol, "Common"), (entry.GetProperty("item").GetString(), entry.GetProperty("rarity").GetString()));
        }
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            inventory.slots[7].Put(inventory.Record(Pistol));
            // Same name but another rarity, which must not inherit the Common lock.
            inventory.slots[8].Put(inventory.Record(Pistol, ItemRare.Uncommon));
            game.Frames(1);

            Assert.True(LockMarkShown(inventory.slots[7]));
            Assert.False(LockMarkShown(inventory.slots[8]));
            inventory.AboutItemActive(inventory.slots[7].item!, inventory.slots[7]);
            game.Host.Press("ItemUnlock");
            game.Frames(1);
            Assert.False(LockMarkShown(inventory.slots[7]));
        }
        // A third start shows that unlocking was saved too.
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
            Assert.False(game.Inventory.Rules.Locks.IsLocked(game.Inventory.Record(Pistol)));
    }

    /// <summary>
    /// The strings select the switch arm in the test below. "mass upgrade" runs through the default
    /// arm, so a new name needs its own arm or it silently repeats the mass upgrade.
    /// </summary>
    public static TheoryData<string> BulkOperations => ["sell all", "recycle all", "mass upgrade"];

    [Theory]
    [MemberData(nameof(BulkOperations))]
    public void EveryBulkOperationLeavesLockedItemsWhereTheyLie(string operation)
    {
        // The full name is needed because inside Wanderer.Tests the bare word Workshop means the
        // namespace.
        using var game = Wanderer.Tests.Workshop.Workshop.Open();
        game.Host.Press("TileUpgrade");
        var inventory = game.Inventory;
        Array.Fill(game.Player.JunkRarityPlayerCount, 100f);
        // Two rarities of one name, so locking the Rare record leaves the Common one free. Slots 0
        // to 2 get the locked record and 3 to 5 the free one; locking through slot 0 must protect
        // all three.
        var (locked, free) = (inventory.Record(Pistol, ItemRare.Rare), inventory.Record(Pistol));
        for (var i = 0; i < 3; i++)
        {
            inventory.slots[i].Put(locked);
            inventory.slots[3 + i].Put(free);
        }
        LockFromThePanel(game, inventory.slots[0]);
        game.Host.Press("ItemPanelClose");

        Action run = operation switch
        {
            "sell all" => inventory.Rules.Sale.SellAll,
            "recycle all" => inventory.Rules.Recycler.RecycleAll,
            _ => inventory.Rules.MassUpgrade.MegaUpgreidItemAllInInventory,
        };
        run();

        Assert.All(inventory.slots.Take(3), slot => Assert.Same(locked, slot.item));
        // Only the free record itself has to be gone, so an operation that leaves a different
        // record in these slots also passes.
        Assert.DoesNotContain(inventory.slots.Skip(3).Take(3), slot => ReferenceEquals(slot.item, free));
    }

    [Theory]
    [InlineData(SettingsControl.SellChild)]
    [InlineData(SettingsControl.RecycleChild)]
    public void TheFoundItemFilterKeepsALockedFindAndStillTakesAnUnlockedOne(int kind)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var settings = inventory.settingsControl;
        settings.isNeedAskShowItemFindInSearch = false;
        // Emptied so that the final check sees nothing but what Place puts in.
        foreach (var slot in inventory.slots)
            slot.Clear();
        var (locked, free) = (inventory.Record(Pistol), inventory.Record(Pistol, ItemRare.Rare));
        foreach (var item in new[] { locked, free })
        {
            // The toggle's number is the type's offset plus the rarity's. Both finds get their
            // filter switched on, which leaves the lock as the reason for different outcomes.
            var cell = settings.inFromItemType(item.itemType) + settings.inFromItemRare(item.itemRare);
            game.Host.Find((kind == SettingsControl.SellChild ? "FilterSell" : "FilterRecycle") + cell)!.Toggle!.IsOn = true;
        }
        inventory.Rules.Locks.SetLocked(locked, true);

        settings.foundItemFilter!.Place(locked);
        settings.foundItemFilter.Place(free);

        Assert.Equal([locked], inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item));
    }

    /// <summary>
    /// One content is not JSON at all; the other parses but has null where the list belongs. Both
    /// must be treated as damaged.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"locked\": null}")]
    public void ADamagedLockFileIsSetAsideNumberedAndTheGameStartsWithoutLocks(string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, ItemLocks.FileName), contents);
        // Occupies the first backup name, so the damaged file has to move on to ".2.damaged".
        File.WriteAllText(Path.Combine(folder.Path, ItemLocks.FileName + ".damaged"), "older");

        using var game = TestGame.InGame(dataDirectory: folder.Path);

        Assert.False(game.Inventory.Rules.Locks.IsLocked(game.Inventory.Record(Pistol)));
        Assert.Equal(contents, File.ReadAllText(Path.Combine(folder.Path, ItemLocks.FileName + ".2.damaged")));
        Assert.False(File.Exists(Path.Combine(folder.Path, ItemLocks.FileName)));
    }
}
