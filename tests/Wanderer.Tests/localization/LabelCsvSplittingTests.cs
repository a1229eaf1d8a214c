using Wanderer.Localization;

namespace Wanderer.Tests.Localization;

public sealed class LabelCsvSplittingTests
{
    private const string Header = "\"Key\",\"Eng\",\"Рус\",\"UA\"\n";
    private const string Hello = "\"hello\",\"Hi, you\",\"Привет\",\"Привіт\"";

    private static Dictionary<string, string> Column(string csv, string column)
    {
        var loader = new CSVLoader(new FakeTextAssets(csv));
        loader.LoadCSV();
        return loader.GetDictonatyVelues(column);
    }

    [Theory]
    // Quoted header fields name the columns 1, 2 and 3; a comma inside quotes stays in the field.
    [InlineData(Header + Hello, "Eng", "hello", "Hi, you")]
    [InlineData(Header + Hello, "Рус", "hello", "Привет")]
    [InlineData(Header + Hello, "UA", "hello", "Привіт")]
    // The header, not the position, decides which column belongs to a language.
    [InlineData("\"Key\",\"UA\",\"Eng\",\"Рус\"\n\"k\",\"u\",\"e\",\"r\"", "Eng", "k", "e")]
    [InlineData("\"Key\",\"UA\",\"Eng\",\"Рус\"\n\"k\",\"u\",\"e\",\"r\"", "UA", "k", "u")]
    // The first row with a key wins.
    [InlineData(Header + "\"a\",\"first\",\"x\",\"y\"\n\"a\",\"second\",\"x\",\"y\"", "Eng", "a", "first")]
    // Leading spaces and quotes go.
    [InlineData(Header + "\"a\", \"Hi\",\"x\",\"y\"", "Eng", "a", "Hi")]
    [InlineData(Header + "  \"a\",\"Hi\",\"x\",\"y\"", "Eng", "a", "Hi")]
    // Only leading quotes are removed with spaces: a space after the closing quote keeps both.
    [InlineData(Header + "\"a\",\"Hi\" ,\"x\",\"y\"", "Eng", "a", "Hi\" ")]
    // A carriage return before the line feed stays part of the line, so of its last field.
    [InlineData("\"Key\",\"Eng\",\"Рус\",\"UA\"\r\n\"a\",\"E\",\"R\",\"U\"\r\n", "UA", "a", "U\"\r")]
    [InlineData("\"Key\",\"Eng\",\"Рус\",\"UA\"\r\n\"a\",\"E\",\"R\",\"U\"\r\n", "Eng", "a", "E")]
    // A line with too few fields for the column is skipped, but serves the columns it has.
    [InlineData(Header + "\"a\",\"E\"\n", "Eng", "a", "E")]
    [InlineData(Header + "\"a\",\"E\"\n", "Рус", "a", null)]
    // The empty last line adds no entry.
    [InlineData(Header + Hello + "\n", "Eng", "", null)]
    public void FieldsSplitAndTrimLikeTheLabelTable(string csv, string column, string key, string? expected)
    {
        var dictionary = Column(csv, column);

        if (expected is null)
            Assert.False(dictionary.ContainsKey(key));
        else
            Assert.Equal(expected, dictionary[key]);
    }

    [Fact]
    public void EveryLineAfterTheHeaderWithEnoughFieldsBecomesOneEntry()
    {
        var csv = Header + Hello + "\n\"bye\",\"Bye\",\"Пока\",\"Бувай\"\n\"short\"\n";

        var dictionary = Column(csv, "Рус");

        Assert.Equal(new Dictionary<string, string> { ["hello"] = "Привет", ["bye"] = "Пока" }, dictionary);
    }
}
