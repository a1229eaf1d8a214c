/*
 * Pins the layouts of the save files and how they read streams that differ from them. Names, order
 * and kinds are compared with literals, so a renamed or moved member shows up here.
 * SaveFixtures.Encode writes a record through its layout, while SaveFixtures.Stream and StreamIn
 * build a class with whatever members a test lists, which the layout's Read then judges by class
 * name, member name and kind.
 */
using System.Formats.Nrbf;
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

public sealed class SaveRecordLayoutTests
{
    /// <summary>
    /// The larger counts follow from three members per slot: 398 is one location, 130 triples and 7
    /// account members, and 126 is 42 triples.
    /// </summary>
    public static TheoryData<SaveFileFormat, string, string, int> Formats => new()
    {
        { GameData.Layout, "/player.main", "GameData", 20 },
        { SlotheroData.Layout, "/playerslot.main", "SlotheroData", 398 },
        { ShovokData.Layout, "/shovok.main", "ShovokData", 126 },
        { TalantsData.Layout, "/playertalantdata.main", "TalantsData", 7 },
        { SettingsData.Layout, "/settings.main", "SettingsData", 8 },
        { LvlRewardManagerData.Layout, "/lreward.main", "LvlRewardManagerData", 1 },
    };

    [Theory]
    [MemberData(nameof(Formats))]
    public void EachFileHoldsItsClassWithItsNumberOfMembers(SaveFileFormat format, string fileName, string className, int members)
    {
        // Comparing tuples checks the three facts at once and shows them together when one is
        // wrong.
        Assert.Equal((fileName, className, members), (format.FileName, format.ClassName, format.MemberNames.Length));
        Assert.Contains(format, SaveFileFormat.All);
    }

    [Fact]
    public void TheCharacterRecordsMembersComeInTheirOrder()
    {
        string[] expected =
        [
            "JunkRarityPlayerCount", "JunkRarityPlayerCount2", "JunkRarityPlayerCount3", "JunkRarityPlayerCount4",
            "JunkRarityPlayerCount5", "JunkRarityPlayerCount6", "JunkRarityPlayerCount7",
            "MainHeroCharacter1", "MainHeroCharacter2", "MainHeroCharacter3", "MainHeroCharacter4",
            "MainHeroCharacterMaxAllTime1", "MainHeroCharacterMaxAllTime2", "MainHeroCharacterMaxAllTime3", "MainHeroCharacterMaxAllTime4",
            "LvlHero", "SkillPoint", "Expereance", "ExpereanceToLvlUp", "PlayerMoneyCount",
        ];
        Assert.Equal(expected, GameData.Layout.MemberNames.ToArray());
        // The 15 leading Single members are seven rarity counts, four characteristics and their
        // four maximums. LvlHero and SkillPoint are the two integers, and the last three are
        // Single again.
        Assert.Equal([.. Enumerable.Repeat(SaveMemberKind.Single, 15), SaveMemberKind.Int32, SaveMemberKind.Int32,
            SaveMemberKind.Single, SaveMemberKind.Single, SaveMemberKind.Single], GameData.Layout.MemberKinds.ToArray());
    }

    [Fact]
    public void TheInventoryRecordHasTheLocationThenInventoryAndEquipmentTriplesThenTheAccount()
    {
        var names = SlotheroData.Layout.MemberNames.ToArray();
        var kinds = SlotheroData.Layout.MemberKinds.ToArray();

        Assert.Equal(("locationData", SaveMemberKind.Text), (names[0], kinds[0]));
        Assert.Equal(["slot0active", "slot0string", "slot0float", "slot1active"], names[1..5]);
        Assert.Equal([SaveMemberKind.Boolean, SaveMemberKind.Text, SaveMemberKind.Single], kinds[1..4]);
        Assert.Equal(["slot119active", "slot119string", "slot119float", "slot0activeI", "slot0stringI", "slot0floatI"], names[358..364]);
        Assert.Equal("slot9floatI", names[390]);
        Assert.Equal(["timetoPromocode", "killEnemyPower", "Podyyyyyy", "shovokCount", "WorkBanch_lvl", "premiumCoin", "CyberisBuy"], names[391..]);
        Assert.Equal([SaveMemberKind.Single, SaveMemberKind.Int32, SaveMemberKind.Boolean, SaveMemberKind.Int32, SaveMemberKind.Int32,
            SaveMemberKind.Int32, SaveMemberKind.Boolean], kinds[391..]);
        // The last name, slot41float, fixes the number of slots at 42 without listing them.
        Assert.Equal(["slot0active", "slot0string", "slot0float", "slot41float"], [.. ShovokData.Layout.MemberNames[..3], ShovokData.Layout.MemberNames[^1]]);
    }

    [Fact]
    public void AnEmptyInventoryIsWrittenAsEmptyTriplesWithObjectNullAndZero()
    {
        // A new record has no location and only empty slots, so the bytes show what the defaults
        // look like on disk.
        var bytes = SaveFixtures.Encode(SlotheroData.Layout, new SlotheroData());

        // The location (object-null), then 130 triples of true, object-null and 0.
        var values = bytes[SaveFixtures.ValuesOffset(SlotheroData.Layout)..];
        // True for the active member, the object-null byte, then a Single of four zero bytes. The
        // active member stores the slot's empty flag, which is why an unused slot has true here.
        byte[] emptyTriple = [0x01, 0x0A, 0, 0, 0, 0];
        // One byte of location plus 130 triples of 6 bytes makes 781 bytes. The slice stops there,
        // before the account members.
        Assert.Equal([0x0A, .. Enumerable.Repeat(emptyTriple, 130).SelectMany(triple => triple)], values[..(1 + 130 * 6)]);
        var record = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes));
        Assert.Equal((true, null, 0f), (record.GetBoolean("slot9activeI"), record.GetString("slot9stringI"), record.GetSingle("slot9floatI")));
    }

    [Fact]
    public void TwoSlotsWithTheSameItemNameShareOneStringObject()
    {
        var record = new SlotheroData { locationData = "Затон" };
        // The empty slots between 0 and 7 write null names, so the shared string has to survive
        // nulls in between.
        record.slots[0] = new SavedSlot { itemName = "Аптечка", itemPrice = 40f };
        record.slots[7] = new SavedSlot { itemName = "Аптечка", itemPrice = 40f };

        var bytes = SaveFixtures.Encode(SlotheroData.Layout, record);

        // Searching the raw bytes shows that the name is stored once. Reading the record back then
        // shows that the second slot's reference leads to the same text.
        Assert.Equal(1, Occurrences(bytes, "Аптечка"u8.ToArray()));
        var read = SlotheroData.Layout.Read(bytes).Record!;
        Assert.Equal(("Аптечка", "Аптечка"), (read.slots[0].itemName, read.slots[7].itemName));
    }

    [Fact]
    public void MembersAreMatchedByNameWhateverTheirOrderAndTheLibrary()
    {
        // Only the class name identifies a record. The library name may be the game's own, another
        // assembly's or one with non-Latin letters, and the result must be the same.
        foreach (var library in new[] { SaveFixtures.Library, "Assembly-CSharp, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null", "Збірка" })
        {
            // Lists three of the seven members, with the text between the two integers, so a
            // reader that went by position would mix up the values.
            var file = SaveFixtures.StreamIn(library, "TalantsData",
                ("LuckTalantLvl", SaveMemberKind.Int32, 4),
                ("status", SaveMemberKind.Text, "0110"),
                ("DamageTalantLvl", SaveMemberKind.Int32, 9));
            var record = TalantsData.Layout.Read(file).Record!;
            Assert.Equal(("0110", 9, 4), (record.status, record.DamageTalantLvl, record.LuckTalantLvl));
        }
    }

    [Fact]
    public void AMemberMissingFromTheFileKeepsItsDefaultAndAnUnknownOneIsIgnored()
    {
        // The unknown text stands before members that are known, so skipping it must not shift the
        // values after it.
        var bytes = SaveFixtures.Stream("SlotheroData",
            ("premiumCoin", SaveMemberKind.Int32, 70),
            ("addedInAFutureVersion", SaveMemberKind.Text, "?"),
            ("slot3active", SaveMemberKind.Boolean, false),
            ("slot3string", SaveMemberKind.Text, "Буханка"));

        var result = SlotheroData.Layout.Read(bytes);

        Assert.Equal(SaveReadStatus.Loaded, result.Status);
        var record = result.Record!;
        Assert.Equal((70, null, 0), (record.premiumCoin, record.locationData, record.killEnemyPower));
        // slot3float is absent, so the price stays 0 although the other two members of the triple
        // are read. Slot 4 is absent altogether and keeps its default of empty.
        Assert.Equal((false, "Буханка", 0f), (record.slots[3].empty, record.slots[3].itemName, record.slots[3].itemPrice));
        Assert.True(record.slots[4].empty);
    }

    /// <summary>
    /// The class name must match in full: a namespace in front of GameData makes it another class.
    /// That gives OtherClass, a status separate from Damaged, and no record.
    /// </summary>
    [Theory]
    [InlineData("PlayerData", SaveReadStatus.OtherClass)]
    [InlineData("Wanderer.Persistence.GameData", SaveReadStatus.OtherClass)]
    [InlineData("GameData", SaveReadStatus.Loaded)]
    public void OnlyTheRecordsOwnClassLoads(string className, SaveReadStatus expected)
    {
        var bytes = SaveFixtures.Stream(className, ("LvlHero", SaveMemberKind.Int32, 3));

        var result = GameData.Layout.Read(bytes);

        Assert.Equal(expected, result.Status);
        Assert.Equal(expected == SaveReadStatus.Loaded, result.Record is not null);
    }

    /// <summary>
    /// LvlHero is an Int32, and no conversion is tried: neither the text "7" nor the Single 7 is
    /// accepted as the number 7. The problem has to name the member.
    /// </summary>
    [Theory]
    [InlineData(SaveMemberKind.Text, "7")]
    [InlineData(SaveMemberKind.Single, 7f)]
    [InlineData(SaveMemberKind.Boolean, true)]
    public void AValueOfAnotherKindThanItsMemberMakesTheFileDamaged(SaveMemberKind kind, object value)
    {
        var bytes = SaveFixtures.Stream("GameData", ("LvlHero", kind, value));

        var result = GameData.Layout.Read(bytes);

        Assert.Equal(SaveReadStatus.Damaged, result.Status);
        Assert.Contains("LvlHero", result.Problem);
    }

    /// <summary>
    /// Counts matches at every start position, overlapping ones included.
    /// </summary>
    private static int Occurrences(byte[] haystack, byte[] needle)
    {
        var count = 0;
        // The bound keeps the slice inside the array, and a needle longer than the haystack gives
        // 0.
        for (var i = 0; i + needle.Length <= haystack.Length; i++)
        {
            if (haystack.AsSpan(i, needle.Length).SequenceEqual(needle))
                count++;
        }
        return count;
    }
}
