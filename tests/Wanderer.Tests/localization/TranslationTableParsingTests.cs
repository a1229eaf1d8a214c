/*
 * Feeds literal CSV text to the translation table parser to fix which tables it rejects and how it
 * reads quoted fields. Unlike the label table, a malformed translation table is refused as a
 * whole, with an exception naming the file and line.
 */
using System.Text.RegularExpressions;
using Wanderer.Localization;

namespace Wanderer.Tests.Localization;

public sealed class TranslationTableParsingTests
{
    private const string Header = "\"key\",\"uk\",\"ru\",\"en\"\n";
    private const string Row = "\"a\",\"б\",\"в\",\"g\"\n";
    private const string TwoLineRow = "\"long\",\"рядок\nдругий\",\"в\",\"g\"\n";

    [Theory]
    [InlineData(Header + Row + "\"b\",\"never closed\n", 3)]
    [InlineData(Header + TwoLineRow + "\"b\",\"б\",\"в\",\"g\n", 4)]
    [InlineData(Header + Row + "\"b\",\"б\"x,\"в\",\"g\"\n", 3)]
    [InlineData("\"key\",\"uk\",\"en\",\"ru\"\n" + Row, 1)]
    [InlineData("\"key\",\"uk\",\"ru\"\n" + Row, 1)]
    [InlineData("", 1)]
    [InlineData(Header + Row + "\"b\",\"б\",\"в\"\n", 3)]
    [InlineData(Header + TwoLineRow + "\"b\",\"б\",\"в\",\"g\",\"extra\"\n", 4)]
    [InlineData(Header + Row + TwoLineRow + "\"a\",\"x\",\"y\",\"z\"\n", 5)]
    public void MalformedTableIsRejectedNamingTheFileAndLine(string csv, int line)
    {
        var error = Assert.Throws<FormatException>(() => TranslationTable.Parse("broken.csv", csv));

        var location = Regex.Match(error.Message, @"broken\.csv:(\d+)");
        Assert.True(location.Success, error.Message);
        Assert.Equal(line.ToString(System.Globalization.CultureInfo.InvariantCulture), location.Groups[1].Value);
    }

    [Fact]
    public void QuotedFieldsKeepDoubledQuotesLineFeedsAndCommas()
    {
        // Rows end in a carriage return and line feed here, which must not leak into the fields,
        // while the line feeds inside quotes must survive.
        var csv = "\"key\",\"uk\",\"ru\",\"en\"\r\n\"say\",\"Він сказав: \"\"Так\"\"\",\"a,\nb\",\"end\n\"\r\n";

        var table = TranslationTable.Parse("quoted.csv", csv);

        Assert.Equal(1, table.Count);
        Assert.True(table.TryGet("say", 0, out var ukrainian));
        Assert.Equal("Він сказав: \"Так\"", ukrainian);
        Assert.True(table.TryGet("say", 1, out var russian));
        Assert.Equal("a,\nb", russian);
        Assert.True(table.TryGet("say", 2, out var english));
        Assert.Equal("end\n", english);
    }
}
