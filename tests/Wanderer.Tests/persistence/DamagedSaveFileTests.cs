/*
 * Damages save files in many ways and checks that the loss stays with the one file: its bytes are
 * kept aside, its owner starts afresh and the others load untouched. StartWithOneDamagedFile does
 * this end to end, with one session to write the files, one file replaced by the output of
 * Damaged, and a second game on the same folder. Damaged picks its bytes by the name of the damage
 * and starts from Valid, which encodes a sound file for a format. Other tests run the readers
 * directly, to show that changed bytes do not make them throw and that huge lengths do not make
 * them allocate.
 */
using Wanderer.Core.Content;
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

[LongRunning]
public sealed class DamagedSaveFileTests
{
    /// <summary>
    /// The one file that goes through the full list of damages, because the cut points are worked
    /// out from the layout of GameData.
    /// </summary>
    private const string PlayerFile = "player.main";

    /// <summary>For each looped file, whether its owner holds the state of the played session rather than its starting values.</summary>
    private static readonly Dictionary<string, Func<TestGame, bool>> Restored = new()
    {
        ["playerslot.main"] = game => game.Inventory.premiumCoin == 55 && game.Inventory.slots[0].item is not null,
        ["shovok.main"] = game => game.Inventory.slotForShovok[1].item is not null,
        [PlayerFile] = game => game.Player.PlayerMoneyCount == 321.75f && game.Player.LvlHero == 4,
        ["playertalantdata.main"] = game => game.Inventory.talantManager!.LuckTalantLvl == 2,
        ["settings.main"] = game => !game.Inventory.settingsControl!.isNeedGameFoneMusic,
    };

    public static TheoryData<string> CharacterFileDamages
    {
        get
        {
            var cases = new TheoryData<string> { "empty", "random bytes", "random bytes after the header", "another class",
                "huge library name length", "huge member count", "a text where an int belongs", "flipped record type" };
            // The offset travels inside the name, so each cut is a case of its own in the test
            // results; Damaged parses it back out of the text.
            foreach (var boundary in RecordBoundaries(GameData.Layout))
                cases.Add("truncated at " + boundary);
            return cases;
        }
    }

    public static TheoryData<string, string> OtherFileDamages
    {
        get
        {
            var cases = new TheoryData<string, string>();
            // The files come from the keys of Restored, so a file added there is damaged here too.
            // Five files with two damages each give ten cases.
            foreach (var file in Restored.Keys)
            {
                cases.Add(file, "truncated in the middle");
                cases.Add(file, "another class");
            }
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(CharacterFileDamages))]
    public void ADamagedCharacterFileIsKeptAsideAndTheCharacterStartsAfreshWhileTheOtherFilesLoad(string damage) =>
        StartWithOneDamagedFile(PlayerFile, damage);

    [Theory]
    [MemberData(nameof(OtherFileDamages))]
    public void AnyDamagedFileCostsOnlyItsOwnOwner(string file, string damage) => StartWithOneDamagedFile(file, damage);

    [Fact]
    public void ADamagedLevelRewardFileGivesNoRecordAndIsKeptAside()
    {
        using var game = TestGame.InGame();
        var path = Path.Combine(game.DataDirectory, "lreward.main");
        // Written after the game has started, because the test itself asks for the load. Three
        // bytes are less than the 17-byte header.
        File.WriteAllBytes(path, [0, 1, 2]);

        Assert.Null(game.Inventory.saves!.LvlReward.LoadLvlRewardManager());

        Assert.Equal([0, 1, 2], File.ReadAllBytes(path + SaveFile<LvlRewardManagerData>.DamagedSuffix));
        // The damaged file is moved and not copied, so nothing is left under the old name.
        Assert.False(File.Exists(path));
    }

    public static TheoryData<string> Formats => [.. SaveFileFormat.All.Select(format => format.ClassName)];

    [Theory]
    [MemberData(nameof(Formats))]
    public void NoMutationOfAFileMakesTheReaderThrow(string className)
    {
        var format = SaveFileFormat.All.Single(candidate => candidate.ClassName == className);
        var valid = Valid(format);
        // The seed depends on the class name alone, so a failing round comes back in the next run.
        var random = new Random(className.Length);
        for (var round = 0; round < 2000; round++)
        {
            var bytes = (byte[])valid.Clone();
            // The upper bound of Next is exclusive, so one to three bytes are overwritten; a byte
            // may happen to receive its old value.
            for (var flips = random.Next(1, 4); flips > 0; flips--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            // Even rounds are also cut, to any length from 0 to one less than the whole, so the
            // empty file is among the inputs.
            if (round % 2 == 0)
                bytes = bytes[..random.Next(bytes.Length)];

            // The result is ignored on purpose: some mutations still give a readable file, and the
            // test asks just that no exception gets out.
            format.Check(bytes, out _);
        }
    }

    [Theory]
    [InlineData("huge library name length")]
    [InlineData("huge member count")]
    public void AHugeLengthInTheFileAllocatesNoMoreThanTheFileHolds(string damage)
    {
        var bytes = Damaged(PlayerFile, damage);
        // A first read outside the measurement, so that one-time allocations made on first use are
        // not counted against the second.
        GameData.Layout.Read(bytes);

        var before = GC.GetAllocatedBytesForCurrentThread();
        var result = GameData.Layout.Read(bytes);

        Assert.Equal(SaveReadStatus.Damaged, result.Status);
        // The file claims lengths of about two thousand million; a reader that reserved space by
        // the claim would go far beyond these 256 KiB.
        Assert.True(GC.GetAllocatedBytesForCurrentThread() - before < 256 * 1024);
    }

    /// <summary>
    /// The folder is shared by two games in turn. The first must be closed before a file is
    /// replaced, and the replacement must be in place before the second starts, since that start is
    /// when the file is read and set aside.
    /// </summary>
    private static void StartWithOneDamagedFile(string file, string damage)
    {
        using var folder = new TempFolder();
        PlaySession(folder.Path);
        var bytes = Damaged(file, damage);
        var path = Path.Combine(folder.Path, file);
        File.WriteAllBytes(path, bytes);
        // The other files are read before the second game starts, so that any rewrite by it shows
        // up in the comparison at the end.
        var others = Restored.Keys.Where(name => name != file).ToDictionary(name => name, name => File.ReadAllBytes(Path.Combine(folder.Path, name)));

        using var game = TestGame.InGame(dataDirectory: folder.Path);

        // The damaged file's owner must answer false, meaning starting values, and each of the
        // others true, so one equality covers both expectations.
        foreach (var (name, restored) in Restored)
            Assert.True(restored(game) == (name != file), $"{name} restored: {restored(game)}");
        var aside = path + (damage == "another class" ? SaveFile<GameData>.OtherClassSuffix : SaveFile<GameData>.DamagedSuffix);
        Assert.Equal(bytes, File.ReadAllBytes(aside));
        Assert.Contains(game.Log.Lines, line => line.StartsWith($"error: /{file} does not load: ", StringComparison.Ordinal));
        var format = SaveFileFormat.All.Single(candidate => candidate.FileName == "/" + file);
        // The damaged bytes have moved aside, and the started game must already have left a
        // readable file under the old name.
        Assert.Equal(SaveReadStatus.Loaded, format.Check(File.ReadAllBytes(path), out _));
        foreach (var (name, contents) in others)
            Assert.Equal(contents, File.ReadAllBytes(Path.Combine(folder.Path, name)));
    }

    /// <summary>A session that leaves every looped file holding something other than the starting values.</summary>
    private static void PlaySession(string directory)
    {
        using var game = TestGame.InGame(dataDirectory: directory);
        var inventory = game.Inventory;
        // One item serves for both slots; it must be restorable, or the slots would come back
        // empty even from a sound file.
        var bread = SaveFixtures.RestorableItems(inventory).First(item => item.itemType == ItemType.Food);
        inventory.premiumCoin = 55;
        inventory.slots[0].Put(bread);
        inventory.slotForShovok[1].Put(bread);
        game.Player.PlayerMoneyCount = 321.75f;
        game.Player.LvlHero = 4;
        inventory.talantManager!.LuckTalantLvl = 2;
        inventory.settingsControl!.isNeedGameFoneMusic = false;
        // The values are set before these frames run, and the caller relies on the files holding
        // them once this method returns.
        game.Frames(130);
    }

    private static byte[] Damaged(string file, string damage)
    {
        var format = SaveFileFormat.All.Single(candidate => candidate.FileName == "/" + file);
        var valid = Valid(format);
        // The fixed seed gives the same random bytes for each run of a case.
        var random = new Random(7);
        // The first 17 bytes are the header; damages that keep it get past the first check and
        // reach the records behind it.
        var header = valid[..17];
        // In the huge library name, the length is five bytes carrying seven bits each, FF FF FF FF
        // 07, which makes 2147483647 while eight bytes follow. The last arm takes names such as
        // "truncated at 17" and keeps that many bytes; a name that fits no arm and holds no number
        // fails in the parse.
        return damage switch
        {
            "empty" => [],
            "random bytes" => RandomBytes(random, 300),
            "random bytes after the header" => [.. header, .. RandomBytes(random, 300)],
            "another class" => SaveFixtures.Stream("PlayerData", ("LvlHero", SaveMemberKind.Int32, 30)),
            "huge library name length" => [.. header, 0x0C, 2, 0, 0, 0, 0xFF, 0xFF, 0xFF, 0xFF, 0x07, .. "Wanderer"u8],
            "huge member count" => WithMemberCount(format, valid, int.MaxValue),
            "a text where an int belongs" => SaveFixtures.Stream(format.ClassName, ("LvlHero", SaveMemberKind.Text, "4")),
            "flipped record type" => [.. valid[..^1], 0x63],
            "truncated in the middle" => valid[..(valid.Length / 2)],
            _ => valid[..int.Parse(damage["truncated at ".Length..], System.Globalization.CultureInfo.InvariantCulture)],
        };
    }

    /// <summary>Where each record of a file ends: the header, the library, the class record and each member value, the message end excepted.</summary>
    private static IEnumerable<int> RecordBoundaries(SaveRecordLayout<GameData> layout)
    {
        // The values of this layout take four bytes each, so the boundaries lie four apart.
        // Counting one more than the members gives both the start of the first value and the end
        // of the last: three members would give offsets 0, 4, 8 and 12.
        var valuesStart = SaveFixtures.ValuesOffset(layout);
        var library = SaveFixtures.Library.Length;
        return [17, 17 + 5 + 1 + library, .. Enumerable.Range(0, layout.MemberNames.Length + 1).Select(member => valuesStart + 4 * member)];
    }

    private static byte[] WithMemberCount(SaveFileFormat format, byte[] valid, int count)
    {
        // Walks to the member count: the header, the library record (type byte and four-byte id,
        // one length byte, the name), then the class record's type byte, id, length byte and name.
        // The single length bytes hold as long as both names are shorter than 128 bytes.
        var countAt = 17 + 5 + 1 + SaveFixtures.Library.Length + 1 + 4 + 1 + format.ClassName.Length;
        // The count is changed in a copy and the length stays the same, so the number is the one
        // thing wrong with the file.
        var bytes = (byte[])valid.Clone();
        BitConverter.GetBytes(count).CopyTo(bytes, countAt);
        return bytes;
    }

    /// <summary>
    /// Each layout needs an arm here, because the mutation test goes through the whole of
    /// SaveFileFormat.All; a format added there without one ends in the exception below.
    /// </summary>
    private static byte[] Valid(SaveFileFormat format) => format switch
    {
        SaveRecordLayout<GameData> layout => SaveFixtures.Encode(layout, new GameData { LvlHero = 2, PlayerMoneyCount = 1.5f }),
        SaveRecordLayout<SlotheroData> layout => SaveFixtures.Encode(layout, new SlotheroData { locationData = "Затон" }),
        SaveRecordLayout<ShovokData> layout => SaveFixtures.Encode(layout, new ShovokData()),
        SaveRecordLayout<TalantsData> layout => SaveFixtures.Encode(layout, new TalantsData { status = "0101" }),
        SaveRecordLayout<SettingsData> layout => SaveFixtures.Encode(layout, new SettingsData { BinaryString = new string('0', 154) }),
        SaveRecordLayout<LvlRewardManagerData> layout => SaveFixtures.Encode(layout, new LvlRewardManagerData { savebitisTakeLvl = "1" }),
        _ => throw new ArgumentOutOfRangeException(nameof(format)),
    };

    private static byte[] RandomBytes(Random random, int count)
    {
        var bytes = new byte[count];
        random.NextBytes(bytes);
        return bytes;
    }
}
