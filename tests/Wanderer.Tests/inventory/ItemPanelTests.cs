/*
 * Checks the item panel: which action buttons suit an item and its place, what the header shows,
 * and what the buttons do to the slots. Some tests open the panel directly with AboutItemActive;
 * others press a slot on the inventory screen and then a panel button, as a player would. Items
 * are small records put straight into slots, so identity checks can follow one record from slot to
 * slot. Refusals and throw-away questions go through the message window, which opens on top of the
 * panel and closes before it.
 */
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Character;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Tests.Inventory;

public sealed class ItemPanelTests
{
    /// <summary>
    /// The order is that of the panel's children starting at EquipEntry, which the action entries
    /// test asserts. Expected lists have to keep it as well, because filtering these names
    /// preserves their order.
    /// </summary>
    private static readonly string[] EntryNames =
        ["ItemEquip", "ItemUnequip", "ItemRecycle", "ItemSell", "ItemToUpgrade", "ItemBuyBlock", "ItemThrowAway", "ItemUse"];

    /// <summary>
    /// Each name is handled by Place, whose default arm serves "inventory weapon"; a misspelt name
    /// would therefore be tested as a weapon in the inventory. The trader rows differ from their
    /// plain counterparts only in the open screen, which takes away equipping, recycling and use.
    /// </summary>
    public static TheoryData<string, string[]> Places => new()
    {
        { "inventory weapon", ["ItemEquip", "ItemRecycle", "ItemSell", "ItemThrowAway"] },
        { "worn helmet", ["ItemUnequip", "ItemRecycle", "ItemSell", "ItemThrowAway"] },
        { "crafting material", ["ItemRecycle", "ItemSell", "ItemThrowAway"] },
        { "medical kit", ["ItemSell", "ItemThrowAway", "ItemUse"] },
        { "medical kit at a trader", ["ItemSell", "ItemThrowAway"] },
        { "weapon at a trader", ["ItemSell", "ItemThrowAway"] },
        { "upgrade slot", ["ItemRecycle", "ItemSell", "ItemThrowAway"] },
        { "no slot", [] },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void TheActionEntriesFitTheItemAndItsPlace(string place, string[] expected)
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var (item, slot) = Place(inventory, place);

        inventory.AboutItemActive(item, slot);

        Assert.True(inventory.aboutItem.ActiveSelf);
        // Comparing the full list also catches a button that is shown but should be hidden.
        Assert.Equal(expected, EntryNames.Where(name => game.Host.Find(name)!.ActiveSelf));
        // The 8 is the number of names in EntryNames and has to change together with it.
        Assert.Equal(EntryNames, Enumerable.Range(InventoryManager.EquipEntry, 8).Select(i => inventory.aboutItem.GetChild(i).Name));
    }

    [Fact]
    public void TheHeaderShowsTheTranslatedNameAndTheRarityInTheRarityColour()
    {
        using var game = TestGame.InGame();
        // Language 2 is English, so the Ukrainian record name must come out as "First Aid Kit".
        game.Inventory.Lang.LandId = 2;
        var item = TestItems.Make("Аптечка", ItemType.MedKit, i => i.changeHealth = 30, ItemRare.Legendary);

        // The header must fill in without a slot; only the action buttons depend on one.
        game.Inventory.AboutItemActive(item, null);

        var header = game.Inventory.aboutItem.GetChild(InventoryManager.ItemHeaderChild);
        var colour = ItemRarity.GetColorRareItem("Legendary");
        var (name, rarity) = (header.GetChild(ItemPanelActions.HeaderNameChild).Label!, header.GetChild(ItemPanelActions.HeaderRarityChild).Label!);
        var details = header.GetChild(ItemPanelActions.HeaderDetailsChild).Label!.Text;
        Assert.Equal("item/MedKit", header.GetChild(ItemPanelActions.HeaderIconChild).Image!.Sprite);
        Assert.Equal(("First Aid Kit", colour), (name.Text, name.Color));
        Assert.Equal(("Legendary", colour), (rarity.Text, rarity.Color));
        Assert.Equal(game.Inventory.DetailinformationAboutItem(item), details);
        Assert.Contains("Restor.health: <color=green>30</color>", details);
    }

    [Fact]
    public void UsingAKitFromThePanelHealsEmptiesTheSlotAndClosesThePanel()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        // Starting at 20, the kit's 30 gives the 50 checked below.
        game.Player.MainHeroCharacter[PlayerMainScr.Health] = 20f;
        inventory.InSlot(2, TestItems.Make("Аптечка", ItemType.MedKit, i => i.changeHealth = 30));

        game.Host.Press("InventorySlot2");
        game.Host.Press("ItemUse");

        Assert.Equal(50f, game.Player.MainHeroCharacter[PlayerMainScr.Health]);
        Assert.True(inventory.slots[2].isEmpty);
        Assert.False(inventory.aboutItem.ActiveSelf);
        Assert.Contains("sfx/heal", game.Audio().Effects);
    }

    [Fact]
    public void EquippingAndTakingOffFromThePanelMoveTheItemAndARefusalKeepsThePanelOpen()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        // Two separate records with the same name, so that the identity checks can tell which
        // helmet moved.
        var helmet = inventory.InSlot(0, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        inventory.InSlot(1, TestItems.Make("Металевий шолом", ItemType.HeadProt));

        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemEquip");
        Assert.Same(helmet, inventory.slotsUsing[2].item);
        Assert.False(inventory.aboutItem.ActiveSelf);

        // Equipment slot 2 is still taken by the first helmet, so this one is refused and the
        // panel stays open behind the message.
        game.Host.Press("InventorySlot1");
        game.Host.Press("ItemEquip");
        Assert.True(inventory.aboutItem.ActiveSelf);
        Assert.Equal("Інший предмет вже споряджено", game.MessageText);
        game.Host.Press("MessageClose");
        game.Host.Press("ItemPanelClose");

        game.Host.Press("EquipSlot2");
        game.Host.Press("ItemUnequip");
        Assert.True(inventory.slotsUsing[2].isEmpty);
        // Equipping emptied slot 0, and slot 1 still holds the second helmet, so the one taken off
        // lands back in slot 0.
        Assert.Same(helmet, inventory.slots[0].item);
    }

    [Fact]
    public void EscClosesTheMessageFirstThenTheItemPanel()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.InSlot(0, TestItems.Make("ПМм", ItemType.Weapon));
        game.Host.Press("InventorySlot0");
        // Opens the message over the panel, so both are up and each Escape has to close just one
        // of them.
        inventory.ShowMessage("Інвентар переповнений");

        game.Host.PressEscape();
        Assert.Equal((false, true), (inventory.meSSage.ActiveSelf, inventory.aboutItem.ActiveSelf));
        game.Host.PressEscape();
        Assert.False(inventory.aboutItem.ActiveSelf);
    }

    [Fact]
    public void ThrowingAwayEmptiesTheSlotButTheOpenItemStillNamesTheRecord()
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        var pistol = inventory.InSlot(0, TestItems.Make("ПМм", ItemType.Weapon));

        game.Host.Press("InventorySlot0");
        game.Host.Press("ItemThrowAway");
        game.Host.Press("ConfirmThrowAway");

        Assert.True(inventory.slots[0].isEmpty);
        // Removal clears the slot but not itemIsOpen, so a set itemIsOpen does not prove that the
        // item still lies in a slot.
        Assert.Same(pistol, inventory.itemIsOpen);
        Assert.False(inventory.aboutItem.ActiveSelf);
    }

    private const string ThrowAwayQuestion = "Викинути предмет? Його не можна буде повернути.";
    /// <summary>
    /// Expected instead of the plain question when the item adds slots, since removing it can cost
    /// the items in the last ones.
    /// </summary>
    private const string SlotCountWarning = "Предмет збільшує кількість активних слотів, предмети в останніх слотах можуть зникнути!";

    /// <summary>
    /// Slot 6 holds the backpack with changeCountSlot 6 and so gets the slot warning; the pistol
    /// and the helmet change no slot count and get the plain question.
    /// </summary>
    public static TheoryData<string, string> ThrowAwayQuestions => new()
    {
        { "InventorySlot0", ThrowAwayQuestion },
        { "EquipSlot2", ThrowAwayQuestion },
        { "EquipSlot6", SlotCountWarning },
    };

    [Theory]
    [MemberData(nameof(ThrowAwayQuestions))]
    public void ThrowingAwayAsksFirstAndOnlyTheConfirmationRemovesTheItem(string slotName, string question)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.InSlot(0, TestItems.Make("ПМм", ItemType.Weapon));
        inventory.Worn(2, TestItems.Make("Металевий шолом", ItemType.HeadProt));
        inventory.Worn(6, TestItems.Make("Похідний рюкзак", ItemType.BackPack, i => i.changeCountSlot = 6));
        game.Frames(1);
        // Looked up by button name, so inventory and equipment slots run through the same steps.
        var slot = game.Host.Find(slotName)!.GetComponent<InventorySlot>()!;
        // Remembered now because the slot is empty by the end, and the checks in between need the
        // record.
        var item = slot.item;

        game.Host.Press(slotName);
        game.Host.Press("ItemThrowAway");

        Assert.Equal(question, game.MessageText);
        Assert.True(game.Host.Find("ConfirmThrowAway")!.ActiveSelf);
        // The message window also has a button for confirming an unequip; it must stay hidden
        // here, or the question could be answered with the wrong action.
        Assert.False(game.Host.Find("ConfirmUnequip")!.ActiveSelf);
        Assert.Same(item, slot.item);
        // Closing the message means no: the item stays, and so does the panel, which is why the
        // second throw-away press needs no new press on the slot.
        game.Host.Press("MessageClose");
        Assert.Same(item, slot.item);
        Assert.True(inventory.aboutItem.ActiveSelf);

        game.Host.Press("ItemThrowAway");
        game.Host.Press("ConfirmThrowAway");

        Assert.True(slot.isEmpty);
        Assert.False(inventory.meSSage.ActiveSelf);
        Assert.False(inventory.aboutItem.ActiveSelf);
    }

    /// <summary>
    /// Sets up the named situation and returns the item with the slot to open it from. The slot is
    /// null only for "no slot", where the weapon is not placed anywhere and no action is expected.
    /// </summary>
    private static (ItemScriptableObject, InventorySlot?) Place(InventoryManager inventory, string place)
    {
        var weapon = TestItems.Make("ПМм", ItemType.Weapon, i => i.itemJunkAmount = 2);
        // The kit has a junk amount too, so the missing recycle button in its expected list is not
        // down to having no junk to give.
        var kit = TestItems.Make("Аптечка", ItemType.MedKit, i => i.itemJunkAmount = 1);
        switch (place)
        {
            case "worn helmet":
                var helmet = inventory.Worn(2, TestItems.Make("Металевий шолом", ItemType.HeadProt, i => i.itemJunkAmount = 2));
                return (helmet, inventory.slotsUsing[2]);
            case "crafting material":
                return (inventory.InSlot(0, TestItems.Make("Батарейка", ItemType.CraftItem, i => i.itemJunkAmount = 1)), inventory.slots[0]);
            case "medical kit":
                return (inventory.InSlot(0, kit), inventory.slots[0]);
            case "medical kit at a trader":
                // With the trader screen open, the same kit in the same slot loses its use button.
                inventory.gameMenager!.Open(ScreenId.Traders);
                return (inventory.InSlot(0, kit), inventory.slots[0]);
            case "weapon at a trader":
                inventory.gameMenager!.Open(ScreenId.Traders);
                return (inventory.InSlot(0, weapon), inventory.slots[0]);
            case "upgrade slot":
                inventory.slotUpgreidItem[0].Put(weapon);
                return (weapon, inventory.slotUpgreidItem[0]);
            case "no slot":
                return (weapon, null);
            default:
                return (inventory.InSlot(0, weapon), inventory.slots[0]);
        }
    }
}
