/*
 * Holds one table in memory, keyed by the first column. Load reads the file and hands its text to
 * Parse, which checks the header, the field count and key uniqueness before the private
 * constructor runs, so an instance has three texts for every key. Lookups then go through TryGet,
 * and the caller chooses what to show for an unknown key.
 */
using Wanderer.Platform.Services;

namespace Wanderer.Localization;

/// <summary>One translation table: a Ukrainian key to its Ukrainian, Russian and English texts.</summary>
public sealed class TranslationTable
{
    private static readonly string[] Header = ["key", "uk", "ru", "en"];

    /// <summary>
    /// Each value holds the texts in header order without the key: 0 uk, 1 ru, 2 en.
    /// </summary>
    private readonly Dictionary<string, string[]> rows;

    private TranslationTable(string name, Dictionary<string, string[]> rows)
    {
        Name = name;
        this.rows = rows;
    }

    public string Name { get; }

    public int Count => rows.Count;

    public IEnumerable<string> Keys => rows.Keys;

    /// <summary>The text of <paramref name="key"/> for the language id (1 Russian, 0 Ukrainian, else English).</summary>
    public bool TryGet(string key, int landId, out string text)
    {
        // Only the key's presence decides the result; an empty cell still counts as found.
        if (rows.TryGetValue(key, out var texts))
        {
            text = LanguageGame.Pick(landId, texts[0], texts[1], texts[2]);
            return true;
        }
        text = "";
        return false;
    }

    public static TranslationTable Parse(string name, string csv)
    {
        var parsed = TranslationCsv.Parse(csv, name);
        // Names and order must match exactly, because the cells below are taken by position. The
        // count test comes first, as empty text gives no rows.
        if (parsed.Count == 0 || !parsed[0].Fields.AsSpan().SequenceEqual(Header))
            throw new FormatException($"{name}:1: the header must be \"key\",\"uk\",\"ru\",\"en\".");
        // Ordinal keys match character for character, so a difference in case makes another key.
        var rows = new Dictionary<string, string[]>(parsed.Count, StringComparer.Ordinal);
        for (var i = 1; i < parsed.Count; i++)
        {
            var (line, row) = parsed[i];
            if (row.Length != Header.Length)
                throw new FormatException($"{name}:{line}: the row '{row[0]}' has {row.Length} fields instead of {Header.Length}.");
            if (!rows.TryAdd(row[0], [row[1], row[2], row[3]]))
                throw new FormatException($"{name}:{line}: the key '{row[0]}' appears twice.");
        }
        return new TranslationTable(name, rows);
    }

    /// <summary>Loads "&lt;folder&gt;/&lt;name&gt;.csv"; a missing or malformed file is a start-up error naming it.</summary>
    public static TranslationTable Load(string folder, string name)
    {
        var path = Path.Combine(folder, name + ".csv");
        if (!Path.Exists(path))
            throw new FileNotFoundException($"The translation table {path} is missing.", path);
        var text = BoundedFile.ReadText(path, BoundedFile.MaxContentLength, out var problem)
            ?? throw new FormatException($"{path}: {problem}.");
        // The full path becomes the table's Name and prefixes its parse errors.
        return Parse(path, text);
    }
}
