/*
 * Guards the shape of the translation tables in the repository: header, row counts, unique keys,
 * filled cells, quoting and stray Cyrillic in English texts. Most tests parse the raw file, so
 * that they see rows and cells directly, while others go through the loaded tables to confirm that
 * both agree. Adding or removing a row means changing its count in RowCounts as well.
 */
using System.Text.RegularExpressions;
using Wanderer.Localization;

namespace Wanderer.Tests.Localization;

public sealed partial class ShippedTableStructureTests
{
    private const string VictoryKey = "Перемога! був знищений. Ви отримали:досвіду та предмет";

    public static TheoryData<string, int> RowCounts => new()
    {
        { "messages", 55 },
        { "events", 7 },
        { "talents", 44 },
        { "items", 399 },
        { "enemies", 90 },
        { "locations", 87 },
        { "search", 32 },
    };

    /// <summary>
    /// Derived from RowCounts, so a table added there is picked up by the other tests too.
    /// </summary>
    public static TheoryData<string> Names => new(RowCounts.Select(row => (string)row[0]));

    [Theory]
    [MemberData(nameof(RowCounts))]
    public void TableHasTheFixedHeaderAndItsRowCount(string name, int count)
    {
        var rows = TranslationCsv.Parse(ShippedTables.RawText(name), name);

        Assert.Equal(["key", "uk", "ru", "en"], rows[0].Fields);
        // The parser returns the header as a row, hence the extra one; the loaded table counts
        // data rows only.
        Assert.Equal(count + 1, rows.Count);
        Assert.Equal(count, ShippedTables.Loaded(name).Count);
        Assert.EndsWith(name + ".csv", ShippedTables.Loaded(name).Name, StringComparison.Ordinal);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryRowHasAUniqueKeyAndFourNonEmptyCells(string name)
    {
        var rows = TranslationCsv.Parse(ShippedTables.RawText(name), name).Skip(1).ToList();

        Assert.All(rows, row =>
        {
            Assert.Equal(4, row.Fields.Length);
            Assert.All(row.Fields, cell => Assert.NotEqual("", cell));
        });
        var repeated = rows.GroupBy(row => row.Fields[0], StringComparer.Ordinal).Where(group => group.Count() > 1);
        Assert.Empty(repeated.Select(group => group.Key));
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryFieldIsQuotedInTheRawFile(string name)
    {
        var text = ShippedTables.RawText(name);
        var position = 0;
        var line = 1;
        while (position < text.Length)
        {
            // The pattern starts with \G, so a match must begin exactly at position and cannot
            // skip over a malformed stretch to a later good row.
            var row = QuotedRow().Match(text, position);
            Assert.True(row.Success, $"{name}.csv:{line}: a row that is not four quoted fields.");
            // Line feeds inside quoted fields count too, which keeps the reported line true to the
            // file when a row spans several lines.
            line += row.Value.Count(c => c == '\n');
            position += row.Length;
        }
    }

    [Fact]
    public void EnglishTextsAreFreeOfCyrillicExceptTheRowsWhoseTextIsTheKey()
    {
        var cyrillic = new List<(string Table, string Key)>();
        foreach (var name in Names)
        {
            foreach (var (_, fields) in TranslationCsv.Parse(ShippedTables.RawText(name), name).Skip(1))
            {
                // Field 3 is the English column, and the range is the Unicode Cyrillic block.
                if (fields[3].Any(c => c is >= '\u0400' and <= '\u04FF'))
                    cyrillic.Add((name, fields[0]));
            }
        }

        // The comparison is ordered: tables in the order of RowCounts, then rows as they stand in
        // the file.
        Assert.Equal([("messages", VictoryKey), ("items", "АС69")], cyrillic);
    }

    [Theory]
    [InlineData("items", "АС69")]
    [InlineData("messages", VictoryKey)]
    public void RowKeptInCyrillicReadsItsKeyInEveryLanguage(string name, string key)
    {
        var table = ShippedTables.Loaded(name);

        Assert.All([0, 1, 2], landId =>
        {
            Assert.True(table.TryGet(key, landId, out var text));
            Assert.Equal(key, text);
        });
    }

    // Four fields, each in double quotes (doubled quotes and line feeds allowed inside), then a line feed or the end.
    [GeneratedRegex("\\G\"[^\"]*(?:\"\"[^\"]*)*\"(?:,\"[^\"]*(?:\"\"[^\"]*)*\"){3}(?:\\n|\\z)")]
    private static partial Regex QuotedRow();
}
