using System.Text.RegularExpressions;
using Wanderer.Platform.Services;

namespace Wanderer.Localization;

/// <summary>Reads one column of the interface-label table "Local" into a key-to-text dictionary.</summary>
public sealed partial class CSVLoader(ITextAssets assets)
{
    public const string ResourceName = "Local";

    /// <summary>The table's file name, as problems with it are reported.</summary>
    public const string FileName = ResourceName + ".csv";

    private const char LineSeparetor = '\n';
    private static readonly string[] fieldSeparator = ["\",\""];

    public string csvFile = "";

    public void LoadCSV() => csvFile = assets.Load(ResourceName) ?? "";

    /// <summary>
    /// The key-to-text dictionary of the column whose header contains <paramref name="attributedID"/>.
    /// Lines split at commas outside double quotes; the first row with a key wins.
    /// </summary>
    public Dictionary<string, string> GetDictonatyVelues(string attributedID)
    {
        var dictionary = new Dictionary<string, string>(StringComparer.Ordinal);
        var lines = Lines(csvFile);
        var headers = lines[0].Split(fieldSeparator, StringSplitOptions.None);
        var column = Array.FindIndex(headers, header => header.Contains(attributedID, StringComparison.Ordinal));
        if (column < 0)
            return dictionary;
        for (var i = 1; i < lines.Length; i++)
        {
            var fields = Cells(lines[i]);
            if (fields.Length <= column)
                continue;
            var key = Clean(fields[0]);
            dictionary.TryAdd(key, Clean(fields[column]));
        }
        return dictionary;
    }

    /// <summary>The lines of the table as the lookup reads them: the header first.</summary>
    public static string[] Lines(string csv) => csv.Split(LineSeparetor);

    /// <summary>A line's cells, split at commas outside double quotes, quotes still on.</summary>
    public static string[] Cells(string line) => FieldSplitter().Split(line);

    // Leading spaces and quotes go, then trailing quotes; trailing spaces stay.
    public static string Clean(string field) => field.TrimStart(' ', '"').TrimEnd('"');

    [GeneratedRegex(",(?=(?:[^\"]*\"[^\"]*\")*(?![^\"]*\"))")]
    private static partial Regex FieldSplitter();
}
