/*
 * Checks the settings screen: its on/off switches, the audio they mute, and the grid of sell and
 * recycle filters with its stored string of zeros and ones. Most tests open the screen through
 * OnSettingsScreen, press controls by name and compare the toggles, flags or log lines that
 * result. TogglesOn reads the grid back as a list in grid order, so one comparison covers the
 * toggles that should be off as well. The pure index arithmetic runs on a detached SettingsControl
 * without a scene.
 */
using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Tests.Shell;

public sealed class SettingsTests
{
    /// <summary>
    /// Eleven item types with eight children each: a header and seven rarity cells, 11 * 8 = 88.
    /// </summary>
    private const int GridChildren = 88;
    /// <summary>
    /// One character for each toggle: 11 rows * 7 cells * 2 toggles = 154. Header cells take no
    /// character.
    /// </summary>
    private const int EncodedLength = 154;

    /// <summary>Each switch of the settings screen and the flag it keeps.</summary>
    private static readonly Dictionary<string, Func<SettingsControl, bool>> Flags = new()
    {
        ["TogGameFoneMusic"] = settings => settings.isNeedGameFoneMusic,
        ["TogGameAnotherMusic"] = settings => settings.isNeedGameAnotherMusic,
        ["TogInformationAboutDamageFromLocation"] = settings => settings.isNeedInformationAboutDamageFromLocation,
        ["TogAskShowItemFindInSearch"] = settings => settings.isNeedAskShowItemFindInSearch,
        ["TogAskJunkItemRareRecucled"] = settings => settings.isNeedAskJunkItemRareRecucled,
        ["TogAskAutoHealPlayer"] = settings => settings.isNeedAskAutoHealPlayer,
        ["TogAskAutoEatFood"] = settings => settings.isNeedAskAutoEatFood,
    };

    /// <summary>
    /// Built from the dictionary keys, so a switch added to Flags gets its own test case.
    /// </summary>
    public static TheoryData<string> Switches => [.. Flags.Keys];

    /// <summary>
    /// The starting value is read rather than assumed, so the test holds whatever the flag's
    /// default is. The second click must bring back both the toggle and the flag.
    /// </summary>
    [Theory]
    [MemberData(nameof(Switches))]
    public void ASwitchShowsItsFlagAtStartAndClickingItFlipsTheFlag(string name)
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        var flag = Flags[name];
        var toggle = game.Host.Find(name)!.Toggle!;
        var initial = flag(settings);
        Assert.Equal(initial, toggle.IsOn);

        game.Host.Press(name);
        Assert.Equal((!initial, !initial), (toggle.IsOn, flag(settings)));
        game.Host.Press(name);
        Assert.Equal((initial, initial), (toggle.IsOn, flag(settings)));
    }

    [Fact]
    public void ShowingTheFlagsSetsEverySwitch()
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        // Writing the flags directly leaves the toggles behind; UpdateShowToggleStatus is what
        // copies the flags to the toggles. It applies the music flag to the volume too, hence the
        // zero asserted at the end.
        settings.isNeedGameFoneMusic = false;
        settings.isNeedAskShowItemFindInSearch = true;
        settings.isNeedAskAutoEatFood = false;

        settings.UpdateShowToggleStatus();

        Assert.All(Flags, pair => Assert.Equal(pair.Value(settings), game.Host.Find(pair.Key)!.Toggle!.IsOn));
        Assert.Equal(0f, settings.GameFoneMusic[SettingsControl.ZoneMusic].Volume);
    }

    [Fact]
    public void TheMusicSwitchMutesAndRestoresTheBackgroundMusicAtOnce()
    {
        using var game = OnSettingsScreen();
        var audio = (RecordingAudio)game.Services.Audio;
        Assert.Equal(("music/zone", SettingsControl.MusicVolume), (audio.Music, audio.MusicVolume));

        game.Host.Press("TogGameFoneMusic");
        Assert.Equal(0f, audio.MusicVolume);
        // The settings' own music sources must go silent along with the volume the audio service
        // reports.
        Assert.All(Settings(game).GameFoneMusic, source => Assert.Equal(0f, source.Volume));

        game.Host.Press("TogGameFoneMusic");
        Assert.Equal(SettingsControl.MusicVolume, audio.MusicVolume);
    }

    [Fact]
    public void TheSoundSwitchSilencesEveryGameSound()
    {
        using var game = OnSettingsScreen();
        var audio = (RecordingAudio)game.Services.Audio;
        var effects = Settings(game).GameAnotherMusic;

        game.Host.Press("TogGameAnotherMusic");
        // A sound played while muted must not reach the audio service at all. That is why the list
        // below holds one entry after two calls to Play, the one made after unmuting.
        effects[EffectSound.Item].Play();
        Assert.All(effects, source => Assert.Equal(0f, source.Volume));
        Assert.Empty(audio.Effects);

        game.Host.Press("TogGameAnotherMusic");
        effects[EffectSound.Item].Play();
        Assert.All(effects, source => Assert.Equal(SettingsControl.EffectVolume, source.Volume));
        Assert.Equal(["sfx/item"], audio.Effects);
    }

    [Fact]
    public void TheGridHasAHeaderAndSevenCellsOfTwoTogglesPerType()
    {
        using var game = OnSettingsScreen();
        var grid = Settings(game).listAllToggle!;

        Assert.Equal(GridChildren, grid.ChildCount);
        for (var child = 0; child < GridChildren; child++)
        {
            var cell = grid.GetChild(child);
            var hasToggles = cell.ChildCount > 2 && cell.GetChild(1).Toggle is not null && cell.GetChild(2).Toggle is not null;
            // Children 0, 8, 16 and so on are the row headers, and the other cells carry a toggle
            // at child 1 and at child 2.
            Assert.Equal(child % 8 != 0, hasToggles);
        }
    }

    /// <summary>
    /// Headers are skipped and each cell writes recycle before sell. Cell 43 is row 5, column 3, so
    /// 5 * 7 + 2 = 37 cells precede it and its characters are 74 for recycle and 75 for sell. Cell
    /// 87 is the last one, and its sell toggle owns the last character, 153.
    /// </summary>
    [Theory]
    [InlineData("FilterSell43", 75)]
    [InlineData("FilterRecycle43", 74)]
    [InlineData("FilterRecycle1", 0)]
    [InlineData("FilterSell87", 153)]
    public void EachToggleOwnsOneCharacterOfTheStoredString(string toggle, int index)
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        settings.converAllToggleToStringInBinary();
        Assert.Equal(new string('0', EncodedLength), settings.BinaryString);

        game.Host.Press(toggle);
        settings.converAllToggleToStringInBinary();

        var expected = new string('0', index) + "1" + new string('0', EncodedLength - index - 1);
        Assert.Equal(expected, settings.BinaryString);
    }

    /// <summary>
    /// A cell index is the row offset plus the rarity column: 40 for weapons plus 3 for rare makes
    /// 43.
    /// </summary>
    [Fact]
    public void AWeaponOfRareRarityLandsInCellFortyThree()
    {
        var settings = DetachedSettings();

        Assert.Equal(43, settings.inFromItemType(ItemType.Weapon) + settings.inFromItemRare(ItemRare.Rare));
    }

    /// <summary>
    /// Offsets grow by eight, the width of a row. Default and values outside the enum fall back to
    /// 0, the same row as HeadProt.
    /// </summary>
    [Theory]
    [InlineData(ItemType.HeadProt, 0)]
    [InlineData(ItemType.BodyProt, 8)]
    [InlineData(ItemType.LegProt, 16)]
    [InlineData(ItemType.FootProt, 24)]
    [InlineData(ItemType.BackPack, 32)]
    [InlineData(ItemType.Weapon, 40)]
    [InlineData(ItemType.Detector, 48)]
    [InlineData(ItemType.Artefact, 56)]
    [InlineData(ItemType.Food, 64)]
    [InlineData(ItemType.MedKit, 72)]
    [InlineData(ItemType.CraftItem, 80)]
    [InlineData(ItemType.Default, 0)]
    [InlineData((ItemType)99, 0)]
    public void EachItemTypeHasItsRowOffset(ItemType type, int offset) =>
        Assert.Equal(offset, DetachedSettings().inFromItemType(type));

    /// <summary>
    /// The column starts at 1 because column 0 is the row's header. An undefined rarity falls back
    /// to column 1.
    /// </summary>
    [Theory]
    [InlineData(ItemRare.Default, 1)]
    [InlineData(ItemRare.Common, 1)]
    [InlineData(ItemRare.Uncommon, 2)]
    [InlineData(ItemRare.Rare, 3)]
    [InlineData(ItemRare.Legendary, 5)]
    [InlineData(ItemRare.Unique, 7)]
    [InlineData((ItemRare)42, 1)]
    public void EachRarityHasItsColumnAndCommonSharesTheFirstWithDefault(ItemRare rare, int column) =>
        Assert.Equal(column, DetachedSettings().inFromItemRare(rare));

    /// <summary>
    /// Button ids go in pairs for each rarity, odd for recycle and even for sell: 5 and 6 both act
    /// on column 3, and 14 is the sell button of column 7.
    /// </summary>
    [Theory]
    [InlineData(5, 3, SettingsControl.RecycleChild)]
    [InlineData(6, 3, SettingsControl.SellChild)]
    [InlineData(1, 1, SettingsControl.RecycleChild)]
    [InlineData(14, 7, SettingsControl.SellChild)]
    public void AColumnButtonSwitchesOneToggleKindOfOneRarityInEveryRow(int id, int column, int kind)
    {
        using var game = OnSettingsScreen();
        // The same column in each of the 11 rows, for example 3, 11, 19 up to 83 for column 3.
        var expected = Enumerable.Range(0, 11).Select(row => (row * 8 + column, kind)).ToList();

        game.Host.Press("FilterColumn" + id);
        Assert.Equal(expected, TogglesOn(game));

        game.Host.Press("FilterColumn" + id);
        Assert.Empty(TogglesOn(game));
    }

    [Fact]
    public void AColumnWhoseFirstRowIsOnSwitchesOffEvenWhereOtherRowsWereOff()
    {
        using var game = OnSettingsScreen();
        // Cell 3 is column 3 of the first row and cell 11 is column 3 of the second. The first
        // row's sell toggle alone decides the direction, so the column goes off, and the recycle
        // toggle of cell 11 stays on because button 6 handles sell toggles.
        game.Host.Press("FilterSell3");
        game.Host.Press("FilterRecycle11");

        game.Host.Press("FilterColumn6");

        Assert.Equal([(11, SettingsControl.RecycleChild)], TogglesOn(game));
    }

    [Fact]
    public void ATypeButtonSwitchesTheWholeRowOnWhenItsFirstRecycleToggleIsOffAndOffOtherwise()
    {
        using var game = OnSettingsScreen();
        // Only the sell toggle of cell 41 is on. The row button looks at that cell's recycle
        // toggle, which is off, so the whole row goes on.
        game.Host.Press("FilterSell41");

        game.Host.Press("FilterRow40");
        var row = Enumerable.Range(41, 7).SelectMany(child => new[] { (child, SettingsControl.RecycleChild), (child, SettingsControl.SellChild) });
        Assert.Equal(row, TogglesOn(game));

        // This turns one sell toggle off, but the recycle toggle of cell 41 is still on, so the
        // next row press clears the row rather than completing it.
        game.Host.Press("FilterSell45");
        game.Host.Press("FilterRow40");
        Assert.Empty(TogglesOn(game));
    }

    /// <summary>
    /// The pattern covers the first and last cells and both kinds of toggle, so a shift in the
    /// encoding or a swap of sell and recycle would show.
    /// </summary>
    [Fact]
    public void TheGridSurvivesARoundTripThroughTheStoredString()
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        foreach (var name in new[] { "FilterRecycle1", "FilterSell9", "FilterSell43", "FilterRecycle87", "FilterSell87" })
            game.Host.Press(name);
        var pattern = TogglesOn(game);
        settings.converAllToggleToStringInBinary();
        // Kept aside because the second encoding below overwrites BinaryString.
        var stored = settings.BinaryString;
        foreach (var (child, kind) in pattern)
            settings.listAllToggle!.GetChild(child).GetChild(kind).Toggle!.IsOn = false;

        settings.ConvertStringToToggles();

        Assert.Equal(pattern, TogglesOn(game));
        settings.converAllToggleToStringInBinary();
        Assert.Equal(stored, settings.BinaryString);
    }

    /// <summary>
    /// A short string and a missing one are both rejected as a whole: the toggle switched on
    /// beforehand must survive, so nothing is applied before the check.
    /// </summary>
    [Theory]
    [InlineData("0101")]
    [InlineData(null)]
    public void AStoredStringThatDoesNotFitTheGridIsLoggedAndChangesNothing(string? stored)
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        game.Host.Press("FilterSell43");
        settings.BinaryString = stored;

        settings.ConvertStringToToggles();

        Assert.Equal([(43, SettingsControl.SellChild)], TogglesOn(game));
        Assert.Contains("error: " + SettingsControl.GridMismatchError, game.Log.Lines);
    }

    [Theory]
    [InlineData(4)]
    [InlineData(500)]
    public void AStoredStringOfTheWrongLengthIsLoggedWithTheLengthsThatDiffer(int length)
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        // Read before the string is replaced; the length of the string the screen starts with is
        // the length the grid needs.
        var needed = settings.BinaryString!.Length;
        settings.BinaryString = new string('0', length);

        settings.ConvertStringToToggles();

        Assert.Contains($"error: BinaryString holds {length} characters where the grid needs {needed}", game.Log.Lines);
    }

    [Fact]
    public void ACellWithoutItsTogglesIsLoggedAndTheOthersStillFollowTheString()
    {
        using var game = OnSettingsScreen();
        var settings = Settings(game);
        // Cell 9 is the first rarity cell of the second row. With its sell toggle gone the cell is
        // skipped whole, so its remaining recycle toggle stays off as well and 154 - 2 = 152
        // toggles come on.
        settings.listAllToggle!.GetChild(9).GetChild(SettingsControl.SellChild).Destroy();
        settings.BinaryString = new string('1', EncodedLength);

        settings.ConvertStringToToggles();

        Assert.Contains("error: Toggle component not found at index 9", game.Log.Lines);
        Assert.Equal(EncodedLength - 2, TogglesOn(game).Count);
        Assert.False(settings.listAllToggle.GetChild(9).GetChild(SettingsControl.RecycleChild).Toggle!.IsOn);
    }

    private static TestGame OnSettingsScreen()
    {
        var game = TestGame.InGame();
        game.Host.Press("NavSettings");
        return game;
    }

    private static SettingsControl Settings(TestGame game) => game.Inventory.settingsControl!;

    /// <summary>Settings outside a scene, for the grid arithmetic; their save files are never touched.</summary>
    private static SettingsControl DetachedSettings() => new(new RecordingAudio(), new RecordingDevLog(),
        new GameSaves(new DirectoryDataStorage(Path.GetTempPath()), new RecordingDevLog(), "Wanderer", new FrameScheduler()));

    /// <summary>Every grid toggle that is on, as (child index, toggle child), in grid order.</summary>
    private static List<(int Child, int Kind)> TogglesOn(TestGame game)
    {
        var grid = Settings(game).listAllToggle!;
        var on = new List<(int, int)>();
        for (var child = 0; child < grid.ChildCount; child++)
        {
            var cell = grid.GetChild(child);
            // Starts at 1 because child 0 of a cell is not one of its filter toggles. Children
            // without a toggle fail the pattern and are passed over.
            for (var kind = 1; kind < cell.ChildCount; kind++)
            {
                if (cell.GetChild(kind).Toggle is UiToggle { IsOn: true })
                    on.Add((child, kind));
            }
        }
        return on;
    }
}
