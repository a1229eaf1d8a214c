/*
 * Exercises the check that names faults in the label table, first on literal tables, then through
 * the label dictionary's log, and last on the table in the repository. The lookup tolerates these
 * faults and carries on, so the check is what makes them visible. Problems are compared as exact
 * text, including the line number.
 */
using Wanderer.Localization;
using Wanderer.Platform.Services;
using LabelDictionary = Wanderer.Localization.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LabelTableCheckTests
{
    private const string Header = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n";

    [Theory]
    [InlineData(Header + "\"play\",\"Play\",\"Играть\",\"Грати\"\n")]
    [InlineData(Header + "\"play\",\"Play\",\"Играть\",\"Грати\"")]
    [InlineData(Header + "\"hello\",\"Hi, you\",\"Привет\",\"Привіт\"\n")]
    public void AWellFormedTableHasNoProblems(string csv) => Assert.Empty(LabelTableCheck.Problems(csv));

    [Theory]
    [InlineData("", "Local.csv: the file is missing or empty; every label shows its key")]
    [InlineData(" \n", "Local.csv: the file is missing or empty; every label shows its key")]
    [InlineData(Header + "\"a\",\"E\"\n", "Local.csv:2: 2 cells where the header has 4; the columns it lacks give no text")]
    [InlineData(Header + "\"a\",\"E\",\"R\",\"U\"\n\n\"b\",\"E\",\"R\",\"U\"\n", "Local.csv:3: 1 cell where the header has 4; the columns it lacks give no text")]
    [InlineData(Header + "\"a\",\"E\",\"R\",\"U\",\"X\"\n", "Local.csv:2: 5 cells where the header has 4")]
    [InlineData(Header + "\"a\",\"E\",\"R\",\"U\"\n\"b\",\"E,\"R\",\"U\"\n", "Local.csv:3: a quote is not closed")]
    [InlineData(Header + "\"a\",\"E\",\"R\",\"U\"\n\"c\",\"E\",\"R\",\"U\"\n\"a\",\"2\",\"R\",\"U\"\n",
        "Local.csv:4: the key 'a' is already on line 2; that first row is used")]
    public void EachFaultTheLookupPassesOverIsNamedWithItsLine(string csv, string problem) =>
        Assert.Contains(problem, LabelTableCheck.Problems(csv));

    [Fact]
    public void TheLabelsLogEachProblemOnceAndKeepTheirLookupRules()
    {
        var log = new RecordingDevLog();
        var labels = new LabelDictionary(new FakeTextAssets(Header + "\"a\",\"first\",\"R\",\"U\"\n\"a\",\"second\",\"R\",\"U\"\n\"b\",\"E\"\n"), log);

        // Lookups in two languages follow, yet the log may hold each problem just once.
        labels.SetLanguage(LocalizationLanguage.English);
        Assert.Equal("first", labels.GetLocalisedValue("a"));
        Assert.Equal("E", labels.GetLocalisedValue("b"));
        // Row "b" has only a key and an English cell, so in Ukrainian the key itself is returned.
        labels.SetLanguage(LocalizationLanguage.Ukraine);
        Assert.Equal("b", labels.GetLocalisedValue("b"));

        Assert.Equal(
            [
                "error: Local.csv:3: the key 'a' is already on line 2; that first row is used",
                "error: Local.csv:4: 2 cells where the header has 4; the columns it lacks give no text",
            ],
            log.Lines);
    }

    [Fact]
    public void TheShippedTableHasFourQuotedCellsARowWithBalancedQuotesAndUniqueKeys()
    {
        // The label table lies one folder above the translation tables.
        var csv = File.ReadAllText(Path.Combine(ShippedTables.Folder, "..", CSVLoader.FileName));

        Assert.Equal(4, CSVLoader.Cells(CSVLoader.Lines(csv)[0]).Length);
        Assert.Empty(LabelTableCheck.Problems(csv));
        // The last line is left out because a file ending in a line feed yields an empty one
        // there, which the four-cell pattern would refuse.
        Assert.All(CSVLoader.Lines(csv).SkipLast(1), line => Assert.Matches("^\"[^\"]*\"(,\"[^\"]*\"){3}$", line));
    }
}
