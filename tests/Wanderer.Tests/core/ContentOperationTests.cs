/*
 * Calls each operation marked with ContentOperationAttribute on a real game and checks its effect.
 * Calls maps a "Type.Method" name to an action that prepares the game, runs the operation and
 * asserts the outcome. Operations turns those names into theory rows, and
 * EachOperationDoesItsPartWhenCalled looks the action up again and runs it. A last test compares
 * the names with the marked methods found by reflection, so marking or unmarking a method without
 * changing Calls fails.
 */
using System.Reflection;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Services;
using Wanderer.Shell;
using Wanderer.Shell.Widgets;
using Wanderer.Trade;

namespace Wanderer.Tests.Core;

/// <summary>
/// The operations the rules name for content and scenes to call, though no code of the game
/// calls them: each is called here on a real game and does its part, and the marked ones are
/// exactly these.
/// </summary>
public sealed class ContentOperationTests
{
    /// <summary>
    /// A key must be the declaring type's short name, a dot and the method name, exactly as the
    /// reflection test builds it. An action does its own asserting, so an entry without an
    /// assertion would pass whatever the operation did.
    /// </summary>
    private static readonly Dictionary<string, Action<TestGame>> Calls = new()
    {
        ["InventoryManager.GenerateShopItemFrog"] = game => AssertStocks(game.Inventory.slotShopListFrog, game.Inventory.GenerateShopItemFrog),
        ["InventoryManager.GenerateShopItemTremor"] = game => AssertStocks(game.Inventory.slotShopListTremor, game.Inventory.GenerateShopItemTremor),
        ["InventoryManager.GenerateShopItemSuc"] = game => AssertStocks(game.Inventory.slotShopListSuc, game.Inventory.GenerateShopItemSuc),
        ["InventoryManager.GenerateShopItemFox"] = game => AssertStocks(game.Inventory.slotShopListFox, game.Inventory.GenerateShopItemFox),
        ["InventoryManager.GenerateShopItemCyber"] = game => AssertStocks(game.Inventory.slotShopListCyber, game.Inventory.GenerateShopItemCyber),
        ["InventoryManager.MultiplyPriceItemForBuying"] = game =>
        {
            game.Inventory.talantManager.TalantPriceItemBuyDown = 10;
            Assert.Equal(2.7f, game.Inventory.MultiplyPriceItemForBuying());
        },
        ["InventoryManager.MultiplyPriceItemJunkForBuying"] = game =>
        {
            game.Inventory.talantManager.TalantJunkPriceItemBuyDown = 50;
            // Half of 11 is 5.5, and the expected 5 shows that the fraction is dropped, not
            // rounded.
            Assert.Equal(5, game.Inventory.MultiplyPriceItemJunkForBuying(11));
        },
        ["InventoryManager.AddSomeItem"] = game =>
        {
            var inventory = game.Inventory;
            // Two different records are added in one call, and each has to turn up in a filled
            // slot as that same record.
            ItemScriptableObject[] items = [inventory.atlassItem[1], inventory.atlassItem[2]];
            inventory.AddSomeItem(items);
            Assert.All(items, item => Assert.Contains(inventory.slots, slot => !slot.isEmpty && slot.item == item));
        },
        ["InventoryManager.GetColorRarefromId"] = game =>
        {
            // 7 lies outside the rarity ids and falls back to black instead of failing, while 3
            // gives the colour of Epic.
            Assert.Equal(UiColor.Black, game.Inventory.GetColorRarefromId(7));
            Assert.Equal(game.Inventory.GetColorRareItem(nameof(ItemRare.Epic)), game.Inventory.GetColorRarefromId(3));
        },
        ["InventoryManager.GetItemRareFromIdInUpgridItem"] = game =>
            Assert.Equal((ItemRare.Legendary, ItemRare.Common, ItemRare.Common),
                (game.Inventory.GetItemRareFromIdInUpgridItem(4), game.Inventory.GetItemRareFromIdInUpgridItem(0),
                    game.Inventory.GetItemRareFromIdInUpgridItem(7))),
        ["InventoryManager.UpgradeItemNotPay"] = game =>
        {
            // Chances of 100 and 0 take the luck out of the result. The answer is true when the
            // chance does not come up, so a certain chance gives false.
            game.Inventory.talantManager.TalantChanceBackDetailAfterUpgreid = 100;
            Assert.False(game.Inventory.UpgradeItemNotPay());
            game.Inventory.talantManager.TalantChanceBackDetailAfterUpgreid = 0;
            Assert.True(game.Inventory.UpgradeItemNotPay());
        },
        ["InventoryManager.FullGetCraftItemInList"] = game =>
        {
            var inventory = game.Inventory;
            // An item is created first so that the container has children to collect.
            inventory.CreateItem(0);
            // Only the list is emptied; the objects stay in the container, and the operation has
            // to gather them again in the same order.
            inventory.craftitemObjList.Clear();
            inventory.FullGetCraftItemInList();
            Assert.NotEmpty(inventory.craftitemObjList);
            Assert.Equal(inventory.craftitemObjOBJ.Children, inventory.craftitemObjList);
        },
        ["InventoryManager.ClearFullGetCraftItemInList"] = game =>
        {
            var inventory = game.Inventory;
            inventory.CreateItem(0);
            inventory.FullGetCraftItemInList();
            // Clearing has to empty both the list and the container's children, or later gathering
            // would bring the old objects back.
            inventory.ClearFullGetCraftItemInList();
            Assert.Equal((0, 0), (inventory.craftitemObjList.Count, inventory.craftitemObjOBJ.Children.Count));
        },
        ["InventoryManager.ShowPriceUpgreidMaisternya"] = game =>
        {
            var inventory = game.Inventory;
            inventory.WorkBanch_lvl = 2;
            inventory.ShowPriceUpgreidMaisternya();
            // At workbench level 2 the price is 500 * 2 * 2 = 2000, formatted by convertstring and
            // written to the last text of the list.
            Assert.Equal(inventory.convertstring(500f * 2 * 2), inventory.list_pricetoUpgreidMaisternyaText[^1].Text);
        },
        ["InventoryManager.LessPriceUpgreidWprkbanch"] = game =>
        {
            game.Inventory.talantManager.TalantLessPriceUpgreidWprkbanch = 25;
            // The result is a factor to multiply a price by, not the discount: 25 percent off
            // leaves 0.75.
            Assert.Equal(0.75f, game.Inventory.LessPriceUpgreidWprkbanch());
        },
        ["InventoryManager.GetRandomItemWithLuckyLocationChance"] = game =>
        {
            // The draw is random, so the test asks only that the item belongs to the catalogue.
            var item = game.Inventory.GetRandomItemWithLuckyLocationChance(game.Inventory.locationDistributionItemType);
            Assert.Contains(item, game.Inventory.atlassItem);
        },
        ["InventoryManager.GetItemFromAtlassWithType"] = game =>
        {
            var inventory = game.Inventory;
            // The type is taken from an item the current place can yield, so the catalogue is sure
            // to hold a record of it. The rarity has to be Common whatever was drawn here.
            var type = inventory.GetRandomItemWithLuckyLocationChance(inventory.locationDistributionItemType).itemType;
            var item = inventory.GetItemFromAtlassWithType(type);
            Assert.Equal((type, ItemRare.Common), (item.itemType, item.itemRare));
        },
        ["InventoryManager.GetJunkFromItem"] = game =>
        {
            var talants = game.Inventory.talantManager;
            talants.TalantChanceDoubleDetail = 0;
            // Without doubling, 2.5 is cut to 2. With a certain doubling it gives 5 and not 4, so
            // the doubling comes before the fraction is dropped.
            Assert.Equal(2, game.Inventory.GetJunkFromItem(2.5f));
            talants.TalantChanceDoubleDetail = 100;
            Assert.Equal(5, game.Inventory.GetJunkFromItem(2.5f));
        },
        ["PlayerMainScr.ArmorHeroEffectTextLocationtext"] = game =>
            Assert.Equal("someErrSum", game.Player.ArmorHeroEffectTextLocationtext(7)),
        ["Localization.SetLanguage"] = game =>
        {
            var labels = game.Host.Session.Localization;
            labels.SetLanguage(LocalizationLanguage.English);
            Assert.Equal(LocalizationLanguage.English, labels.language);
        },
        ["ChangeActiveObj.ChangeActive"] = _ =>
        {
            var owner = new UiObject("Switched");
            new ChangeActiveObj(owner).ChangeActive();
            Assert.False(owner.ActiveSelf);
        },
        ["Destroyscr.DestroyThis"] = _ =>
        {
            // A parent is needed to see the effect: destroying the owner takes it out of the
            // parent's children.
            var parent = new UiObject("Parent");
            var owner = parent.Add(new UiObject("Destroyed"));
            new Destroyscr(owner).DestroyThis();
            Assert.Empty(parent.Children);
        },
        ["ControlImage.ChangeImage"] = _ =>
        {
            var image = new UiImage();
            new ControlImage(image, ["a", "b"], new FixedRandom(0)).ChangeImage();
            Assert.Equal("b", image.Sprite);
        },
        ["RECcontroll.ShowRewardedBonusPanel"] = game =>
        {
            var bonus = game.Host.Scene.Get<RECcontroll>()!;
            // Both panels are first put in the opposite state, so the check fails unless the
            // operation switches each of them.
            bonus.RewardedBonusGetRewardPanel.SetActive(true);
            bonus.RewardedBonusPanel.SetActive(false);
            bonus.ShowRewardedBonusPanel();
            Assert.Equal((false, true), (bonus.RewardedBonusGetRewardPanel.ActiveSelf, bonus.RewardedBonusPanel.ActiveSelf));
        },
        ["PanelWithInventory.UpdatePanels"] = game =>
        {
            var stack = game.Menager.panelWithInventory;
            var laidOut = stack.panel5.OffsetMin;
            // The panel is pushed 100 units out of place first; otherwise an operation that did
            // nothing would pass.
            stack.panel5.OffsetMin = new(stack.panel5.OffsetMin.X, laidOut.Y + 100f);
            stack.UpdatePanels();
            Assert.Equal(laidOut, stack.panel5.OffsetMin);
        },
        ["StartGame.GoToMenu"] = game =>
        {
            // The running scene's own transition is used, so that the host reports the load.
            var transition = game.Host.Scene.Get<SceneTransition>()!;
            new StartGame(transition, game.Services.Device, game.Services.Log, "", new UiObject("Notice")).GoToMenu();
            // Only the start of the load is checked; no frame is run to finish it.
            Assert.Equal(GameHost.MenuSceneName, game.Host.Loading?.SceneName);
        },
    };

    /// <summary>
    /// Only the names are handed to the theory, as plain strings, so each operation is reported as
    /// a case under its own name.
    /// </summary>
    public static TheoryData<string> Operations => [.. Calls.Keys];

    [Theory]
    [MemberData(nameof(Operations))]
    public void EachOperationDoesItsPartWhenCalled(string operation)
    {
        // Every operation gets a fresh game, because the actions change talents, slots and panels
        // that would disturb one another.
        using var game = TestGame.InGame();
        Calls[operation](game);
    }

    [Fact]
    public void TheMarkedOperationsAreTheOnesCalledHere()
    {
        // The whole assembly that holds InventoryManager is searched. DeclaredOnly keeps an
        // inherited method from being listed again for each derived type.
        var marked = typeof(InventoryManager).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly))
            .Where(method => method.IsDefined(typeof(ContentOperationAttribute)))
            .Select(method => $"{method.DeclaringType!.Name}.{method.Name}");
        // Both sides are sorted because neither has a promised order. Duplicates count too: two
        // marked overloads would give the same name twice against a single key, and the test would
        // fail.
        Assert.Equal(Calls.Keys.Order(), marked.Order());
    }

    /// <summary>The trader's cells emptied, then the operation stocks every one of them.</summary>
    private static void AssertStocks(List<ShopSlot> cells, Action stock)
    {
        // An empty list has to be ruled out, since Assert.All passes when there is nothing to
        // check.
        Assert.NotEmpty(cells);
        foreach (var cell in cells)
            cell.item = null;
        stock();
        Assert.All(cells, cell => Assert.NotNull(cell.item));
    }
}
