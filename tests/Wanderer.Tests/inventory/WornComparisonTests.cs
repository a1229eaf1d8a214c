/*
 * Checks how an item is compared with what the player wears, in the panel's details, in the slot
 * tip and through TryCounterpart. Each change is the item's figure minus the worn one's, coloured
 * in the panel by whether it is better or worse. Tests put one item on and another into the
 * inventory, then read the text; the tip has to follow later changes of the worn item as well.
 */
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Tests.Inventory;

public sealed class WornComparisonTests
{
    /// <summary>
    /// Indexes into slotsUsing. Artefacts have three slots in a row, 7 to 9.
    /// </summary>
    private const int WeaponSlot = 0;
    private const int FirstArtefactSlot = 7;

    private static ItemScriptableObject Rifle(float damage, float crit) =>
        TestItems.Make("Рушниця", ItemType.Weapon, i => (i.changeDamage, i.chanceCriticalDamage) = (damage, crit));

    /// <summary>
    /// Reads what the panel shows now, so AboutItemActive has to be called first, and again for
    /// another item.
    /// </summary>
    private static string Details(InventoryManager inventory) =>
        inventory.aboutItem.GetChild(InventoryManager.ItemHeaderChild).GetChild(ItemPanelActions.HeaderDetailsChild).Label!.Text;

    [Fact]
    public void TheItemPanelShowsEachFigureChangeAgainstTheWornWeaponBetterInGreenWorseInRed()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(2);
        // Against the rifle below, damage goes from 8 to 11 (+3), critical chance from 0 to 3
        // (+3%) and luck from 2 to 0 (-2).
        inventory.Worn(WeaponSlot, TestItems.Make("Пістолет", ItemType.Weapon, i => (i.changeDamage, i.changeLuck) = (8f, 2f)));
        var found = inventory.InSlot(0, Rifle(11f, 3f));

        inventory.AboutItemActive(found, inventory.slots[0]);

        var details = Details(inventory);
        Assert.StartsWith("Changes against worn: ", details);
        Assert.Contains($"Damage: <color=green>11</color> <color={ItemDetailsText.BetterColour}>(+3)</color>", details);
        Assert.Contains($"Chance.crit: <color=green>3%</color> <color={ItemDetailsText.BetterColour}>(+3%)</color>", details);
        // A figure only the worn item has is listed at 0, with what would be lost.
        Assert.Contains($"Luck: <color=green>0</color> <color={ItemDetailsText.WorseColour}>(-2)</color>", details);
    }

    [Fact]
    public void AgainstAnEmptySlotEveryFigureIsAGainAndTheWornItemItselfIsNotCompared()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(2);
        // Nothing is put into the weapon slot yet, so the whole damage of 11 counts as a gain.
        var found = inventory.InSlot(0, Rifle(11f, 0f));

        inventory.AboutItemActive(found, inventory.slots[0]);
        Assert.StartsWith("Changes against an empty slot\n", Details(inventory));
        Assert.Contains($"Damage: <color=green>11</color> <color={ItemDetailsText.BetterColour}>(+11)</color>", Details(inventory));

        var worn = inventory.Worn(WeaponSlot, Rifle(5f, 0f));
        // Opened from the slot it is worn in, the item would only be compared with itself, so the
        // plain details are expected.
        inventory.AboutItemActive(worn, inventory.slotsUsing[WeaponSlot]);
        Assert.Equal(inventory.DetailinformationAboutItem(worn), Details(inventory));
    }

    [Fact]
    public void ItemsThatCannotBeWornAreNotCompared()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var kit = inventory.InSlot(0, TestItems.Make("Аптечка", ItemType.MedKit, i => i.changeHealth = 30));

        inventory.AboutItemActive(kit, inventory.slots[0]);

        Assert.Equal(inventory.DetailinformationAboutItem(kit), Details(inventory));
    }

    [Fact]
    public void AnArtefactIsComparedWithAFreeArtefactSlotUntilAllThreeAreTakenThenWithTheFirst()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var comparison = inventory.Rules.Comparison;
        var artefact = TestItems.Make("Медуза", ItemType.Artefact, i => i.changeRadArmor = 4f);
        var first = inventory.Worn(FirstArtefactSlot, TestItems.Make("Камінь", ItemType.Artefact, i => i.changeRadArmor = 1f));

        // True with null means that the item can be worn and a slot is free: 7 is taken, 8 and 9
        // are not.
        Assert.True(comparison.TryCounterpart(artefact, inventory.slots[0], out var against));
        Assert.Null(against);

        // One record may fill both slots, since only their being taken matters. With none free,
        // the comparison falls back to the item in slot 7.
        inventory.Worn(FirstArtefactSlot + 1, artefact);
        inventory.Worn(FirstArtefactSlot + 2, artefact);
        Assert.True(comparison.TryCounterpart(artefact, inventory.slots[0], out against));
        Assert.Same(first, against);
    }

    /// <summary>
    /// The same figures in three languages: damage 11 against 8 is +3, critical chance 3 against 4
    /// is -1%. Figures without a change are left out.
    /// </summary>
    public static TheoryData<int, string> ShortTips => new()
    {
        { 0, "Проти вдягненого: Ураження: +3, Шанс.крит: -1%" },
        { 1, "Против надетого: Урон: +3, Шанс.крит: -1%" },
        { 2, "Against worn: Damage: +3, Chance.crit: -1%" },
    };

    [Theory]
    [MemberData(nameof(ShortTips))]
    public void TheInventorySlotTipShowsTheChangesInShortAndFollowsTheWornItem(int language, string changes)
    {
        using var game = DragAndDropTests.InventoryScreen();
        var inventory = game.Inventory;
        inventory.Lang.setLanguageId(language);
        inventory.Worn(WeaponSlot, Rifle(8f, 4f));
        inventory.InSlot(0, Rifle(11f, 3f));
        game.Frames(1);

        game.Host.Hover("InventorySlot0");
        game.FramesUntilTheTipShows();
        // Only the end is compared, because the changes follow the tip's other text on a line of
        // their own.
        Assert.EndsWith("\n" + changes, game.Host.Input.ShownTip);

        // The worn rifle now equals the one in the slot, so the old +3 must vanish within a frame,
        // without hovering again.
        inventory.Worn(WeaponSlot, Rifle(11f, 3f));
        game.Frames(1);
        Assert.DoesNotContain("+3", inventory.slots[0].Owner.Tip);
    }
}
