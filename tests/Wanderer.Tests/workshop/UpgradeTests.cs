/*
 * Covers combining three equal items into one of the next rarity, singly on the three-slot bench
 * and in bulk with UpgradeAll. OnBench opens the upgrade screen with empty slots and no parts,
 * after which a test lays items in inventory or bench slots and sets the stock per rarity. Single
 * upgrades end with UpgradeRun and mass ones with UpgradeAll, and the checks read slots, stock,
 * button colours and the message shown. Catalogue records are shared objects, so copies of an item
 * are the same reference.
 */
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Shell;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class UpgradeTests
{
    private const string Pistol = "ПМм";

    /// <summary>
    /// The part is spared when the roll is below the talent: with talent 50, roll 49 leaves the
    /// part and roll 50 spends it. Talent 0 spends it even on the highest roll tested, 99.
    /// </summary>
    [Theory]
    [InlineData(0, 99, 0f)]
    [InlineData(50, 49, 1f)]
    [InlineData(50, 50, 0f)]
    public void ThreeCopiesSentFromTheItemPanelMakeOneOfTheNextRarityForOnePartUnlessTheTalentSparesIt(int talent, int roll, float left)
    {
        using var game = OnBench(new FixedRandom(roll));
        var inventory = game.Inventory;
        inventory.talantManager.TalantChanceBackDetailAfterUpgreid = talent;
        var pistol = inventory.Record(Pistol);
        for (var i = 0; i < 3; i++)
            inventory.slots[i].Put(pistol);
        // Exactly one part is the whole price, so what is left is either 0 or 1.
        game.Player.JunkRarityPlayerCount[0] = 1f;

        // Pressing a slot opens the item panel for it, and ItemToUpgrade then sends that item to
        // the bench, so the two presses must stay paired.
        for (var i = 0; i < 3; i++)
        {
            game.Host.Press("InventorySlot" + i);
            game.Host.Press("ItemToUpgrade");
        }
        var ready = ItemRarity.GetColorRareItem(nameof(ItemRare.Common));
        var arrow = inventory.ImageButtonRunUpg.GetChild(UpgradeBench.ReadyArrowChild).Image!;
        Assert.Equal((ready, ready), (inventory.ImageButtonRunUpg.Image!.Color, arrow.Color));
        game.Host.Press("UpgradeRun");

        Assert.All(inventory.slotUpgreidItem, slot => Assert.True(slot.isEmpty));
        // Compares the whole list of occupied slots, so it also proves that the three originals
        // are gone and that only one result was given.
        Assert.Equal([inventory.Record(Pistol, ItemRare.Uncommon)], inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item));
        Assert.Equal(left, game.Player.JunkRarityPlayerCount[0]);
        // Zero alpha is the unlit state of the run button, which returns once the bench is empty.
        Assert.Equal(0f, inventory.ImageButtonRunUpg.Image!.Color.A);
    }

    [Fact]
    public void DraggingTheCopiesOntoTheBenchLightsTheRunButtonInTheirRarityOnceAllThreeLie()
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var pistol = inventory.Record(Pistol, ItemRare.Rare);
        for (var i = 0; i < 3; i++)
            inventory.slots[i].Put(pistol);

        game.Host.Drag("InventorySlot0", "UpgradeSlot0");
        game.Host.Drag("InventorySlot1", "UpgradeSlot1");
        // Two copies are not enough: the button must still be invisible before the third drag.
        Assert.Equal(0f, inventory.ImageButtonRunUpg.Image!.Color.A);
        game.Host.Drag("InventorySlot2", "UpgradeSlot2");

        Assert.Equal(ItemRarity.GetColorRareItem(nameof(ItemRare.Rare)), inventory.ImageButtonRunUpg.Image!.Color);
        Assert.Equal(ItemRarity.GetColorRareItem(nameof(ItemRare.Rare)), inventory.ImageButtonRunUpg.GetChild(UpgradeBench.ReadyArrowChild).Image!.Color);
    }

    /// <summary>
    /// Four copies are laid out for three bench slots. The first part opens the item panel on the
    /// plain inventory screen, where the send button must be hidden. The second part sends all four
    /// from the workshop, and the fourth has to stay in its slot.
    /// </summary>
    [Fact]
    public void SendingToTheBenchIsOfferedOnlyWhileItIsInViewAndAFullBenchTakesNothingMore()
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        var pistol = inventory.Record(Pistol);
        for (var i = 0; i < 4; i++)
            inventory.slots[i].Put(pistol);
        game.Menager.Open(ScreenId.Inventory);
        game.Host.Press("InventorySlot0");
        Assert.False(game.Host.Find("ItemToUpgrade")!.ActiveSelf);
        // Closes the panel opened on the inventory screen before moving to the workshop, so the
        // later presses start from a closed one.
        game.Host.Press("ItemPanelClose");
        game.Menager.Open(ScreenId.WorkshopFromBench);
        game.Host.Press("TileUpgrade");

        for (var i = 0; i < 4; i++)
        {
            game.Host.Press("InventorySlot" + i);
            game.Host.Press("ItemToUpgrade");
        }

        Assert.All(inventory.slotUpgreidItem, slot => Assert.Same(pistol, slot.item));
        Assert.Same(pistol, inventory.slots[3].item);
    }

    /// <summary>
    /// The rows also pin the order of the checks. Three unique items with no parts are refused for
    /// the missing part, and only with parts in stock does the ban on combining unique items
    /// appear. The mixed row has 5 parts, so rarity is its only obstacle.
    /// </summary>
    [Theory]
    [InlineData(new[] { ItemRare.Common, ItemRare.Common, ItemRare.Uncommon }, 5f, "Предмети повинні бути одного типу")]
    [InlineData(new[] { ItemRare.Rare, ItemRare.Rare, ItemRare.Rare }, 0f, "Недостатньо деталей\nБракує деталей: 1 {0}")]
    [InlineData(new[] { ItemRare.Unique, ItemRare.Unique, ItemRare.Unique }, 0f, "Недостатньо деталей\nБракує деталей: 1 {0}")]
    [InlineData(new[] { ItemRare.Unique, ItemRare.Unique, ItemRare.Unique }, 5f, "Поєднання унікальних речей поки заборонено")]
    public void ARefusedUpgradeShowsWhyAndLeavesTheThreeItemsAndTheParts(ItemRare[] rarities, float parts, string message)
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var items = rarities.Select(rare => inventory.Record(Pistol, rare)).ToArray();
        // Items go straight onto the bench, which leaves the inventory empty and lets the last
        // check show that nothing was handed out.
        for (var i = 0; i < 3; i++)
            inventory.slotUpgreidItem[i].Put(items[i]);
        Array.Fill(game.Player.JunkRarityPlayerCount, parts);

        game.Host.Press("UpgradeRun");

        // {0} stands for the rarity's name in its colour, where the refusal names what is missing.
        Assert.Equal(string.Format(message, $"<color=#{ItemRarity.HexOf(rarities[0])}>{rarities[0]}</color>"), game.MessageText);
        Assert.Equal(items, inventory.slotUpgreidItem.Select(slot => slot.item));
        Assert.All(game.Player.JunkRarityPlayerCount, stock => Assert.Equal(parts, stock));
        Assert.All(inventory.slots, slot => Assert.True(slot.isEmpty));
    }

    /// <summary>
    /// The bench is filled directly because the inventory has no free slot. The three items are
    /// used up and the result takes index 1, leaving the outer two slots empty.
    /// </summary>
    [Fact]
    public void WithTheInventoryFullTheResultWaitsInTheMiddleSlot()
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var pistol = inventory.Record(Pistol, ItemRare.Epic);
        inventory.FillFrom(0, inventory.Record("Буханка"));
        foreach (var slot in inventory.slotUpgreidItem)
            slot.Put(pistol);
        // Index 3 is the stock of Epic, the rarity of the items being combined and not of the
        // result.
        game.Player.JunkRarityPlayerCount[3] = 1f;

        game.Host.Press("UpgradeRun");

        Assert.Equal([null, inventory.Record(Pistol, ItemRare.Legendary), null], inventory.slotUpgreidItem.Select(slot => slot.item));
        Assert.Equal(0f, game.Player.JunkRarityPlayerCount[3]);
    }

    /// <summary>
    /// One pass only: nine commons give three uncommons, which would themselves form a triple but
    /// must stay as they are. Each triple costs one part, so that row leaves 10 - 3 = 7. Four and
    /// five copies leave 1 and 2 over, and two copies change nothing.
    /// </summary>
    [Theory]
    [InlineData(9, 3, 0)]
    [InlineData(4, 1, 1)]
    [InlineData(5, 1, 2)]
    [InlineData(2, 0, 2)]
    public void AMassUpgradeCombinesEveryTripleOnceAndLeavesTheRest(int copies, int made, int left)
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var pistol = inventory.Record(Pistol);
        for (var i = 0; i < copies; i++)
            inventory.slots[i].Put(pistol);
        game.Player.JunkRarityPlayerCount[0] = 10f;

        game.Host.Press("UpgradeAll");

        var owned = inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item!).ToList();
        Assert.Equal(made, owned.Count(item => item.itemRare == ItemRare.Uncommon));
        Assert.Equal(left, owned.Count(item => item.itemRare == ItemRare.Common));
        // Made plus left must account for everything owned, so no item of a third rarity can have
        // appeared.
        Assert.Equal(owned.Count, made + left);
        Assert.Equal(10f - made, game.Player.JunkRarityPlayerCount[0]);
        Assert.All(inventory.slotUpgreidItem, slot => Assert.True(slot.isEmpty));
    }

    /// <summary>
    /// Six commons make two triples but there is one common part, so one triple is combined and the
    /// other lacks 1. The three rares have no part at all and lack 1 too. The message lists both
    /// shortages together.
    /// </summary>
    [Fact]
    public void AMassUpgradeShortOfPartsSaysWhichRaritysPartsItLacked()
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var (common, rare) = (inventory.Record(Pistol), inventory.Record(Pistol, ItemRare.Rare));
        for (var i = 0; i < 9; i++)
            inventory.slots[i].Put(i < 6 ? common : rare);
        game.Player.JunkRarityPlayerCount[0] = 1f;

        game.Host.Press("UpgradeAll");

        Assert.Equal(1, inventory.slots.Count(slot => slot.item?.itemRare == ItemRare.Uncommon));
        Assert.Equal($"Недостатньо деталей\nБракує деталей: 1 <color=#{ItemRarity.HexOf(ItemRare.Common)}>Common</color>, "
            + $"1 <color=#{ItemRarity.HexOf(ItemRare.Rare)}>Rare</color>", game.MessageText);
    }

    /// <summary>
    /// Kinds are named by text because the records can be looked up only once a game is open, which
    /// Kind does.
    /// </summary>
    public static TheoryData<string, bool> MassUpgradeKinds => new()
    {
        { "food with experience", true },
        { "food without experience", false },
        { "medical kit", false },
        { "unique weapon", false },
    };

    [Theory]
    [MemberData(nameof(MassUpgradeKinds))]
    public void AMassUpgradeCombinesExperienceFoodButNoOtherFoodKitsOrUniqueItems(string kind, bool combined)
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var item = Kind(inventory, kind);
        for (var i = 0; i < 3; i++)
            inventory.slots[i].Put(item);
        // Plenty of parts in every rarity, so an item left uncombined was left for its kind and
        // not for a shortage.
        Array.Fill(game.Player.JunkRarityPlayerCount, 10f);

        game.Host.Press("UpgradeAll");

        // A combined triple fills one slot with a different record, while a skipped one still
        // fills three with the original.
        Assert.Equal(combined ? 1 : 3, inventory.slots.Count(slot => !slot.isEmpty));
        Assert.Equal(combined, !inventory.slots.Exists(slot => ReferenceEquals(slot.item, item)));
    }

    [Fact]
    public void AMassUpgradeTakesTriplesByFamilyAndRarityWhereverTheyLie()
    {
        using var game = OnBench();
        var inventory = game.Inventory;
        var common = inventory.Record(Pistol);
        var rare = inventory.Record(Pistol, ItemRare.Rare);
        var bread = inventory.Record("Буханка");
        // The triples are scattered on purpose: commons at 0, 3 and 6, rares at 1, 4 and 5, and
        // only two loaves at 2 and 7. The result is one uncommon, one epic and both loaves, four
        // items in all.
        ItemScriptableObject[] laid = [common, rare, bread, common, rare, rare, common, bread];
        for (var i = 0; i < laid.Length; i++)
            inventory.slots[i].Put(laid[i]);
        Array.Fill(game.Player.JunkRarityPlayerCount, 10f);

        game.Host.Press("UpgradeAll");

        var owned = inventory.slots.Where(slot => !slot.isEmpty).Select(slot => slot.item!).ToList();
        Assert.Equal(2, owned.Count(item => ReferenceEquals(item, bread)));
        Assert.Contains(inventory.Record(Pistol, ItemRare.Uncommon), owned);
        Assert.Contains(inventory.Record(Pistol, ItemRare.Epic), owned);
        Assert.Equal(4, owned.Count);
    }

    /// <summary>
    /// Picks the first catalogue record that fits the kind. A text that matches none of the named
    /// arms, here "unique weapon", gives the unique pistol, so a new kind needs its own arm.
    /// </summary>
    private static ItemScriptableObject Kind(InventoryManager inventory, string kind)
    {
        var records = inventory.atlassItem.Skip(1);
        return kind switch
        {
            "food with experience" => records.First(item => item.itemType == ItemType.Food && item.changeExpereance > 0f && item.itemRare == ItemRare.Common),
            "food without experience" => records.First(item => item.itemType == ItemType.Food && item.changeExpereance == 0f && item.itemRare == ItemRare.Common),
            "medical kit" => records.First(item => item.itemType == ItemType.MedKit && item.itemRare == ItemRare.Common),
            _ => inventory.Record(Pistol, ItemRare.Unique),
        };
    }

    /// <summary>
    /// Opens the upgrade tile and runs one frame before handing the game over. Pass a FixedRandom
    /// when the outcome depends on a roll.
    /// </summary>
    private static TestGame OnBench(FixedRandom? random = null)
    {
        var game = Workshop.Open(random);
        game.Host.Press("TileUpgrade");
        game.Frames(1);
        return game;
    }
}
