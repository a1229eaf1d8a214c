/*
 * Pins down how stored values turn back into live objects when they do not map one to one: items
 * looked up by name and price, locations by name, empty slots, settings, the filter grid and
 * talents. Most tests write a record into a temporary data folder, start a game on that folder and
 * look at the live objects. Others save and load within one running game, so that the load has to
 * act on a state that has changed since the save. The folder is the only link between two starts,
 * so the record has to be on disk before the second start begins.
 */
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Shell;

namespace Wanderer.Tests.Persistence;

public sealed class SaveRestoreRulesTests
{
    /// <summary>
    /// The five records cover the lookup from both sides: an exact match in each of the two item
    /// lists, then a price, a letter case and a name that match nothing. A miss is not dropped; the
    /// slot is filled with the first catalogue item.
    /// </summary>
    [Fact]
    public void ASavedItemIsFoundByItsNameAndExactPriceAndAnyOtherFallsBackToTheFirstCatalogueItem()
    {
        using var folder = new TempFolder();
        // This start only supplies real catalogue items to build the record from. Starting also
        // writes the save files, so the record is written afterwards and replaces the slot file
        // before the second start reads it.
        var catalogue = SaveFixtures.StartWithoutFrames(folder.Path).Central();
        var medkit = catalogue.atlassItem.First(item => item.itemType == ItemType.MedKit && item.itemRare == ItemRare.Rare);
        var unlisted = catalogue.atlassItemNotFoundInMap[0];
        var record = new SlotheroData();
        record.slots[0] = Saved(medkit.itemName, medkit.itemPrice);
        // Adding one to the bit pattern gives the neighbouring float, the smallest possible price
        // difference. A lookup with any tolerance would still find the medkit and fail the test.
        record.slots[1] = Saved(medkit.itemName, BitConverter.Int32BitsToSingle(BitConverter.SingleToInt32Bits(medkit.itemPrice) + 1));
        // Same price, but the name in capitals: the name comparison must be case-sensitive.
        record.slots[2] = Saved(medkit.itemName.ToUpperInvariant(), medkit.itemPrice);
        record.slots[3] = Saved(unlisted.itemName, unlisted.itemPrice);
        record.slotsUsing[5] = Saved("немає такого", 1f);
        SaveFixtures.Write(folder.Path, SlotheroData.Layout, record);

        var inventory = SaveFixtures.StartWithoutFrames(folder.Path).Central();

        var fallback = inventory.atlassItem[0];
        Assert.Equal((medkit.itemName, medkit.itemRare), (inventory.slots[0].item!.itemName, inventory.slots[0].item!.itemRare));
        Assert.Same(fallback, inventory.slots[1].item);
        Assert.Same(fallback, inventory.slots[2].item);
        Assert.Equal((unlisted.itemName, unlisted.itemPrice), (inventory.slots[3].item!.itemName, inventory.slots[3].item!.itemPrice));
        Assert.Same(fallback, inventory.slotsUsing[5].item);
        // An unknown item still occupies its slot, so the fallback counts as a filled slot.
        Assert.False(inventory.slotsUsing[5].isEmpty);
    }

    /// <summary>
    /// Only the name is stored, so two locations sharing a name cannot be told apart on loading.
    /// The test adds a twin with another icon at the end of the list and expects the twin, although
    /// the original was current when saved.
    /// </summary>
    [Fact]
    public void TheLocationIsTakenByNameTheLastMatchWinningAndAnUnknownNameKeepsTheStartLocation()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        var target = inventory.AllLocation[^1];
        var sameName = new LocationScriptableObject { itemName = target.itemName, icon = "location/other" };
        inventory.AllLocation.Add(sameName);
        inventory.locationDistributionItemType = target;
        inventory.SaveDataSaveSystemSlotHero();
        // Moving to the start location first makes the load prove itself; without this step a load
        // that did nothing would leave a location of the right name in place.
        inventory.locationDistributionItemType = inventory.startlocation;

        inventory.LoadDataSlots();
        Assert.Same(sameName, inventory.locationDistributionItemType);
        Assert.Equal("location/other", game.Host.Find("LocationPicture")!.Image!.Sprite);

        // This location is never added to AllLocation, so the stored name has no match at the next
        // start.
        inventory.locationDistributionItemType = new LocationScriptableObject { itemName = "Зникла локація" };
        inventory.SaveDataSaveSystemSlotHero();
        var resumed = SaveFixtures.StartWithoutFrames(game.DataDirectory).Central();
        Assert.Equal(resumed.startlocation, resumed.locationDistributionItemType);
    }

    /// <summary>
    /// Loading skips entries stored as empty instead of clearing their slots. Code that loads over
    /// a running game therefore keeps items that were put there after the save.
    /// </summary>
    [Fact]
    public void ATripleSavedEmptyLeavesItsSlotAsItIs()
    {
        using var game = TestGame.InGame();
        var inventory = game.Inventory;
        inventory.SaveDataSaveSystemSlotHero();
        inventory.SaveDataSaveSystemShovok();
        // The bread goes in only after both saves, so the files hold slot 3 and stash slot 40 as
        // empty while the live slots are filled.
        var bread = SaveFixtures.RestorableItems(inventory).First(item => item.itemType == ItemType.Food);
        inventory.slots[3].Put(bread);
        inventory.slotForShovok[40].Put(bread);

        inventory.LoadDataSlots();
        inventory.LoadDataShovok();

        Assert.Same(bread, inventory.slots[3].item);
        Assert.Same(bread, inventory.slotForShovok[40].item);
    }

    [Fact]
    public void AnEquippedItemRestoredAtStartCountsInTheStatsOfTheFirstFrame()
    {
        using var folder = new TempFolder();
        float armour;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var boots = SaveFixtures.RestorableItems(game.Inventory).First(item => item.itemType == ItemType.FootProt && item.changeFizArmor > 0);
            game.Inventory.slotsUsing[5].Put(boots);
            game.Frames(1);
            // The armour value is the yardstick for the second session: the effect must come out
            // of the restored boots again, and be there without the test running an extra frame.
            armour = game.Player.ArmorHeroEffect[0];
            Assert.True(armour > 0f);
            game.Inventory.SaveDataSaveSystemSlotHero();
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        Assert.Equal(armour, resumed.Player.ArmorHeroEffect[0]);
        Assert.False(resumed.Host.Find("EquipHint5")!.ActiveSelf);
    }

    [Fact]
    public void StoredSettingsSetTheSwitchesTheVolumesAndTheFilterGrid()
    {
        using var folder = new TempFolder();
        // The grid string has 154 digits, two per filter cell. With 152 zeros in front, the two
        // ones fall on the last cell, which is child 87 of the grid.
        var grid = new string('0', 152) + "11";
        SaveFixtures.Write(folder.Path, SettingsData.Layout, new SettingsData
        {
            isNeedGameFoneMusic = false,
            isNeedGameAnotherMusic = true,
            isNeedAskAutoHealPlayer = true,
            BinaryString = grid,
        });

        using var game = TestGame.InGame(dataDirectory: folder.Path);
        var settings = game.Inventory.settingsControl!;

        Assert.False(game.Host.Find("TogGameFoneMusic")!.Toggle!.IsOn);
        Assert.True(game.Host.Find("TogAskAutoHealPlayer")!.Toggle!.IsOn);
        Assert.False(game.Host.Find("TogInformationAboutDamageFromLocation")!.Toggle!.IsOn);
        // The two music switches are stored with opposite values, so a mix-up between them would
        // show in the volumes: zone music is silent and the search effect plays at its normal
        // volume.
        Assert.Equal((0f, SettingsControl.EffectVolume), (settings.GameFoneMusic[SettingsControl.ZoneMusic].Volume, settings.GameAnotherMusic[EffectSound.Search].Volume));
        var lastCell = settings.listAllToggle!.GetChild(87);
        Assert.True(lastCell.GetChild(1).Toggle!.IsOn && lastCell.GetChild(2).Toggle!.IsOn);
        Assert.False(settings.listAllToggle.GetChild(1).GetChild(1).Toggle!.IsOn);
    }

    [Fact]
    public void AStoredGridOfAnotherSizeIsLoggedAndTheDefaultGridIsSavedOverIt()
    {
        using var folder = new TempFolder();
        // Four digits cannot fill a grid of 154. The string is rejected as a whole, and the file
        // is expected to hold a full-length one once the game is up.
        SaveFixtures.Write(folder.Path, SettingsData.Layout, new SettingsData { BinaryString = "1111" });

        using var game = TestGame.InGame(dataDirectory: folder.Path);

        Assert.Contains("error: " + SettingsControl.GridMismatchError, game.Log.Lines);
        Assert.Equal(154, SaveFixtures.Read(folder.Path, SettingsData.Layout).BinaryString!.Length);
    }

    [Fact]
    public void StoredTalentsGiveTheStatusStringAndTheSixBigTalentLevels()
    {
        using var folder = new TempFolder();
        // Each level has its own number from 1 to 6, so two levels swapped on loading cannot go
        // unnoticed.
        SaveFixtures.Write(folder.Path, TalantsData.Layout, new TalantsData
        {
            status = "1001",
            DamageTalantLvl = 1,
            ArmorTalantLvl = 2,
            LuckTalantLvl = 3,
            HealthTalantLvl = 4,
            EnergyTalantLvl = 5,
            ExpereanceProcentTalantLvl = 6,
        });

        using var game = TestGame.InGame(dataDirectory: folder.Path);
        var talants = game.Inventory.talantManager!;

        // The status is rebuilt from the nodes at start: one digit per node of the tree.
        Assert.Equal(("1001" + new string('0', talants.listTalant.Count - 4), 1, 2, 3, 4, 5, 6), (talants.talantStatus, talants.DamageTalantLvl,
            talants.ArmorTalantLvl, talants.LuckTalantLvl, talants.HealthTalantLvl, talants.EnergyTalantLvl, talants.ExpereanceProcentTalantLvl));
        // The digits map to the nodes in list order: "1001" upgrades the first and fourth and
        // leaves the second and third.
        Assert.Equal([true, false, false, true], talants.listTalant.Take(4).Select(talent => talent.isUpgreid));
    }

    private static SavedSlot Saved(string name, float price) => new() { itemName = name, itemPrice = price };
}
