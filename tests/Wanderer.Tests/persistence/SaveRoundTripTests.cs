/*
 * Checks that what the game saves comes back unchanged in a new session on the same directory. One
 * test fills the state with seeded random values, calls the save methods directly and restores
 * without running a frame; the other plays through the screens, lets the save loops run and
 * resumes. Both compare the lines SavedState.Lines gives before and after, so the first game must
 * be disposed before the second one starts. The random values have to stay within what a load
 * keeps as it is, since a repaired value would differ from the saved one.
 */
using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Persistence;
using Wanderer.Progression;
using Wanderer.Shell;

namespace Wanderer.Tests.Persistence;

public sealed class SaveRoundTripTests
{
    /// <summary>
    /// The seeds 1 to 12 are fixed, and each one feeds a single Random, so a failing case can be
    /// repeated from its seed.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void ARandomGameStateSavedAndRestoredIsTheSameInEveryValue(int seed)
    {
        using var folder = new TempFolder();
        var random = new Random(seed);
        // Both are declared outside the using block because they are compared after the first game
        // has been disposed.
        List<string> saved;
        string flags;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            Randomise(game.Inventory, random);
            // Taken flags a load keeps as they are: a "1" or "0" for some of the rewards.
            var rewards = game.Host.Scene.Get<LvlRewardManager>()!.lvlRewardsList.Count;
            // The upper bound of Next is exclusive, so the length runs from 0 to the number of
            // rewards; with 3 rewards it is 0, 1, 2 or 3.
            flags = string.Concat(Enumerable.Range(0, random.Next(rewards + 1)).Select(_ => random.Next(2) == 0 ? '0' : '1'));
            SaveEverything(game.Inventory, flags);
            saved = SavedState.Lines(game.Inventory);
        }

        // No frame runs after the start, so timers and other play cannot move a restored value
        // before it is compared.
        var restored = SaveFixtures.StartWithoutFrames(folder.Path).Central();

        Assert.Equal(saved, SavedState.Lines(restored));
        Assert.Equal(flags, restored.saves!.LvlReward.LoadLvlRewardManager()!.savebitisTakeLvl);
    }

    [Fact]
    public void AGamePlayedThroughTheScreensAndClosedResumesWhereItWas()
    {
        using var folder = new TempFolder();
        List<string> before;
        float backpackSlots;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            var inventory = game.Inventory;
            // Items are saved by name and price. Picking from those that resolve to themselves
            // keeps a load from returning another record with the same pair.
            var catalogue = SaveFixtures.RestorableItems(inventory);
            var pistol = catalogue.First(item => item.itemType == ItemType.Weapon);
            var backpack = catalogue.First(item => item.itemType == ItemType.BackPack);
            var bread = catalogue.First(item => item.itemType == ItemType.Food);
            backpackSlots = backpack.changeCountSlot;
            // The four items land in slots 0 to 3 in this order, which the drags below rely on:
            // pistol in 0, backpack in 1 and bread in 2 and 3.
            inventory.AddItem(pistol);
            inventory.AddItem(backpack);
            inventory.AddItem(bread);
            inventory.AddItem(bread);
            game.Menager.Open(ScreenId.Inventory);
            game.Frames(1);
            game.Host.Drag("InventorySlot0", "EquipSlot0");
            game.Host.Drag("InventorySlot1", "EquipSlot6");
            game.Menager.Open(ScreenId.Stash);
            game.Frames(1);
            game.Host.Drag("InventorySlot3", "StashSlot4");
            // Confirms that the three drags took effect; if they had missed, the states before and
            // after could still be equal and the test would prove little.
            Assert.Equal((pistol, backpack, bread), (inventory.slotsUsing[0].item, inventory.slotsUsing[6].item, inventory.slotForShovok[4].item));
            game.Menager.Open(ScreenId.Settings);
            game.Frames(1);
            game.Host.Press("TogAskShowItemFindInSearch");
            game.Host.Press("TogGameFoneMusic");
            game.Player.PlayerMoneyCount = 1234.5f;
            game.Player.LvlHero = 7;
            game.Player.MainHeroCharacter[PlayerMainScr.Health] = 63.25f;
            inventory.premiumCoin = 40;
            inventory.locationDistributionItemType = inventory.AllLocation[^1];
            game.Inventory.talantManager!.LuckTalantLvl = 3;
            // 130 frames take in one save round. The lines are read after them, so values that
            // move with time are captured as they stand just before the game closes.
            game.Frames(130);
            before = SavedState.Lines(inventory);
        }

        using var resumed = TestGame.InGame(dataDirectory: folder.Path);

        Assert.Equal(before, SavedState.Lines(resumed.Inventory));
        // From here on the checks look at what is derived from the loaded values (labels, toggles,
        // volume, slot count and icons), which could be stale even when the values themselves are
        // right.
        Assert.Equal(resumed.Inventory.convertstring(1234.5f), resumed.Host.Label("MoneyText"));
        Assert.Equal(resumed.Inventory.localizator.LocalizationTextLocationName(resumed.Inventory.AllLocation[^1].itemName),
            resumed.Host.Label("LocationName"));
        Assert.False(resumed.Host.Find("TogGameFoneMusic")!.Toggle!.IsOn);
        Assert.True(resumed.Host.Find("TogAskShowItemFindInSearch")!.Toggle!.IsOn);
        Assert.Equal(0f, resumed.Inventory.settingsControl!.GameFoneMusic[SettingsControl.ZoneMusic].Volume);
        // The capacity is 12 plus the backpack's own slots. A load that added the bonus again to
        // an already raised count would give 12 plus twice that number.
        Assert.Equal(12f + backpackSlots, resumed.Player.CountofInventorySlots);
        Assert.Equal(resumed.Inventory.slotsUsing[0].item!.icon, resumed.Inventory.slotsUsing[0].iconGO.Image!.Sprite);
        Assert.Equal(resumed.Inventory.slotForShovok[4].item!.icon, resumed.Inventory.slotForShovok[4].iconGO.Image!.Sprite);
    }

    /// <summary>Random contents in every slot and random values in every saved field, Ukrainian texts and fractions included.</summary>
    private static void Randomise(InventoryManager inventory, Random random)
    {
        var catalogue = SaveFixtures.RestorableItems(inventory);
        foreach (var slot in inventory.slots.Concat(inventory.slotsUsing).Concat(inventory.slotForShovok))
            FillOrEmpty(slot, catalogue, random);
        // The save identifies a location by its name, so of several with one name just the last is
        // kept: from A, B, A the candidates are B and the second A.
        var locations = inventory.AllLocation.Where(location => inventory.AllLocation.FindLast(other => other.itemName == location.itemName) == location).ToArray();
        inventory.locationDistributionItemType = locations[random.Next(locations.Length)];
        inventory.promocodeTimeOut = Math.Abs(RandomFloat(random));
        // The added 1 makes CountTop itself a possible value, because Next leaves out its upper
        // bound; the other counts do the same.
        inventory.killEnemyPower = random.Next(SavedValueRepair.CountTop + 1);
        inventory.Podyyyyyy = random.Next(2) == 0;
        inventory.shovokCoutn = random.Next(SavedValueRepair.CountTop + 1);
        inventory.WorkBanch_lvl = random.Next(1, 200);
        inventory.premiumCoin = random.Next(SavedValueRepair.CountTop + 1);
        inventory.CyberisBuy = random.Next(2) == 0;

        var player = inventory.thisplayer!;
        // Every value within the range play reaches, which a load keeps as it is (counters at least 0, maxima above 0).
        foreach (var values in new[] { player.JunkRarityPlayerCount, player.MainHeroCharacter })
        {
            for (var i = 0; i < values.Length; i++)
                values[i] = Math.Abs(RandomFloat(random));
        }
        // A maximum must be above 0, but RandomFloat can return zero. The pattern keeps a positive
        // value and turns zero into 1.
        for (var i = 0; i < player.MainHeroCharacterMaxAllTime.Length; i++)
            player.MainHeroCharacterMaxAllTime[i] = Math.Abs(RandomFloat(random)) is > 0 and var maximum ? maximum : 1f;
        player.LvlHero = random.Next(1, player.LevelTop() + 1);
        player.SkillPoint = random.Next(SavedValueRepair.CountTop + 1);
        player.Expereance = Math.Abs(RandomFloat(random));
        player.ExpereanceToLvlUp = Math.Abs(RandomFloat(random)) is > 0 and var requirement ? requirement : 1f;
        player.PlayerMoneyCount = Math.Abs(RandomFloat(random));

        var talants = inventory.talantManager!;
        // The status is rebuilt from the tree's nodes at start, so a restorable one has a digit per node.
        talants.talantStatus = string.Concat(talants.listTalant.Select(_ => random.Next(2) == 0 ? '0' : '1'));
        // Each level is drawn from 0 up to the top of its own entry in listBigTalant, so the
        // indexes 0 to 5 must keep matching the fields: damage, armour, luck, health, energy,
        // experience.
        talants.DamageTalantLvl = random.Next(talants.listBigTalant[0].TopLevel() + 1);
        talants.ArmorTalantLvl = random.Next(talants.listBigTalant[1].TopLevel() + 1);
        talants.LuckTalantLvl = random.Next(talants.listBigTalant[2].TopLevel() + 1);
        talants.HealthTalantLvl = random.Next(talants.listBigTalant[3].TopLevel() + 1);
        talants.EnergyTalantLvl = random.Next(talants.listBigTalant[4].TopLevel() + 1);
        talants.ExpereanceProcentTalantLvl = random.Next(talants.listBigTalant[5].TopLevel() + 1);

        var settings = inventory.settingsControl!;
        settings.isNeedInformationAboutDamageFromLocation = random.Next(2) == 0;
        settings.isNeedAskShowItemFindInSearch = random.Next(2) == 0;
        settings.isNeedAskJunkItemRareRecucled = random.Next(2) == 0;
        settings.isNeedAskAutoHealPlayer = random.Next(2) == 0;
        settings.isNeedAskAutoEatFood = random.Next(2) == 0;
        settings.isNeedGameAnotherMusic = random.Next(2) == 0;
        settings.isNeedGameFoneMusic = random.Next(2) == 0;
        // The toggles are set from the string straight away, so that both agree when the settings
        // are saved.
        settings.BinaryString = string.Concat(Enumerable.Range(0, 154).Select(_ => random.Next(2) == 0 ? '0' : '1'));
        settings.ConvertStringToToggles();
    }

    /// <summary>
    /// Empties about one slot in four, so a single state covers both empty and filled slots. The
    /// same item may turn up in several slots.
    /// </summary>
    private static void FillOrEmpty(InventorySlot slot, ItemScriptableObject[] catalogue, Random random)
    {
        if (random.Next(4) == 0)
            slot.Clear();
        else
            slot.Put(catalogue[random.Next(catalogue.Length)]);
    }

    /// <summary>
    /// Calls the savers directly instead of waiting for a round, so no frame changes the random
    /// state between filling and saving. It covers the five files of the save loops and the level
    /// reward file, which has no other trigger here.
    /// </summary>
    private static void SaveEverything(InventoryManager inventory, string levelRewardFlags)
    {
        inventory.SaveDataSaveSystemSlotHero();
        inventory.SaveDataSaveSystemShovok();
        inventory.thisplayer!.SaveData();
        inventory.talantManager!.SaveDataTalants();
        inventory.settingsControl!.SaveSettings();
        inventory.saves!.LvlReward.SaveLvlRewardManager(levelRewardFlags);
    }

    /// <summary>Any finite float: fractions, huge and tiny magnitudes, negative zero.</summary>
    private static float RandomFloat(Random random)
    {
        while (true)
        {
            // About a third of the draws are eighths from -12500 to 12499.875, which a float holds
            // exactly. The rest are raw bit patterns, where NaN and the infinities can occur;
            // those are drawn again.
            var value = random.Next(3) == 0 ? random.Next(-100000, 100000) / 8f : BitConverter.Int32BitsToSingle(random.Next(int.MinValue, int.MaxValue));
            if (float.IsFinite(value))
                return value;
        }
    }
}
