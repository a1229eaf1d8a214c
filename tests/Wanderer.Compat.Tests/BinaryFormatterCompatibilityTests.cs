/*
 * Takes the bytes that one shared PlayedGame saved, turns them into mirror objects through
 * Deserialize and compares these with another reader's view, with a resumed game or with what
 * BinaryFormatter writes back. The last theory goes the other way: BinaryFormatter writes the
 * files and a game starts from them. MirrorBinder links the class names in the bytes to the
 * emitted mirror types and decides which library name is written. Games are resumed only on
 * copies, so the fixture's directory serves all the tests unchanged.
 */
using System.Formats.Nrbf;
using System.Runtime.Serialization.Formatters.Binary;
using System.Text;
using Wanderer.Core;
using Wanderer.Persistence;

namespace Wanderer.Compat.Tests;

/// <summary>Our save files against .NET's BinaryFormatter, the format's original implementation, in both directions.</summary>
public sealed class BinaryFormatterCompatibilityTests(PlayedGame game) : IClassFixture<PlayedGame>
{

    public static TheoryData<string> Files => [.. SaveFileFormat.All.Select(format => format.FileName)];

    [Theory]
    [MemberData(nameof(Files))]
    public void OurFileDeserializesWithBinaryFormatterIntoItsMirrorWithEqualValues(string file)
    {
        var bytes = game.FileBytes(Format(file));

        var mirror = Deserialize(bytes);

        // This decoder reads the stream without loading any class, so it gives the stored names
        // and values independently of the mirror. The names are compared as sequences, so a member
        // in the wrong place fails just as a missing one does.
        var decoded = (ClassRecord)NrbfDecoder.Decode(new MemoryStream(bytes));
        var fields = MirrorRecords.Fields(mirror.GetType());
        Assert.Equal(decoded.MemberNames, fields.Select(field => field.Name));
        Assert.All(fields, field => Assert.Equal(decoded.GetRawValue(field.Name), field.GetValue(mirror)));
    }

    [Fact]
    public void BinaryFormatterReadsTheGamesValuesFromOurFiles()
    {
        var slots = Deserialize(game.FileBytes(SlotheroData.Layout));
        var player = Deserialize(game.FileBytes(GameData.Layout));

        using var resumed = new TemporaryGame(game.Directory);
        var inventory = resumed.Inventory;
        Assert.Equal(inventory.AllLocation[^1].itemName, Field(slots, "locationData"));
        // Play fills only slots whose index is a multiple of 3, so slot 3 holds an item and slot 4
        // none. The active flag is true for the empty slot, whose name is null and price 0.
        Assert.Equal((false, inventory.slots[3].item!.itemName, inventory.slots[3].item!.itemPrice),
            (Field(slots, "slot3active"), Field(slots, "slot3string"), Field(slots, "slot3float")));
        Assert.Equal((true, null, 0f), (Field(slots, "slot4active"), Field(slots, "slot4string"), Field(slots, "slot4float")));
        Assert.Equal(inventory.slotsUsing[6].item!.itemName, Field(slots, "slot6stringI"));
        Assert.Equal((1234, true), (Field(slots, "premiumCoin"), Field(slots, "CyberisBuy")));
        Assert.Equal((45678.9f, 0.1f, 23), (Field(player, "PlayerMoneyCount"), Field(player, "Expereance"), Field(player, "LvlHero")));
    }

    [Theory]
    [MemberData(nameof(Files))]
    public void OurWriterEmitsExactlyTheBytesBinaryFormatterWritesForTheSameRecord(string file)
    {
        var ours = game.FileBytes(Format(file));

        // The binder must name the game's library here, or the mirrors' own assembly name would
        // make the bytes differ. Deserializing keeps text fields that refer to one stored string
        // on one instance, so the rewrite repeats the same references.
        var theirs = Serialize(Deserialize(ours), new MirrorBinder(game.Library));

        Assert.Equal(ours, theirs);
    }

    /// <summary>
    /// BinaryFormatter stores a string instance once and refers back to it afterwards, while equal
    /// texts in separate instances are stored in full each time. The game must restore the same
    /// state from both forms.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void FilesBinaryFormatterWritesRestoreTheSameGame(bool sharedStrings)
    {
        using var folder = new TempFolder();
        foreach (var format in SaveFileFormat.All)
        {
            var mirror = Deserialize(game.FileBytes(format));
            if (!sharedStrings)
                CopyEveryString(mirror);
            var written = Serialize(mirror, new MirrorBinder());
            File.WriteAllBytes(PlayedGame.PathOf(folder.Path, format), written);

            // The comma picks out the full assembly name in the library record, which proves that
            // the file names the mirrors' assembly and not the game's library.
            Assert.Equal(1, Occurrences(written, Encoding.UTF8.GetBytes(MirrorRecords.AssemblyName + ",")));
            if (format == SlotheroData.Layout)
            {
                // Slot 0 holds the first family, which returns every sixth filled slot when there
                // are six families, so several fields carry this name. The check for more than one
                // keeps the shared and copied cases distinguishable.
                var name = (string)Field(mirror, "slot0string")!;
                var slotsNamingIt = MirrorRecords.Fields(mirror.GetType()).Count(field => field.GetValue(mirror) as string == name);
                Assert.True(slotsNamingIt > 1);
                Assert.Equal(sharedStrings ? 1 : slotsNamingIt, Occurrences(written, Encoding.UTF8.GetBytes(name)));
            }
        }

        // No frame is run, as the fixture also recorded its State without running one; a frame
        // could change values before they are compared.
        using var restored = new TemporaryGame(folder.Path, runFrames: false);

        Assert.Equal(game.State, Wanderer.Tests.Persistence.SavedState.Lines(restored.Inventory));
        Assert.Equal(PlayedGame.LevelRewardFlags, restored.Inventory.saves!.LvlReward.LoadLvlRewardManager()!.savebitisTakeLvl);
    }

    /// <summary>
    /// Single throws if no format, or more than one, has this file name, so a theory case cannot
    /// run on the wrong layout.
    /// </summary>
    private static SaveFileFormat Format(string file) => SaveFileFormat.All.Single(format => format.FileName == file);

    private static object Deserialize(byte[] bytes) =>
        new BinaryFormatter { Binder = new MirrorBinder() }.Deserialize(new MemoryStream(bytes));

    private static byte[] Serialize(object mirror, MirrorBinder binder)
    {
        var stream = new MemoryStream();
        new BinaryFormatter { Binder = binder }.Serialize(stream, mirror);
        return stream.ToArray();
    }

    private static object? Field(object mirror, string name) => mirror.GetType().GetField(name)!.GetValue(mirror);

    /// <summary>Gives every text field its own string instance, so BinaryFormatter writes each as a new string object.</summary>
    private static void CopyEveryString(object mirror)
    {
        foreach (var field in MirrorRecords.Fields(mirror.GetType()))
        {
            if (field.GetValue(mirror) is string text)
                field.SetValue(mirror, new string(text.AsSpan()));
        }
    }

    /// <summary>
    /// Tries each start at which the needle still fits, so 10 bytes and a needle of 3 give starts 0
    /// to 7. Overlapping matches count separately.
    /// </summary>
    private static int Occurrences(byte[] bytes, byte[] needle) =>
        Enumerable.Range(0, bytes.Length - needle.Length + 1).Count(start => bytes.AsSpan(start, needle.Length).SequenceEqual(needle));

    /// <summary>A game started on a copy of a data directory, so the original files stay as they are.</summary>
    private sealed class TemporaryGame : IDisposable
    {
        private readonly TempFolder copy = new();

        public TemporaryGame(string directory, bool runFrames = true)
        {
            // The files must be in place before Start, because the game has to find them when it
            // loads.
            foreach (var file in System.IO.Directory.GetFiles(directory))
                File.Copy(file, Path.Combine(copy.Path, Path.GetFileName(file)));
            var host = PlayedGame.Start(copy.Path);
            if (runFrames)
                host.RunFrames(1);
            Inventory = host.Scene.Get<InventoryManager>()!;
        }

        public InventoryManager Inventory { get; }

        public void Dispose() => copy.Dispose();
    }
}
