/*
 * Drives the crafting screen through its own buttons and checks prices, level locks, the panel
 * list, building and refusals. A test starts with OnCraft, presses a CraftCategory button to get
 * the item panels, and then reads those panels or clicks inside one. Panels, Panel and PanelObject
 * look the panels up afresh from the live UI tree. Stock and levels are set directly on the game,
 * which starts with no parts and empty slots, so a test supplies just what it spends.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Inventory;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

public sealed class CraftingTests
{
    private const string PlainHelmet = "Шолом Фоми";
    private const string TacticalHelmet = "Поліпшений тактичний шолом";

    /// <summary>
    /// The rows fix the formula level - talent * (level / 10, whole tens) + 2. The tactical helmet
    /// at level 25 costs 27, and talent 2 removes 2 * 2 to give 23. The plain helmet at level 9 has
    /// no full ten, so talent 5 leaves it at 11.
    /// </summary>
    [Theory]
    [InlineData(TacticalHelmet, 0, "27")]
    [InlineData(TacticalHelmet, 2, "23")]
    [InlineData(PlainHelmet, 0, "11")]
    [InlineData(PlainHelmet, 5, "11")]
    public void ThePriceIsTheLevelLessTheTalentForEveryTenLevelsPlusTwo(string family, int talent, string price)
    {
        using var game = OnCraft();
        game.Inventory.talantManager.TalantLessPriceCraftItemEvery5lvl = talent;

        game.Host.Press("CraftCategory0");

        Assert.Equal(price, Panel(game, family).priceText.Text);
    }

    [Theory]
    [InlineData(9, true, null)]
    [InlineData(8, false, "9 LvL")]
    public void AFamilyIsBuildableFromTheWorkbenchLevelOnAndLockedBelowWithTheLevelItNeeds(int bench, bool buildable, string? needed)
    {
        using var game = OnCraft();
        // Replaces the 100 that OnCraft set, and does so before the category press that brings up
        // the panels.
        game.Inventory.WorkBanch_lvl = bench;

        game.Host.Press("CraftCategory0");

        var panel = Panel(game, PlainHelmet);
        Assert.Equal(buildable, panel.textCreateToLVl is null);
        Assert.Equal(needed, panel.textCreateToLVl?.Text);
    }

    /// <summary>
    /// Category 5 is opened first so that leftovers from it would break the comparison, which
    /// covers order as well as content.
    /// </summary>
    [Fact]
    public void TheCategoryListsEveryCommonFamilyOfItsTypeAndTheNextCategoryReplacesThem()
    {
        using var game = OnCraft();
        var inventory = game.Inventory;

        game.Host.Press("CraftCategory5");
        game.Host.Press("CraftCategory0");

        var families = inventory.atlassItem.Skip(1).Where(item => item.itemType == ItemType.HeadProt && item.itemRare == ItemRare.Common);
        Assert.Equal(families.Select(item => item.itemName), Panels(game).Select(panel => panel.item.itemName));
        Assert.Equal(Panels(game).Count(), inventory.craftitemObjOBJ.ChildCount);
    }

    [Fact]
    public void BuildingAtTheChosenRarityTakesItsPartsAndGivesThatVariantWhileIconAndNameStay()
    {
        using var game = OnCraft();
        var inventory = game.Inventory;
        // Only the stock of rarity 3 is filled, so the build can be paid for only with parts of
        // the chosen rarity.
        game.Player.JunkRarityPlayerCount[3] = 20f;
        game.Host.Press("CraftCategory0");
        var panel = Panels(game).First();
        // Taken before the rarity changes, because these two must stay while the colours and the
        // built variant change.
        var (icon, name) = (panel.imgItem.Sprite, panel.itemName.Text);

        game.Host.Press("CraftRarity3");
        game.Click(PanelObject(game, panel).GetChild(PanelItemCreate.ButtonFrameChild));

        // The inventory started empty, so the built item lands in slot 0, which is also the slot
        // the item panel then shows.
        var built = inventory.slots[0].item;
        Assert.Equal((panel.item.itemName, ItemRare.Epic), (built?.itemName, built?.itemRare));
        Assert.Equal(20f - panel.price, game.Player.JunkRarityPlayerCount[3]);
        Assert.Equal((icon, name), (panel.imgItem.Sprite, panel.itemName.Text));
        Assert.Equal(ItemRarity.GetColorRarefromId(3), panel.priceText.Color);
        Assert.Equal(ItemRarity.GetColorRarefromId(3).WithAlpha(PanelItemCreate.TintAlpha), panel.imgJunk.Color);
        Assert.Equal(CraftingBench.ChosenAlpha, inventory.SelectorChangeVisible[3].Color.A);
        Assert.Equal(CraftingBench.UnchosenAlpha, inventory.SelectorChangeVisible[0].Color.A);
        Assert.True(inventory.aboutItem.ActiveSelf);
        Assert.Same(inventory.slots[0], inventory.slotIsOpen);
    }

    /// <summary>
    /// A full inventory is paired with 100 parts so that space is the only obstacle. The other row
    /// leaves the slots empty and the stock one below the price, hence "1" in the message. The
    /// first message has no placeholder, so Format ignores the argument.
    /// </summary>
    [Theory]
    [InlineData(true, "Інвентар переповнений")]
    [InlineData(false, "Недостатньо деталей\nБракує деталей: 1 {0}")]
    public void ARefusedBuildShowsWhyAndTakesNothing(bool full, string message)
    {
        using var game = OnCraft();
        var inventory = game.Inventory;
        var filler = TestItems.Make("Ніж", ItemType.Weapon);
        if (full)
            inventory.FillFrom(0, filler);
        game.Host.Press("CraftCategory0");
        var panel = Panels(game).First();
        game.Player.JunkRarityPlayerCount[0] = full ? 100f : panel.price - 1;
        var parts = game.Player.JunkRarityPlayerCount[0];

        game.Click(PanelObject(game, panel).GetChild(PanelItemCreate.ButtonFrameChild));

        // {0} stands for the rarity's name in its colour, where the refusal names what is missing.
        Assert.Equal(string.Format(message, $"<color=#{ItemRarity.HexOf(ItemRare.Common)}>Common</color>"), game.MessageText);
        Assert.Equal(parts, game.Player.JunkRarityPlayerCount[0]);
        Assert.DoesNotContain(inventory.slots, slot => slot.item is { } item && item.itemName == panel.item.itemName);
    }

    [Fact]
    public void TheIconOpensTheItemPanelOutsideAnySlot()
    {
        using var game = OnCraft();
        game.Host.Press("CraftCategory0");
        var panel = Panels(game).First();

        game.Click(PanelObject(game, panel).GetChild(PanelItemCreate.IconFrameChild));

        Assert.True(game.Inventory.aboutItem.ActiveSelf);
        Assert.Same(panel.item, game.Inventory.itemIsOpen);
        // An item viewed from its crafting icon belongs to no slot, unlike a freshly built one,
        // which opens with its slot.
        Assert.Null(game.Inventory.slotIsOpen);
    }

    /// <summary>
    /// Bench level 100 keeps the level lock out of the way, and no category is open yet, so callers
    /// must press one.
    /// </summary>
    private static TestGame OnCraft()
    {
        var game = Workshop.Open();
        game.Inventory.WorkBanch_lvl = 100;
        game.Host.Press("TileCraft");
        return game;
    }

    /// <summary>
    /// Lazy: each enumeration walks the current children, so a query made after a category change
    /// sees the new panels.
    /// </summary>
    private static IEnumerable<PanelItemCreate> Panels(TestGame game) =>
        game.Inventory.craftitemObjOBJ.Children.Select(child => child.GetComponent<PanelItemCreate>()!);

    private static PanelItemCreate Panel(TestGame game, string family) => Panels(game).Single(panel => panel.item.itemName == family);

    /// <summary>
    /// Finds the UI object carrying the panel by reference, since Click needs the object and not
    /// its component.
    /// </summary>
    private static UiObject PanelObject(TestGame game, PanelItemCreate panel) =>
        game.Inventory.craftitemObjOBJ.Children.First(child => ReferenceEquals(child.GetComponent<PanelItemCreate>(), panel));
}
