/*
 * Puts broken numbers, flag strings, filter grids and language ids into a copy of one shared save,
 * then starts the game on it several times. The save is built once and held as bytes; LivingFolder
 * lays it out in a fresh directory for each case, so cases share no files. FloatFields and
 * IntFields describe the numbers, Numbers pairs them with values and deals the pairs to three
 * nested classes, and BroughtIntoRangeOnce runs each pair. The first start has to log the repair
 * and the later ones stay silent, so each game is closed before the next opens the same directory.
 */
using Wanderer.Persistence;
using Wanderer.Platform.Ui;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Workshop;

namespace Wanderer.Tests.Persistence;

/// <summary>
/// Every number of the save files, set to each absurd value its type holds: the game starts, brings
/// it into the range play reaches, logs the repair once, and two restarts neither repair it again
/// nor die again, and every screen shows sane figures.
/// </summary>
[LongRunning]
public sealed class SavedFieldRangeTests
{
    /// <summary>
    /// A death would turn these 1000 into 800, which the comparison of money between starts would
    /// catch; with no money it would go unseen.
    /// </summary>
    private const float Money = 1000f;

    /// <summary>
    /// Not each value is wrong for each field: NonNegative accepts 0, int.MaxValue (2147483648 once
    /// it is a float) and float.MaxValue, and for those the test expects no repair.
    /// </summary>
    private static readonly float[] FloatValues =
        [0f, -1f, int.MinValue, int.MaxValue, float.NaN, float.PositiveInfinity, float.NegativeInfinity, float.MaxValue];

    /// <summary>
    /// The int ranges start at 0, so the two negatives must be repaired in each field, while
    /// int.MaxValue is measured against the field's own top.
    /// </summary>
    private static readonly int[] IntValues = [0, -1, int.MinValue, int.MaxValue];

    /// <summary>
    /// Lazy lets one thread build the save while the others wait, so the classes running side by
    /// side share one copy. Its bytes must not be changed by a test.
    /// </summary>
    private static readonly Lazy<Dictionary<string, byte[]>> LivingSave = new(MakeLivingSave);

    /// <summary>The length of the filter grid's string as the game writes it.</summary>
    private static int GridLength => SettingsData.Layout.Read(LivingSave.Value[SettingsData.FileName.TrimStart('/')]).Record!.BinaryString!.Length;

    /// <summary>
    /// A saved number: its file, its member, how to set it in the files and read it in the game, the
    /// range it must come back in, and whether play leaves it as it is (a vital is held to its
    /// maximum, experience is spent on levels).
    /// </summary>
    public sealed record SavedNumber(string File, string Member, Action<string, double> Write, Func<TestGame, double> Read, Func<double, bool> InRange,
        bool Kept = true)
    {
        public override string ToString() => File + " " + Member;
    }

    /// <summary>The numbers' cases are split among this many classes, which the runner runs side by side.</summary>
    private const int NumberParts = 3;

    /// <summary>Every field with each absurd value of its type: the cases of one part of <see cref="NumberParts"/>.</summary>
    public static TheoryData<SavedNumber, double> Numbers(int part)
    {
        // Both kinds are widened to double so that one theory signature serves them. The order
        // must be the same at each call, because the index alone decides which part runs a case.
        var cases = FloatFields().SelectMany(field => FloatValues.Select(value => (field, value: (double)value)))
            .Concat(IntFields().SelectMany(field => IntValues.Select(value => (field, value: (double)value))));
        var data = new TheoryData<SavedNumber, double>();
        // The eight values of the first float field, at indexes 0 to 7, go to parts 0, 1, 2, 0, 1,
        // 2, 0, 1. Raising NumberParts needs another nested class, or the cases with the new
        // remainder would not run.
        foreach (var (field, value) in cases.Where((_, index) => index % NumberParts == part))
            data.Add(field, value);
        return data;
    }

    /// <summary>
    /// MemberType is needed because Numbers is declared on the outer class, not on this one.
    /// </summary>
    [LongRunning]
    public sealed class FirstPart
    {
        [Theory]
        [MemberData(nameof(Numbers), 0, MemberType = typeof(SavedFieldRangeTests))]
        public void AnAbsurdSavedNumberIsBroughtIntoRangeOnceAndNeverLoops(SavedNumber field, double value) => BroughtIntoRangeOnce(field, value);
    }

    [LongRunning]
    public sealed class SecondPart
    {
        [Theory]
        [MemberData(nameof(Numbers), 1, MemberType = typeof(SavedFieldRangeTests))]
        public void AnAbsurdSavedNumberIsBroughtIntoRangeOnceAndNeverLoops(SavedNumber field, double value) => BroughtIntoRangeOnce(field, value);
    }

    [LongRunning]
    public sealed class ThirdPart
    {
        [Theory]
        [MemberData(nameof(Numbers), 2, MemberType = typeof(SavedFieldRangeTests))]
        public void AnAbsurdSavedNumberIsBroughtIntoRangeOnceAndNeverLoops(SavedNumber field, double value) => BroughtIntoRangeOnce(field, value);
    }

    /// <summary>
    /// Runs one case through three starts on one directory. A SkillPoint of -1 must load as
    /// something from 0 to CountTop with one repair line, and the two restarts must read that same
    /// figure; a SkillPoint of 0 must load as 0 with no line.
    /// </summary>
    private static void BroughtIntoRangeOnce(SavedNumber field, double value)
    {
        using var folder = LivingFolder();
        field.Write(folder.Path, value);
        // The space at the end matters: without it, the line for ExpereanceToLvlUp would also be
        // counted for Expereance.
        var repairLine = $"error: {field.File}: {field.Member} ";

        double loaded;
        float money;
        using (var game = TestGame.InGame(dataDirectory: folder.Path))
        {
            game.Frames(30);
            loaded = field.Read(game);
            Assert.True(field.InRange(loaded), $"{field} came back as {loaded}");
            // A repair that flattened legal values would pass the range check above, so a legal
            // value must also come back unchanged, unless play itself moves the field.
            if (field.InRange(value) && field.Kept)
                Assert.Equal(value, loaded);
            // The predicate is asked about the value written, not the one loaded: a legal value
            // allows no repair line, any other exactly one.
            Assert.Equal(field.InRange(value) ? 0 : 1, game.Log.Lines.Count(line => line.StartsWith(repairLine, StringComparison.Ordinal)));
            // Taken after the repair, so when the money is the field under test the restarts are
            // compared with the repaired sum, not with the absurd one.
            money = game.Player.PlayerMoneyCount;
            game.Host.Close();
        }
        for (var restart = 0; restart < 2; restart++)
        {
            using var again = TestGame.InGame(dataDirectory: folder.Path);
            again.Frames(30);
            Assert.True(field.InRange(field.Read(again)), $"{field} became {field.Read(again)}");
            if (field.Kept)
                Assert.Equal(loaded, field.Read(again));
            // Looks for a repair of any field, not just this one, so a first repair that left
            // another field out of range is caught too.
            Assert.DoesNotContain(again.Log.Lines, line => line.Contains("is out of range", StringComparison.Ordinal));
            Assert.Equal(money, again.Player.PlayerMoneyCount);
            // The screens are opened only in the last start and after the comparisons, so nothing
            // that opening them changes can reach a later check.
            if (restart == 1)
                AssertEveryScreenShowsSaneFigures(again);
            again.Host.Close();
        }
    }

    /// <summary>
    /// Each file gets a missing string, one with a wrong character and one far too long. The last
    /// string begins with a valid "10", so the test can tell whether the repair keeps the flags
    /// that were good.
    /// </summary>
    public static TheoryData<string, string?> FlagStrings => new()
    {
        { TalantsData.FileName, null },
        { TalantsData.FileName, "1x2" },
        { TalantsData.FileName, new string('1', 5000) },
        { LvlRewardManagerData.FileName, null },
        { LvlRewardManagerData.FileName, "2" },
        { LvlRewardManagerData.FileName, "10" + new string('1', 5000) },
    };

    /// <summary>The talents' status and the level rewards' taken flags: at most one "1" or "0" per entry, whatever the file held.</summary>
    [Theory]
    [MemberData(nameof(FlagStrings))]
    public void AFlagStringOfTheWrongLengthOrCharactersIsRepairedOnce(string file, string? flags)
    {
        using var folder = LivingFolder();
        // The talents record is read first so that its levels stay as they were; the rewards
        // record is made afresh with only its flags set.
        if (file == TalantsData.FileName)
        {
            var record = SaveFixtures.Read(folder.Path, TalantsData.Layout);
            record.status = flags;
            SaveFixtures.Write(folder.Path, TalantsData.Layout, record);
        }
        else
            SaveFixtures.Write(folder.Path, LvlRewardManagerData.Layout, new LvlRewardManagerData { savebitisTakeLvl = flags });

        for (var start = 0; start < 3; start++)
        {
            using var game = TestGame.InGame(dataDirectory: folder.Path);
            game.Frames(30);
            var (shown, count) = file == TalantsData.FileName
                ? (game.Inventory.talantManager.talantStatus, game.Inventory.talantManager.listTalant.Count)
                : (game.Host.Scene.Get<LvlRewardManager>()!.savebitisTakeLvl, game.Host.Scene.Get<LvlRewardManager>()!.lvlRewardsList.Count);

            Assert.NotNull(shown);
            // A string shorter than the list is accepted, even an empty one; only a longer one
            // fails.
            Assert.InRange(shown.Length, 0, count);
            Assert.DoesNotContain(shown, c => c is not ('0' or '1'));
            Assert.Equal(start == 0 ? 1 : 0, game.Log.Lines.Count(line => line.Contains("is out of range", StringComparison.Ordinal)));
            // A null string has to be reported as out of range, by the one line counted above, and
            // not by a second line of its own.
            Assert.DoesNotContain(game.Log.Lines, line => line.Contains("is null", StringComparison.Ordinal));
            // The first flag must survive the repair: "10111..." leaves the first reward taken,
            // "2" leaves it untaken. Null has no first character to compare, so it is passed over.
            if (file == LvlRewardManagerData.FileName && flags is not null)
                Assert.Equal(flags.StartsWith('1'), game.Host.Scene.Get<LvlRewardManager>()!.lvlRewardsList[0].istake == 1);
            game.Host.Close();
        }
    }

    /// <summary>
    /// The last grid has the right length but wrong characters, so it separates the length check
    /// from the check of the characters. GridLength makes the shared save be built as soon as the
    /// cases are listed.
    /// </summary>
    public static TheoryData<string?> FilterGrids => [null, "", "1", new string('1', 5000), new string('x', GridLength)];

    /// <summary>The settings' filter grid: a string that does not fit the grid changes nothing and is logged, and the next save writes the grid whole.</summary>
    [Theory]
    [MemberData(nameof(FilterGrids))]
    public void AFilterGridThatDoesNotFitIsWrittenWholeAtTheNextSave(string? grid)
    {
        using var folder = LivingFolder();
        var record = SaveFixtures.Read(folder.Path, SettingsData.Layout);
        record.BinaryString = grid;
        SaveFixtures.Write(folder.Path, SettingsData.Layout, record);

        for (var start = 0; start < 3; start++)
        {
            using var game = TestGame.InGame(dataDirectory: folder.Path);
            game.Frames(30);
            // For a null grid the length is null, which differs from GridLength, so null counts as
            // a mismatch. The grid of x's fits by length and must log nothing, even at the first
            // start.
            Assert.Equal(start == 0 && grid?.Length != GridLength ? 1 : 0, game.Log.Lines.Count(line => line == "error: " + SettingsControl.GridMismatchError));
            game.Host.Close();
            // Read only after the close, when the game has finished with the file.
            var written = SaveFixtures.Read(folder.Path, SettingsData.Layout).BinaryString;
            Assert.Equal(GridLength, written?.Length);
            Assert.DoesNotContain(written!, c => c is not ('0' or '1'));
        }
    }

    /// <summary>
    /// -1 and 3 lie just outside the accepted 0 to 2, and int.MaxValue far outside.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    [InlineData(int.MaxValue)]
    public void AStoredLanguageOutsideTheThreeIsTakenAsUkrainianOnce(int landId)
    {
        using var folder = LivingFolder();
        // The doubled braces stand for single ones, so -1 gives {"LangId":-1}.
        File.WriteAllText(Path.Combine(folder.Path, "preferences.json"), $"{{\"LangId\":{landId}}}");

        for (var start = 0; start < 2; start++)
        {
            using var game = TestGame.InGame(dataDirectory: folder.Path);
            game.Frames(2);
            Assert.Equal(0, game.Inventory.Lang.LandId);
            // Silence at the second start shows that the corrected id reached the file; the old
            // one would be reported again.
            Assert.Equal(start == 0 ? 1 : 0, game.Log.Lines.Count(line => line == $"error: preferences.json: LangId {landId} is out of range, taken as 0"));
            game.Host.Close();
        }
    }

    /// <summary>
    /// One index picks the member's name, its place in the record and its place in the running
    /// game, so the name lists must keep the order of the arrays. Each turn of a loop has its own
    /// i, so the stored lambdas keep the right one.
    /// </summary>
    private static IEnumerable<SavedNumber> FloatFields()
    {
        foreach (var (i, member) in GameData.JunkMembers.Index())
            yield return Character(member, (record, value) => record.JunkRarityPlayerCount[i] = value, game => game.Player.JunkRarityPlayerCount[i], NonNegative);
        foreach (var (i, member) in GameData.VitalMembers.Index())
            yield return Character(member, (record, value) => record.MainHeroCharacter[i] = value, game => game.Player.MainHeroCharacter[i], NonNegative, kept: false);
        foreach (var (i, member) in GameData.MaximumMembers.Index())
        {
            // Zero is refused here, unlike for junk or money, so the case 0 expects a repair.
            yield return Character(member, (record, value) => record.MainHeroCharacterMaxAllTime[i] = value, game => game.Player.MainHeroCharacterMaxAllTime[i],
                value => value > 0 && double.IsFinite(value));
        }
        yield return Character(nameof(GameData.Expereance), (record, value) => record.Expereance = value, game => game.Player.Expereance, NonNegative, kept: false);
        yield return Character(nameof(GameData.ExpereanceToLvlUp), (record, value) => record.ExpereanceToLvlUp = value, game => game.Player.ExpereanceToLvlUp,
            value => value > 0 && double.IsFinite(value), kept: false);
        yield return Character(nameof(GameData.PlayerMoneyCount), (record, value) => record.PlayerMoneyCount = value, game => game.Player.PlayerMoneyCount, NonNegative);
        yield return Inventory(nameof(SlotheroData.timetoPromocode), (record, value) => record.timetoPromocode = (float)value, game => game.Inventory.promocodeTimeOut,
            NonNegative, kept: false);
    }

    private static IEnumerable<SavedNumber> IntFields()
    {
        // LevelTop is asked for inside the lambda, so listing the cases starts no game; the first
        // range check does.
        yield return Character(nameof(GameData.LvlHero), (record, value) => record.LvlHero = (int)value, game => game.Player.LvlHero,
            value => value >= 0 && value <= LevelTop.Value, kept: false);
        yield return Character(nameof(GameData.SkillPoint), (record, value) => record.SkillPoint = (int)value, game => game.Player.SkillPoint, Count);
        yield return Inventory(nameof(SlotheroData.killEnemyPower), (record, value) => record.killEnemyPower = (int)value, game => game.Inventory.killEnemyPower, Count);
        yield return Inventory(nameof(SlotheroData.shovokCount), (record, value) => record.shovokCount = (int)value, game => game.Inventory.shovokCoutn, Count);
        yield return Inventory(nameof(SlotheroData.premiumCoin), (record, value) => record.premiumCoin = (int)value, game => game.Inventory.premiumCoin, Count);
        yield return Inventory(nameof(SlotheroData.WorkBanch_lvl), (record, value) => record.WorkBanch_lvl = (int)value, game => game.Inventory.WorkBanch_lvl,
            value => value >= 0 && value <= Workbench.TopLevel);
        (string Member, Action<TalantsData, int> Set)[] talents =
        [
            (nameof(TalantsData.DamageTalantLvl), (record, value) => record.DamageTalantLvl = value),
            (nameof(TalantsData.ArmorTalantLvl), (record, value) => record.ArmorTalantLvl = value),
            (nameof(TalantsData.LuckTalantLvl), (record, value) => record.LuckTalantLvl = value),
            (nameof(TalantsData.HealthTalantLvl), (record, value) => record.HealthTalantLvl = value),
            (nameof(TalantsData.EnergyTalantLvl), (record, value) => record.EnergyTalantLvl = value),
            (nameof(TalantsData.ExpereanceProcentTalantLvl), (record, value) => record.ExpereanceProcentTalantLvl = value),
        ];
        // The position in this list is also the index into listBigTalant and TalentTops, so the
        // order must match theirs: LuckTalantLvl, at 2, is read from listBigTalant[2] and held to
        // TalentTops.Value[2].
        foreach (var (talent, (member, set)) in talents.Index())
        {
            yield return new SavedNumber(TalantsData.FileName, member, (folder, value) =>
            {
                var record = SaveFixtures.Read(folder, TalantsData.Layout);
                set(record, (int)value);
                SaveFixtures.Write(folder, TalantsData.Layout, record);
            }, game => game.Inventory.talantManager.listBigTalant[talent].lvlhaveUpgreid,
                value => value >= 0 && value <= TalentTops.Value[talent]);
        }
    }

    /// <summary>
    /// Asks a running game for its top level once, so the range follows the game's own data.
    /// </summary>
    private static readonly Lazy<int> LevelTop = new(() =>
    {
        using var game = TestGame.InGame();
        return game.Player.LevelTop();
    });

    /// <summary>
    /// The spread copies the tops into an array before the game is disposed, so they can be used
    /// after it.
    /// </summary>
    private static readonly Lazy<int[]> TalentTops = new(() =>
    {
        using var game = TestGame.InGame();
        return [.. game.Inventory.talantManager.listBigTalant.Select(talent => talent.TopLevel())];
    });

    /// <summary>
    /// NaN fails the comparison, positive infinity passes it and is stopped by IsFinite.
    /// </summary>
    private static bool NonNegative(double value) => value >= 0 && double.IsFinite(value);

    private static bool Count(double value) => value is >= 0 and <= SavedValueRepair.CountTop;

    /// <summary>
    /// Narrows the case's double back to float; the float cases began as floats, so NaN, the
    /// infinities and float.MaxValue arrive unchanged.
    /// </summary>
    private static SavedNumber Character(string member, Action<GameData, float> set, Func<TestGame, double> read, Func<double, bool> inRange, bool kept = true) =>
        new(GameData.FileName, member, (folder, value) =>
        {
            // The whole record is read and written back with one member changed, so a repair line
            // can be traced to that member.
            var record = SaveFixtures.Read(folder, GameData.Layout);
            set(record, (float)value);
            SaveFixtures.Write(folder, GameData.Layout, record);
        }, read, inRange, kept);

    /// <summary>
    /// Hands the setter the double itself, which holds each int exactly, so int.MaxValue is written
    /// as 2147483647.
    /// </summary>
    private static SavedNumber Inventory(string member, Action<SlotheroData, double> set, Func<TestGame, double> read, Func<double, bool> inRange,
        bool kept = true) =>
        new(SlotheroData.FileName, member, (folder, value) =>
        {
            var record = SaveFixtures.Read(folder, SlotheroData.Layout);
            set(record, value);
            SaveFixtures.Write(folder, SlotheroData.Layout, record);
        }, read, inRange, kept);

    /// <summary>A data directory holding a first session's files, with money so that a death (which takes a fifth of it) shows.</summary>
    private static TempFolder LivingFolder()
    {
        // The caller owns the folder and must dispose it.
        var folder = new TempFolder();
        foreach (var (name, bytes) in LivingSave.Value)
            File.WriteAllBytes(Path.Combine(folder.Path, name), bytes);
        return folder;
    }

    private static Dictionary<string, byte[]> MakeLivingSave()
    {
        using var folder = new TempFolder();
        SaveFixtures.CreateFiles(folder.Path);
        var record = SaveFixtures.Read(folder.Path, GameData.Layout);
        record.PlayerMoneyCount = Money;
        SaveFixtures.Write(folder.Path, GameData.Layout, record);
        // The files are read into memory before the folder is disposed. The keys are bare file
        // names, which is why GridLength trims the slash from FileName.
        return Directory.GetFiles(folder.Path).ToDictionary(file => Path.GetFileName(file), File.ReadAllBytes);
    }

    /// <summary>Every screen opened in turn: no label shows a number that is not one, or a whole number that wrapped round.</summary>
    private static void AssertEveryScreenShowsSaneFigures(TestGame game)
    {
        // These are searched for inside longer texts, so a wrapped "-2147483648" is found through
        // its digits.
        string[] insane = ["NaN", "Infinity", "∞", "2147483647", "2147483648"];
        // The second argument is a count, not the last id.
        foreach (var screen in Enumerable.Range(ScreenId.Location, ScreenId.Upgrade + 1))
        {
            game.Menager.Open(screen);
            game.Frames(2);
            foreach (var text in ShownTexts(game.Host.Root))
                Assert.False(insane.Any(sign => text.Contains(sign, StringComparison.Ordinal)), $"screen {screen} shows \"{text}\"");
        }
    }

    private static IEnumerable<string> ShownTexts(UiObject node)
    {
        // A hidden or destroyed node ends the walk for its children too, since they are not on
        // screen either.
        if (!node.ActiveSelf || node.IsDestroyed)
            yield break;
        if (node.Label is { } label)
            yield return label.Text;
        for (var i = 0; i < node.ChildCount; i++)
        {
            foreach (var text in ShownTexts(node.GetChild(i)))
                yield return text;
        }
    }
}
