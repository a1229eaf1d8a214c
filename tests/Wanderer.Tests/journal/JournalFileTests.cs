/*
 * Tests the journal and statistics files through real temporary folders. Most tests build a
 * GameJournal or StatisticsBook directly on a DirectoryDataStorage, save, and then either read the
 * raw file or construct a second object on the same folder, since construction is what loads it.
 * Two tests run a whole game instead, to cover a restart and the timing of the writes. Damage is
 * planted in the file before the object is built, because it is found and set aside during
 * loading.
 */
using System.Text;
using Wanderer.Core.Content;
using Wanderer.Journal;
using Wanderer.Platform.Services;
using Wanderer.Tests.Exploration;
using Wanderer.Tests.Persistence;

namespace Wanderer.Tests.Journal;

/// <summary>The journal and statistics files beside the saves: written after each event, read back at start, bounded, damaged ones kept aside.</summary>
public sealed class JournalFileTests
{
    [Fact]
    public void EventsOfASearchAreWrittenAndReadBackAfterARestart()
    {
        using var folder = new TempFolder();
        var random = new ScriptedRandom();
        string place;
        using (var game = SearchScreen.Open(random, folder.Path))
        {
            game.Inventory.dropchance = 1;
            var location = game.Place();
            place = location.itemName;
            location.luckChance = 0f;
            // With all the other chances at zero and food at one, food is the only category left
            // to find, so the test can name the item in advance.
            location.gunChance = location.equepChance = location.artefactChance = location.medKitChance = location.itemCraftChance = 0f;
            location.foodChance = 1f;
            game.UseItems(SearchScreen.Item("Буханка", ItemType.Food, 1));
            // The clock is moved on before the search so that the entry's time and the seconds
            // played differ clearly from zero; the ranges up to 95 below leave room for the search
            // itself.
            game.Advance(90f);
            game.SearchOnce();
            game.Host.Close();
        }

        // The first game is closed and disposed by now, so this one can know the events only from
        // the folder.
        using var again = TestGame.InGame(dataDirectory: folder.Path);
        var entries = again.Inventory.Rules.Journal.Journal.Entries;
        var find = Assert.Single(entries, e => e.Kind == JournalKind.Find);
        Assert.Equal(("Буханка", ItemRare.Common, place), (find.Subject, find.Rarity, find.Place));
        Assert.InRange(find.Time, 90.0, 95.0);
        var totals = again.Inventory.Rules.Journal.Statistics.Totals;
        Assert.Equal(1, totals.SearchSteps);
        Assert.Equal([place], totals.PlacesVisited);
        Assert.Equal(1, totals.FoundPerRarity[(int)ItemRare.Common]);
        Assert.InRange(totals.SecondsPlayed, 90.0, 95.0);
    }

    [Fact]
    public void TheOldestTenthGoesPastTheBoundAndTheNewestStay()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var journal = new GameJournal(storage, new RecordingDevLog());
        // The loop includes MaxEntries itself, so it adds one entry more than the bound and sets
        // off the trimming.
        for (var i = 0; i <= GameJournal.MaxEntries; i++)
            journal.Add(new JournalEntry { Time = i, Kind = JournalKind.LevelUp, Amount = i });
        journal.Save();

        // If the bound were 1000, 1001 entries would go in and 900 remain, the last numbered 1000.
        // Cutting a tenth at once means the next trimming is many entries away.
        Assert.Equal(GameJournal.MaxEntries * 9 / 10, journal.Entries.Count);
        Assert.Equal(GameJournal.MaxEntries, journal.Entries[^1].Amount);
        // The file must have been shortened along with the list, and in the same order.
        var reread = new GameJournal(storage, new RecordingDevLog());
        Assert.Equal(journal.Entries.Select(e => e.Amount), reread.Entries.Select(e => e.Amount));
    }

    [Fact]
    public void ADamagedJournalIsKeptAsideNumberedAndItsGoodLinesStartTheNewOne()
    {
        using var folder = new TempFolder();
        var good = "{\"t\":5,\"k\":\"levelup\",\"n\":2}\n";
        // The plain .damaged name is already taken, so the new copy has to go to .2.damaged and
        // leave the earlier one alone.
        File.WriteAllText(Path.Combine(folder.Path, GameJournal.FileName + ".damaged"), "an earlier one");
        // Two sorts of damage follow the good line: valid JSON whose time is a string, and text
        // that is not JSON.
        File.WriteAllText(Path.Combine(folder.Path, GameJournal.FileName), good + "{\"t\":\"x\"}\nnot json\n");
        var log = new RecordingDevLog();

        var journal = new GameJournal(new DirectoryDataStorage(folder.Path), log);

        Assert.Equal(2, Assert.Single(journal.Entries).Amount);
        Assert.Equal(good + "{\"t\":\"x\"}\nnot json\n", File.ReadAllText(Path.Combine(folder.Path, GameJournal.FileName + ".2.damaged")));
        // Save is not called here: the constructor itself has already rewritten the file with just
        // the good line.
        Assert.Equal(good, File.ReadAllText(Path.Combine(folder.Path, GameJournal.FileName)));
        Assert.Contains(log.Lines, e => e.Contains("journal.jsonl.2.damaged", StringComparison.Ordinal));
    }

    [Fact]
    public void AJournalPastTheLengthAllowedIsKeptAsideUnreadAndANewOneBegins()
    {
        using var folder = new TempFolder();
        var path = Path.Combine(folder.Path, GameJournal.FileName);
        // SetLength gives the file its size without any journal text. The size is one byte past
        // twice MaxBytes, and 2L keeps the product in long arithmetic.
        using (var huge = File.Create(path))
            huge.SetLength(2L * GameJournal.MaxBytes + 1);

        var journal = new GameJournal(new DirectoryDataStorage(folder.Path), new RecordingDevLog());
        journal.Add(new JournalEntry { Kind = JournalKind.MapMark });
        journal.Save();

        Assert.Single(journal.Entries);
        // The full length shows that the file was kept whole, not cut down to the limit.
        Assert.Equal(2L * GameJournal.MaxBytes + 1, new FileInfo(path + ".damaged").Length);
        // A time of zero is still written, while the unset amount, subject and place are left out
        // of the line.
        Assert.Equal("{\"t\":0,\"k\":\"mapmark\"}\n", File.ReadAllText(path));
    }

    /// <summary>
    /// The three cases are a value of the wrong type, an array with only two rarity counts, and
    /// valid JSON whose root is not an object.
    /// </summary>
    [Theory]
    [InlineData("{\"secondsPlayed\":\"many\"}")]
    [InlineData("{\"foundPerRarity\":[1,2]}")]
    [InlineData("[]")]
    public void DamagedStatisticsAreKeptAsideAndStartAgainFromZero(string contents)
    {
        using var folder = new TempFolder();
        File.WriteAllText(Path.Combine(folder.Path, StatisticsBook.FileName), contents);

        var book = new StatisticsBook(new DirectoryDataStorage(folder.Path), new RecordingDevLog());

        Assert.Equal(0, book.Totals.SearchSteps);
        Assert.Equal(contents, File.ReadAllText(Path.Combine(folder.Path, StatisticsBook.FileName + ".damaged")));
    }

    [Fact]
    public void TextsAreKeptInUtf8AndCutAtTheLimit()
    {
        using var folder = new TempFolder();
        var storage = new DirectoryDataStorage(folder.Path);
        var journal = new GameJournal(storage, new RecordingDevLog());
        // This letter takes two bytes in UTF-8, so a limit counted in bytes would cut the text at
        // half the length expected below. The text is ten characters over.
        var key = new string('ї', JournalLine.MaxTextLength + 10);

        journal.Add(new JournalEntry { Kind = JournalKind.Refusal, Message = key, Place = "Бар \"Сто\"" });
        journal.Save();

        var line = File.ReadAllText(Path.Combine(folder.Path, GameJournal.FileName), Encoding.UTF8);
        Assert.Contains("\"p\":\"Бар \\\"Сто\\\"\"", line, StringComparison.Ordinal);
        var reread = Assert.Single(new GameJournal(storage, new RecordingDevLog()).Entries);
        Assert.Equal(key[..JournalLine.MaxTextLength], reread.Message);
        Assert.Equal("Бар \"Сто\"", reread.Place);
    }

    /// <summary>An event costs the frame no disk work: its files are written within a second, and not again while nothing changes.</summary>
    [Fact]
    public void EventsAreWrittenWithinASecondAndAQuietGameWritesNothing()
    {
        using var folder = new TempFolder();
        // The wrapper notes the name of each write and passes it on to the real folder, so the
        // test can both count writes and read the file.
        var storage = new RecordingStorage(new DirectoryDataStorage(folder.Path));
        using var game = TestGame.InGame(dataDirectory: folder.Path, storage: storage);
        var journalFile = Path.Combine(game.DataDirectory, GameJournal.FileName);
        // Counts just the journal's own two files, so that other writes by the game do not disturb
        // the comparison.
        int OwnWrites() => storage.Writes.Count(name => name is GameJournal.FileName or StatisticsBook.FileName);

        game.Inventory.Rules.Journal.MapMark();
        // No frame has run since the event, so recording it must not have touched the disk.
        Assert.False(File.Exists(journalFile));
        // The cast drops any fraction of a frame; the two extra frames take the clock past the
        // interval.
        game.Frames((int)(JournalRecorder.FlushInterval / TestGame.FrameTime) + 2);

        // The last byte is the newline, which is cut off before the rest is read as a single line.
        Assert.Equal(JournalKind.MapMark, JournalLine.Read(File.ReadAllBytes(journalFile).AsSpan()[..^1])!.Kind);
        var written = OwnWrites();
        game.Frames(200);
        Assert.Equal(written, OwnWrites());
    }
}
