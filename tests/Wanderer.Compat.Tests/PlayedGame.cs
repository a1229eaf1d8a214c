/*
 * Starts a headless game in a temporary folder, gives it distinctive values, saves them and keeps
 * the resulting state for comparison. The constructor does all of this in order, so tests only
 * read State, Library and the file bytes. Start and PathOf are static so that tests can also open
 * a game on, or write files to, another directory.
 */
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Shell.Scenes;

namespace Wanderer.Compat.Tests;

/// <summary>
/// A headless game whose every save file holds something other than the starting values; one is
/// played for all the tests of a class.
/// </summary>
public sealed class PlayedGame : IDisposable
{
    public const string LevelRewardFlags = "1101";

    private readonly TempFolder folder = new();

    public PlayedGame()
    {
        var inventory = Start(Directory).Scene.Get<InventoryManager>()!;
        Play(inventory);
        State = Wanderer.Tests.Persistence.SavedState.Lines(inventory);
        Library = new GameConfiguration().saveLibraryName;
    }

    public string Directory => folder.Path;

    /// <summary>The saved state as comparable lines.</summary>
    public List<string> State { get; }

    /// <summary>The library name the game writes.</summary>
    public string Library { get; }

    /// <summary>
    /// The fixed seed gives every game started here the same random sequence, so runs can be
    /// repeated.
    /// </summary>
    public static GameHost Start(string directory) =>
        GameHost.StartInGame(new GameHostOptions(GameHostOptions.FindContentDirectory(), PlatformServices.Headless(directory, seed: 1), GameScenes.Standard));

    public byte[] FileBytes(SaveFileFormat format) => File.ReadAllBytes(PathOf(Directory, format));

    /// <summary>
    /// The leading slash has to go, because Path.Combine drops the directory when its second part
    /// is rooted.
    /// </summary>
    public static string PathOf(string directory, SaveFileFormat format) => Path.Combine(directory, format.FileName.TrimStart('/'));

    public void Dispose() => folder.Dispose();

    private static void Play(InventoryManager inventory)
    {
        // A slot is saved as name and price, so only records that this lookup returns as the same
        // object can be restored exactly.
        var items = inventory.atlassItem.Where(item => ReferenceEquals(inventory.GetItemFromLoad(item.itemName, item.itemPrice), item)).ToArray();
        var families = items.Skip(1).DistinctBy(item => item.itemName).Take(6).ToArray();
        // Fills slots 0, 3, 6 up to 117 and leaves the gaps alone. Forty slots share at most six
        // names, so the saved strings repeat.
        for (var i = 0; i < 40; i++)
            inventory.slots[i * 3].Put(families[i % families.Length]);
        inventory.slotsUsing[0].Put(items.First(item => item.itemType == ItemType.Weapon));
        inventory.slotsUsing[6].Put(items.First(item => item.itemType == ItemType.BackPack));
        // Slots 0, 5, 10 and 15 take the last, second, third and fourth record from the end, and
        // slot 20 starts again with the last.
        for (var i = 0; i < 42; i += 5)
            inventory.slotForShovok[i].Put(items[^(i % 4 + 1)]);
        inventory.locationDistributionItemType = inventory.AllLocation[^1];
        inventory.premiumCoin = 1234;
        inventory.promocodeTimeOut = 17.3f;
        inventory.Podyyyyyy = true;
        inventory.CyberisBuy = true;
        inventory.killEnemyPower = 987654;
        var player = inventory.thisplayer!;
        player.PlayerMoneyCount = 45678.9f;
        player.Expereance = 0.1f;
        player.LvlHero = 23;
        player.SkillPoint = 4;
        player.MainHeroCharacter[0] = 61.5f;
        player.JunkRarityPlayerCount[6] = 3.75f;
        // The tree needs at least seven nodes, since a negative repeat count makes the string
        // constructor throw.
        var talants = inventory.talantManager!;
        // One digit per node of the tree: the status is rebuilt from the nodes at start.
        talants.talantStatus = "1011001" + new string('0', talants.listTalant.Count - 7);
        talants.EnergyTalantLvl = 12;
        var settings = inventory.settingsControl!;
        settings.isNeedGameFoneMusic = false;
        settings.isNeedAskShowItemFindInSearch = true;
        settings.BinaryString = string.Concat(Enumerable.Range(0, 154).Select(i => i % 3 == 0 ? '1' : '0'));
        settings.ConvertStringToToggles();

        // Saving comes after every assignment: a value set later would appear in State but not in
        // the files.
        inventory.SaveDataSaveSystemSlotHero();
        inventory.SaveDataSaveSystemShovok();
        player.SaveData();
        talants.SaveDataTalants();
        settings.SaveSettings();
        inventory.saves!.LvlReward.SaveLvlRewardManager(LevelRewardFlags);
    }
}
