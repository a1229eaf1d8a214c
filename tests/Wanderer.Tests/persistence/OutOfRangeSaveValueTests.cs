/*
 * Writes saves holding impossible numbers, starts a game on them and checks the value in play, the
 * log and the money. The theories share RepairedOnce, which runs the game twice on one folder: the
 * first run must repair and log the value, the second must find it already in range. Character
 * supplies an otherwise healthy player, so that only the changed field is at fault. A separate
 * test covers a talent level that is too high instead of too low.
 */
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

/// <summary>Values no play can reach, written into the save files, are repaired once at load and never loop.</summary>
public sealed class OutOfRangeSaveValueTests
{
    /// <summary>
    /// Compared after both runs: a death would take a fifth and leave 800, so an unchanged 1000
    /// also shows that the character lived.
    /// </summary>
    private const float Money = 1000f;

    /// <summary>
    /// A row holds a label, the record to write, how to read the value from the running game, the
    /// value expected after repair and the log line without its "error: " prefix. The log counts
    /// array elements from 1, so index 0 appears as MainHeroCharacterMaxAllTime1.
    /// </summary>
    public static TheoryData<string, GameData, Func<TestGame, float>, float, string> CharacterValues => new()
    {
        { "all-time maximum health of 0", Character(record => record.MainHeroCharacterMaxAllTime[0] = 0f), game => game.Player.MainHeroCharacterMaxAllTime[0], 100f,
            "/player.main: MainHeroCharacterMaxAllTime1 0 is out of range, taken as 100" },
        { "maximum energy NaN", Character(record => record.MainHeroCharacterMaxAllTime[1] = float.NaN), game => game.Player.MainHeroCharacterMaxAllTime[1], 100f,
            "/player.main: MainHeroCharacterMaxAllTime2 NaN is out of range, taken as 100" },
        { "level of -2147483648", Character(record => record.LvlHero = int.MinValue), game => game.Player.LvlHero, 1f,
            "/player.main: LvlHero -2147483648 is out of range, taken as 1" },
        { "negative skill points", Character(record => record.SkillPoint = -5), game => game.Player.SkillPoint, 0f,
            "/player.main: SkillPoint -5 is out of range, taken as 0" },
        { "experience of infinity", Character(record => record.Expereance = float.PositiveInfinity), game => game.Player.Expereance, 0f,
            "/player.main: Expereance Infinity is out of range, taken as 0" },
    };

    /// <summary>
    /// The repaired level is read from the talent list in play, not from the record: entry 0
    /// answers to DamageTalantLvl and entry 2 to LuckTalantLvl.
    /// </summary>
    public static TheoryData<string, TalantsData, Func<TestGame, float>, float, string> TalentValues => new()
    {
        { "damage talent of -2147483648", new TalantsData { status = "", DamageTalantLvl = int.MinValue }, game => game.Inventory.talantManager!.listBigTalant[0].lvlhaveUpgreid, 0f,
            "/playertalantdata.main: DamageTalantLvl -2147483648 is out of range, taken as 0" },
        { "luck talent of -1", new TalantsData { status = "", LuckTalantLvl = -1 }, game => game.Inventory.talantManager!.listBigTalant[2].lvlhaveUpgreid, 0f,
            "/playertalantdata.main: LuckTalantLvl -1 is out of range, taken as 0" },
    };

    /// <summary>
    /// The counters are whole numbers read as float so that one helper serves the three tables; the
    /// expected 0, 1 and 100 convert exactly.
    /// </summary>
    public static TheoryData<string, SlotheroData, Func<TestGame, float>, float, string> InventoryValues => new()
    {
        { "premium coins of -7", new SlotheroData { locationData = "", premiumCoin = -7 }, game => game.Inventory.premiumCoin, 0f,
            "/playerslot.main: premiumCoin -7 is out of range, taken as 0" },
        { "stash count of -2147483648", new SlotheroData { locationData = "", shovokCount = int.MinValue }, game => game.Inventory.shovokCoutn, 0f,
            "/playerslot.main: shovokCount -2147483648 is out of range, taken as 0" },
    };

    [Theory]
    [MemberData(nameof(InventoryValues))]
    public void AnOutOfRangeInventoryCounterIsRepairedOnce(string _, SlotheroData record, Func<TestGame, float> value, float repaired, string logLine) =>
        RepairedOnce(folder =>
        {
            // The inventory record has no player money, so a sound character is written beside it
            // for the helper's money check.
            SaveFixtures.Write(folder, GameData.Layout, Character(_ => { }));
            SaveFixtures.Write(folder, SlotheroData.Layout, record);
        }, value, repaired, logLine);

    [Theory]
    [MemberData(nameof(CharacterValues))]
    public void AnOutOfRangeCharacterValueIsRepairedOnceAndTheCharacterLives(string _, GameData record, Func<TestGame, float> value, float repaired, string logLine) =>
        RepairedOnce(folder => SaveFixtures.Write(folder, GameData.Layout, record), value, repaired, logLine);

    [Theory]
    [MemberData(nameof(TalentValues))]
    public void AnOutOfRangeTalentLevelIsRepairedOnceAndTheCharacterLives(string _, TalantsData record, Func<TestGame, float> value, float repaired, string logLine) =>
        RepairedOnce(folder =>
        {
            // As with the inventory, the character supplies the money that the helper compares.
            SaveFixtures.Write(folder, GameData.Layout, Character(_ => { }));
            SaveFixtures.Write(folder, TalantsData.Layout, record);
        }, value, repaired, logLine);

    [Fact]
    public void ATalentLevelAboveWhatAnyPriceReachesIsBroughtDownToTheTop()
    {
        using var folder = new TempFolder();
        SaveFixtures.Write(folder.Path, TalantsData.Layout, new TalantsData { status = "", DamageTalantLvl = int.MaxValue });

        using var game = TestGame.InGame(dataDirectory: folder.Path);
        var damage = game.Inventory.talantManager!.listBigTalant[0];

        // The upper limit is asked of the talent itself, so the test holds when prices, and with
        // them the top level, change.
        Assert.Equal(damage.TopLevel(), damage.lvlhaveUpgreid);
        // Rejects NaN as well as both infinities, which an absurd level could produce in the
        // calculation.
        Assert.True(float.IsFinite(damage.Calc()));
        game.Frames(2);
        // The comparison is false for NaN too, so this catches a negative, zero or undefined
        // damage once frames have run with the talent.
        Assert.True(game.Player.MainHeroDamage > 0, $"damage {game.Player.MainHeroDamage}");
    }

    /// <summary>
    /// The caller's action fills an empty folder, and the same reader and expected value are then
    /// applied to two runs in turn.
    /// </summary>
    private static void RepairedOnce(Action<string> write, Func<TestGame, float> value, float repaired, string logLine)
    {
        using var folder = new TempFolder();
        write(folder.Path);

        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Frames(120);
            Assert.Equal(repaired, value(game));
            // Exactly one matching line is accepted, so a repair repeated during the 120 frames
            // fails here.
            Assert.Single(game.Log.Lines, line => line == "error: " + logLine);
            Assert.Equal(Money, game.Player.PlayerMoneyCount);
            // The second run knows only what is in the folder, so the repaired value has to be
            // stored by the time this run is closed.
            game.Host.Close();
        }
        using var again = TestGame.InGame(dataDirectory: folder.Path);
        again.Frames(120);

        Assert.Equal(repaired, value(again));
        // Looks for the general wording instead of the one line, so a complaint about another
        // value in the rewritten files fails as well.
        Assert.DoesNotContain(again.Log.Lines, line => line.Contains("is out of range", StringComparison.Ordinal));
        Assert.Equal(Money, again.Player.PlayerMoneyCount);
    }

    /// <summary>A living character with money, so a death (which takes a fifth of it) shows.</summary>
    private static GameData Character(Action<GameData> change)
    {
        var record = new GameData
        {
            LvlHero = 3,
            PlayerMoneyCount = Money,
            ExpereanceToLvlUp = 300f,
            MainHeroCharacter = [80f, 80f, 0f, 0f],
            MainHeroCharacterMaxAllTime = [100f, 100f, 100f, 100f],
        };
        // Applied last, so a row can overwrite a default, as the first one does when it turns a
        // maximum of 100 into 0.
        change(record);
        return record;
    }
}
