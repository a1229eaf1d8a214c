/*
 * Checks how base values, worn items, talents, level and location add up to the player's figures.
 * Wear puts an item straight into an equipment slot, and the next frame recalculates the figures,
 * clamps the vitals and adjusts the usable inventory slots. A test therefore runs a frame after
 * changing an input and before reading a result. Many expected numbers depend on where fractions
 * are cut off, so the order of the sums matters.
 */
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Character;

public sealed class EquipmentBonusTests
{
    /// <summary>
    /// Food and water maxima fit 5 more per level above the first: 100 + 19 × 5 = 195 at level 20.
    /// Luck is cut towards zero, so 2.7 gives 2 and -1.5 gives -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0f, 100f, 0f)]
    [InlineData(1, 2.7f, 100f, 2f)]
    [InlineData(20, -1.5f, 195f, -1f)]
    public void WithoutEquipmentOrTalentsTheFiguresAreTheBaseOnes(int level, float locationLuck, float foodAndWaterMax, float luck)
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        player.LvlHero = level;
        // A fresh location replaces the current one, so the luck under test is the only luck it
        // brings.
        game.Inventory.locationDistributionItemType = new LocationScriptableObject { luckChance = locationLuck };

        game.Frames(1);

        Assert.Equal([100f, 100f, foodAndWaterMax, foodAndWaterMax], player.MainHeroCharacterMax);
        Assert.Equal((1f, 0f, 1f, 12f), (player.MainHeroDamage, player.MainChanceCrit, player.regeneration, player.CountofInventorySlots));
        Assert.Equal(luck, player.Luck);
        Assert.Equal(new float[6], player.ArmorHeroEffect);
    }

    [Fact]
    public void EveryWornItemAddsEachOfItsFieldsToItsFigure()
    {
        // Two items are worn so that sums across slots are covered as well as single fields.
        using var game = TestGame.InGame();
        Wear(game, 0, new ItemScriptableObject
        {
            changeFizArmor = 1, changeRadArmor = 2, changeFireArmor = 3, changeHimArmor = 4, changeElectroArmor = 5, changePsiArmor = 6,
            changeHealthMax = 10, changeEnergyMax = 20, changeCountSlot = 4, changeLuck = 3, changeDamage = 7,
            chanceCriticalDamage = 5, changeRegeneration = 2, expereanceBustProcent = 6,
        });
        Wear(game, 7, new ItemScriptableObject
        {
            changeFizArmor = 10, changeHimArmor = 20, changeElectroArmor = 30,
            changeFizArmorProc = 50, changeRadArmorProc = 100, changeFireArmorProc = 200, changeHimArmorProc = 10,
            changeElectroArmorProc = 20, changePsiArmorProc = 50, changeDamage = 1, changeLuck = 1,
        });

        // Flat armour is summed over the items, then raised by the summed percentages and
        // truncated: physical (1 + 10) × 1.5 = 16.5 gives 16, and the fourth value (4 + 20) × 1.1
        // = 26.4 gives 26. Other figures add to their base, such as damage 1 + 7 + 1 = 9 and slots
        // 12 + 4 = 16.
        game.Frames(1);

        var player = game.Player;
        Assert.Equal([50f, 100f, 200f, 10f, 20f, 50f], player.ArmorHeroEffectProcentBuff);
        Assert.Equal([16f, 4f, 9f, 26f, 42f, 9f], player.ArmorHeroEffect);
        Assert.Equal((110f, 120f), (player.MainHeroCharacterMax[PlayerMainScr.Health], player.MainHeroCharacterMax[PlayerMainScr.Energy]));
        Assert.Equal((16f, 4f, 9f, 5f, 3f, 6f),
            (player.CountofInventorySlots, player.Luck, player.MainHeroDamage, player.MainChanceCrit, player.regeneration, player.expereanceBust));
    }

    /// <summary>
    /// The third case shows both cuts: 10 + 3 × 0.5 = 11.5 becomes 11, and 11 × 1.15 = 12.65
    /// becomes 12. With only the final cut it would be 11.5 × 1.15 = 13.2, giving 13. In the last
    /// case the talent's 2 joins the item's 8 before the percentage, so 10 × 1.15 gives 11.
    /// </summary>
    [Theory]
    [InlineData(10f, 15f, 0, 0f, 1, 11f)]
    [InlineData(0f, 0f, 0, 0.5f, 3, 1f)]
    [InlineData(10f, 15f, 0, 0.5f, 3, 12f)]
    [InlineData(8f, 15f, 2, 0f, 1, 11f)]
    public void PhysicalArmourIsTruncatedAfterTheLevelBonusAndAgainAfterThePercentBoost(
        float itemArmour, float boost, int talentArmour, float perLevel, int level, float expected)
    {
        using var game = TestGame.InGame();
        Wear(game, 2, new ItemScriptableObject { changeFizArmor = itemArmour, changeFizArmorProc = boost });
        var talents = game.Inventory.talantManager!;
        talents.bustArmor = talentArmour;
        talents.TalantFizArmorBustFromLvlHero = perLevel;
        game.Player.LvlHero = level;

        game.Frames(1);

        Assert.Equal(expected, game.Player.ArmorHeroEffect[0]);
    }

    /// <summary>
    /// The percentage applies to the whole sum, not to the item alone: 7 + 2 + 1 = 10 grows by 10
    /// percent to 11. In the last case 3 × 1.5 = 4.5 is cut to 4.
    /// </summary>
    [Theory]
    [InlineData(7f, 2f, 1, 0f, 10f)]
    [InlineData(7f, 2f, 1, 10f, 11f)]
    [InlineData(3f, 0f, 0, 50f, 4f)]
    public void LuckSumsItemsLocationAndTalentsThenGrowsByItsPercentTruncated(
        float itemLuck, float locationLuck, int talentLuck, float percent, float expected)
    {
        using var game = TestGame.InGame();
        Wear(game, 7, new ItemScriptableObject { changeLuck = itemLuck });
        game.Inventory.locationDistributionItemType = new LocationScriptableObject { luckChance = locationLuck };
        game.Inventory.talantManager!.TalantLuckBust = talentLuck;
        game.Inventory.talantManager.TalantLuckBustFromTotalLuck = percent;

        game.Frames(1);

        Assert.Equal(expected, game.Player.Luck);
        Assert.Equal(percent, game.Player.luckBust);
    }

    [Fact]
    public void TalentsAddTheirBonusesAndTheLevelScaledHealth()
    {
        using var game = TestGame.InGame();
        var talents = game.Inventory.talantManager!;
        talents.bustHealth = 5;
        talents.bustEnergy = 7;
        talents.bustDamage = 3;
        talents.TalantHealthBustFromLvlHero = 2;
        talents.TalantCriticalDamage = 4;
        talents.bustExpereanceProcent = 1.5f;
        talents.TalantExpereanceMultyply = 10;
        talents.TalantMedHealMultyply = 25;
        // The health talent counts the full level, not the levels gained: 100 + 5 + 4 × 2 = 113.
        // The experience boost adds its two talents, 1.5 + 10 = 11.5.
        game.Player.LvlHero = 4;

        game.Frames(1);

        var player = game.Player;
        Assert.Equal((113f, 107f), (player.MainHeroCharacterMax[PlayerMainScr.Health], player.MainHeroCharacterMax[PlayerMainScr.Energy]));
        Assert.Equal((4f, 4f, 11.5f, 25f), (player.MainHeroDamage, player.MainChanceCrit, player.expereanceBust, player.healBust));
    }

    [Fact]
    public void AnomalyProtectionRaisesTheFiveAnomaliesTruncatedButNotPhysicalArmour()
    {
        using var game = TestGame.InGame();
        Wear(game, 3, new ItemScriptableObject { changeFizArmor = 10, changeRadArmor = 10, changeFireArmor = 20, changePsiArmor = 3 });
        // The 15 percent raises 10 to 11.5, cut to 11, 20 to 23, and 3 to 3.45, cut to 3. The
        // first entry, physical armour, stays at 10.
        game.Player.Changepills(15);

        game.Frames(1);

        Assert.Equal([10f, 11f, 23f, 0f, 0f, 3f], game.Player.ArmorHeroEffect);
        game.Player.UnChangepills();
        // Ending the protection shows in the armour only after another recalculation.
        game.Frames(1);
        Assert.Equal([10f, 10f, 20f, 0f, 0f, 3f], game.Player.ArmorHeroEffect);
    }

    [Fact]
    public void VitalsAreClampedToTheNewMaximaInTheSameFrame()
    {
        using var game = TestGame.InGame();
        var player = game.Player;
        game.Inventory.talantManager!.bustHealth = 20;
        // The energy penalty is larger than the base of 100, so this frame brings current energy
        // down to 0. The health maximum becomes 100 + 20 + 30 = 150, which allows the 150 set
        // below.
        var vest = Wear(game, 3, new ItemScriptableObject { changeHealthMax = 30, changeEnergyMax = -150 });
        game.Frames(1);
        player.MainHeroCharacter[PlayerMainScr.Health] = 150f;
        player.MainHeroCharacter[PlayerMainScr.Food] = -5f;

        // Without the vest the health maximum falls to 120 and takes current health with it. The
        // energy maximum recovers, but current energy stays at 0 because a higher maximum does not
        // refill it.
        vest.Clear();
        game.Frames(1);

        Assert.Equal([120f, 0f, 0f, 100f], player.MainHeroCharacter);
    }

    [Fact]
    public void TakingOffABackpackDestroysWhatLiesInTheSlotsItGaveAndBlacksThemOut()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var backpack = Wear(game, 6, new ItemScriptableObject { itemType = ItemType.BackPack, changeCountSlot = 8 });
        // The eight extra slots must be open before the items go in: 12 + 8 = 20, exactly the
        // number added.
        game.Frames(1);
        for (var i = 0; i < 20; i++)
            inventory.AddItem(inventory.atlassItem[0]);
        Assert.Equal(20, inventory.CheckCountOfItemsininventory());

        backpack.Clear();
        // This frame shrinks the inventory back to 12 slots. Items in slots 12 to 19 are lost, not
        // moved, which is why the count ends at 12.
        game.Frames(1);

        var slots = inventory.slots;
        Assert.Equal(12f, game.Player.CountofInventorySlots);
        Assert.All(slots.Take(12), slot => Assert.NotNull(slot.item));
        Assert.All(slots.Skip(12), slot =>
        {
            Assert.True(slot.isEmpty);
            Assert.Equal(UiColor.Black, slot.Owner.Image!.Color);
            Assert.False(slot.BgItem.ActiveSelf);
        });
        Assert.Equal(12, inventory.CheckCountOfItemsininventory());
    }

    [Fact]
    public void EquipmentCannotRaiseTheSlotsAboveTheCap()
    {
        using var game = TestGame.InGame();
        // 500 extra slots go well past the limit, so the count must stop at the player's own
        // maximum, and the whole slot list must look open.
        Wear(game, 6, new ItemScriptableObject { itemType = ItemType.BackPack, changeCountSlot = 500 });

        game.Frames(1);

        var player = game.Player;
        Assert.Equal(player.CountofInventorySlotsMax, player.CountofInventorySlots);
        Assert.All(game.Inventory.slots, slot =>
        {
            Assert.True(slot.BgItem.ActiveSelf);
            Assert.Equal(InventorySlot.EmptySlotColour.WithAlpha(0.65f), slot.Owner.Image!.Color);
        });
    }

    /// <summary>Puts <paramref name="item"/> in equipment slot <paramref name="slot"/> and returns the slot.</summary>
    private static InventorySlot Wear(TestGame game, int slot, ItemScriptableObject item)
    {
        // Writes the slot's fields directly, and item and isEmpty must be changed together to
        // agree. No figure is updated here; the caller runs a frame for that, and can use the
        // returned slot to take the item off again.
        var equipment = game.Inventory.slotsUsing[slot];
        equipment.item = item;
        equipment.isEmpty = false;
        return equipment;
    }
}
