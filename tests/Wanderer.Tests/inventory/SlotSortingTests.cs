/*
 * Checks the sort and filter buttons of the inventory and the sort button of the stash. Sorting
 * moves items to the front slots and steps to the next order with each press, while the filter
 * only shades slots and leaves the items in place. The tests fill slots with gaps, press the
 * buttons, run a frame so captions and shades can follow, and then compare slots. The stash test
 * also restarts the game on the same folder to see that the order was saved.
 */
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Shell;
using Wanderer.Shell.Scenes;

namespace Wanderer.Tests.Inventory;

public sealed class SlotSortingTests
{
    /// <summary>A spread of catalogue records: every 37th, so types, rarities, levels and prices differ.</summary>
    private static ItemScriptableObject[] Spread(InventoryManager inventory, int count) =>
        [.. inventory.atlassItem.Skip(1).Where((_, i) => i % 37 == 0).Take(count)];

    /// <summary>
    /// Sorted by text, so two results are equal when the same items are present, wherever they lie;
    /// duplicates still count.
    /// </summary>
    private static List<string> Names(IEnumerable<InventorySlot> slots) =>
        [.. slots.Where(slot => slot.item is not null).Select(slot => slot.item!.ToString()).Order(StringComparer.Ordinal)];

    /// <summary>
    /// The press count picks the order: three presses sort by type, then rarity, then level, and
    /// the last one decides the result.
    /// </summary>
    public static TheoryData<int, string> Orders => new()
    {
        { 1, "type" }, { 2, "rarity" }, { 3, "level" }, { 4, "price" },
    };

    [Theory]
    [MemberData(nameof(Orders))]
    public void SortingPacksTheUsableSlotsInOrderKeepingEveryItemAndTheWornOnes(int presses, string order)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(2);
        foreach (var slot in inventory.slots)
            slot.Clear();
        var items = Spread(inventory, 9);
        // Leaves gaps at 1, 4 and 7, so packing has real work to do. There must be at least as
        // many places as items.
        int[] places = [0, 2, 3, 5, 6, 8, 9, 10, 11];
        for (var i = 0; i < items.Length; i++)
            inventory.slots[places[i]].Put(items[i]);
        // Lies in an equipment slot, which sorting the inventory must not touch.
        var worn = inventory.Worn(0, TestItems.Make("Пістолет", ItemType.Weapon));
        var before = Names(inventory.slots);
        game.Frames(1);

        for (var i = 0; i < presses; i++)
        {
            Assert.StartsWith("Sort: ", game.Host.Label("InventorySortCaption"));
            game.Host.Press("InventorySort");
        }
        game.Frames(1);

        // Slots from this index on are not usable, and no item may be moved there.
        var usable = (int)game.Player.CountofInventorySlots;
        Assert.Equal(before, Names(inventory.slots));
        Assert.All(inventory.slots.Take(items.Length), slot => Assert.NotNull(slot.item));
        Assert.All(inventory.slots.Skip(items.Length).Take(usable - items.Length), slot => Assert.True(slot.isEmpty));
        Assert.All(inventory.slots.Skip(usable), slot => Assert.True(slot.isEmpty));
        Assert.Same(worn, inventory.slotsUsing[0].item);
        var sorted = inventory.slots.Take(items.Length).Select(slot => slot.item!).ToList();
        // Turns each order into a key that must rise. Rarity, level and price are negated because
        // their highest value comes first: prices 50 and 10 become -50 and -10.
        Func<ItemScriptableObject, float> key = order switch
        {
            "type" => item => (float)item.itemType,
            "rarity" => item => -(float)item.itemRare,
            "level" => item => -item.lvlitem,
            _ => item => -item.itemPrice,
        };
        // Compares keys and not items, so items with equal keys may stand in either order.
        Assert.Equal(sorted.Select(key).Order(), sorted.Select(key));
    }

    [Fact]
    public void TheSortButtonNamesTheOrderItsPressSortsInAndCyclesThroughAll()
    {
        using var game = DragAndDropTests.InventoryScreen();
        game.Inventory.Lang.setLanguageId(2);
        var captions = new List<string>();
        // Four orders and five rounds, so the last caption shows the wrap back to type. The
        // caption is read before each press, as it names what that press will do.
        for (var i = 0; i < 5; i++)
        {
            game.Frames(1);
            captions.Add(game.Host.Label("InventorySortCaption"));
            game.Host.Press("InventorySort");
        }
        Assert.Equal(["Sort: type", "Sort: rarity", "Sort: level", "Sort: price", "Sort: type"], captions);
    }

    [Fact]
    public void TheFilterShadesTheItemsOfOtherTypesOrRaritiesWithoutMovingThem()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(2);
        var artefact = inventory.InSlot(0, TestItems.Make("Медуза", ItemType.Artefact, rare: ItemRare.Epic));
        inventory.InSlot(1, TestItems.Make("Хліб", ItemType.Food));
        static bool Shaded(InventorySlot slot) => slot.Holder.GetChild(SlotTools.FilterShadeChild).ActiveSelf;
        game.Frames(1);
        Assert.Equal("Show: all", game.Host.Label("InventoryFilterCaption"));
        Assert.False(Shaded(inventory.slots[0]) || Shaded(inventory.slots[1]));

        // The first press moves from all to the first type, Artefact, so the bread in slot 1 is
        // shaded.
        game.Host.Press("InventoryFilter");
        game.Frames(1);
        Assert.Equal("Show: Artefact", game.Host.Label("InventoryFilterCaption"));
        Assert.Equal((false, true), (Shaded(inventory.slots[0]), Shaded(inventory.slots[1])));

        // Past the eleven types come the rarities: Common, Uncommon, Rare, then Epic.
        for (var i = 0; i < 14; i++)
            game.Host.Press("InventoryFilter");
        // With the earlier press this makes fifteen: eleven types and then the fourth rarity.
        game.Frames(1);
        Assert.Equal("Show: Epic", game.Host.Label("InventoryFilterCaption"));
        Assert.Equal((false, true), (Shaded(inventory.slots[0]), Shaded(inventory.slots[1])));
        Assert.Same(artefact, inventory.slots[0].item);
        // Nothing was put into this slot, and a slot without an item gets no shade.
        Assert.False(Shaded(inventory.slots[2]));
    }

    [Fact]
    public void TheSortedStashKeepsItsOrderAcrossARestart()
    {
        using var folder = new TempFolder();
        List<string> sorted;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            game.Menager.Open(ScreenId.Stash);
            // The six items go in from the back, at 41, 36, 31, 26, 21 and 16, so both their order
            // and the gaps have to change.
            var items = Spread(inventory, 6);
            for (var i = 0; i < items.Length; i++)
                inventory.slotForShovok[41 - 5 * i].Put(items[i]);
            game.Frames(1);
            game.Host.Press("StashSort");
            // Kept as text, so the order can be compared once this game is gone.
            sorted = [.. inventory.slotForShovok.Take(items.Length).Select(slot => slot.item!.ToString())];
            game.Host.Close();
        }
        using var restarted = TestGame.InGame(dataDirectory: folder.Path);
        Assert.Equal(sorted, restarted.Inventory.slotForShovok.Take(sorted.Count).Select(slot => slot.item!.ToString()));
        // No item may reappear at its place from before the sort.
        Assert.All(restarted.Inventory.slotForShovok.Skip(sorted.Count), slot => Assert.True(slot.isEmpty));
    }
}
