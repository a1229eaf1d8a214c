/*
 * Pins the exact bytes NrbfRecordWriter produces. A test calls BeginRecord with names and kinds,
 * then one Write method per member in that same order, and EndRecord closes the stream. Tests that
 * care only about values note the length of Written after BeginRecord and compare what follows,
 * which leaves the header and class description out.
 */
using System.Text;
using Wanderer.Persistence;

namespace Wanderer.Tests.Persistence;

public sealed class NrbfRecordWriterTests
{
    [Fact]
    public void ARecordIsWrittenAsHeaderLibraryClassValuesAndMessageEnd()
    {
        var writer = new NrbfRecordWriter("L");
        // The kinds cover each primitive once and text three times: a first use, a null and a
        // repeat, which are encoded in three different ways.
        writer.BeginRecord("R", ["b", "i", "f", "s", "n", "r"],
            [SaveMemberKind.Boolean, SaveMemberKind.Int32, SaveMemberKind.Single, SaveMemberKind.Text, SaveMemberKind.Text, SaveMemberKind.Text]);
        writer.WriteBoolean(true);
        writer.WriteInt32(-2);
        writer.WriteSingle(1.5f);
        writer.WriteText("ab");
        writer.WriteText(null);
        writer.WriteText("ab");

        // Numbers are little-endian, so -2 is FEFFFFFF and 1.5 (3FC00000) is 0000C03F. The class
        // takes object number 1 and the library 2, which leaves 3 for the first string.
        var expected = Hex(
            "00 01000000 FFFFFFFF 01000000 00000000", // header: root 1, header id -1, version 1.0
            "0C 02000000 01 4C", // library 2 "L"
            "05 01000000 01 52 06000000 01 62 01 69 01 66 01 73 01 6E 01 72", // class 1 "R", six member names
            "00 00 00 01 01 01 01 08 0B 02000000", // member types, primitive types Boolean Int32 Single, library 2
            "01 FEFFFFFF 0000C03F", // true, -2, 1.5
            "06 03000000 02 6162 0A 09 03000000", // string object 3 "ab", null, reference to 3
            "0B");
        Assert.Equal(expected, writer.EndRecord().ToArray());
    }

    [Fact]
    public void RepeatedTextsReferToTheFirstAndEveryChangeOfTextTakesTheNextNumber()
    {
        var writer = new NrbfRecordWriter("L");
        writer.BeginRecord("R", ["a", "b", "c", "d", "e", "f"], [.. Enumerable.Repeat(SaveMemberKind.Text, 6)]);
        var start = writer.Written.Length;
        writer.WriteText("x");
        writer.WriteText("y");
        writer.WriteText(null);
        // Builds a separate string instance with the same content, so the writer must compare
        // texts by value. The null between the two y texts neither takes a number nor counts as a
        // change.
        writer.WriteText(new string('y', 1));
        writer.WriteText("x");
        writer.WriteText("z");

        // x 3, y 4, y again (no change of text: no number), x again (number 5 taken), z 6.
        Assert.Equal(Hex("06 03000000 01 78", "06 04000000 01 79", "0A", "09 04000000", "09 03000000", "06 06000000 01 7A"),
            writer.Written[start..].ToArray());
    }

    /// <summary>
    /// The word has 7 Cyrillic letters of two bytes each, so its prefix is 14, or 0E. An empty text
    /// is still a string object with length 0, while null is the single byte 0A with no prefix.
    /// </summary>
    [Theory]
    [InlineData("Аптечка", "0E")]
    [InlineData("", "00")]
    [InlineData(null, "0A")]
    public void ATextsLengthPrefixCountsUtf8Bytes(string? text, string expectedPrefix)
    {
        var writer = new NrbfRecordWriter("L");
        writer.BeginRecord("R", ["s"], [SaveMemberKind.Text]);
        var start = writer.Written.Length;
        writer.WriteText(text);

        var written = writer.Written[start..].ToArray();
        // A string record begins with one type byte and a four-byte object number, so the length
        // prefix is at index 5 and the text starts at 6.
        var prefix = text is null ? written : written[5..6];
        Assert.Equal(Hex(expectedPrefix), prefix);
        if (text is not null)
            Assert.Equal(Encoding.UTF8.GetBytes(text), written[6..]);
    }

    [Fact]
    public void ATextOfMoreThan127BytesTakesATwoByteLengthPrefix()
    {
        var writer = new NrbfRecordWriter("L");
        writer.BeginRecord("R", ["s"], [SaveMemberKind.Text]);
        var start = writer.Written.Length;
        // 100 letters of two bytes give 200 bytes. The prefix holds seven bits per byte, lowest
        // first: 200 is 72 + 128, so 72 with the continuation bit gives C8, and the remaining 1
        // gives 01.
        writer.WriteText(new string('ї', 100));

        Assert.Equal(Hex("C8 01"), writer.Written.Slice(start + 5, 2).ToArray());
        Assert.Equal(start + 5 + 2 + 200, writer.Written.Length);
    }

    [Fact]
    public void EachRecordStartsAFreshStreamWithFreshStringNumbers()
    {
        var writer = new NrbfRecordWriter("L");
        byte[] Once()
        {
            writer.BeginRecord("R", ["s"], [SaveMemberKind.Text]);
            writer.WriteText("same");
            return writer.EndRecord().ToArray();
        }

        // Both calls use the same writer. String numbers or remembered texts carried over from the
        // first record would turn the second "same" into a reference or give it another number.
        Assert.Equal(Once(), Once());
    }

    /// <summary>
    /// Spaces only group the bytes for the reader and are dropped before conversion.
    /// </summary>
    private static byte[] Hex(params string[] parts) => Convert.FromHexString(string.Concat(parts).Replace(" ", ""));
}
