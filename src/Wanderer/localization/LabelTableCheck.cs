namespace Wanderer.Localization;

/// <summary>
/// What the lookup of the interface-label table passes over without a word: an empty table, a
/// line with another number of cells than the header (a short one gives no text for the columns
/// it lacks), an unbalanced quote, a key given again (the first row wins). Each problem is one
/// line naming the file and the line.
/// </summary>
public static class LabelTableCheck
{
    public static List<string> Problems(string csv)
    {
        var file = CSVLoader.FileName;
        if (string.IsNullOrWhiteSpace(csv))
            return [$"{file}: the file is missing or empty; every label shows its key"];
        var problems = new List<string>();
        var lines = CSVLoader.Lines(csv);
        var width = CSVLoader.Cells(lines[0]).Length;
        var firstLineOfKey = new Dictionary<string, int>(StringComparer.Ordinal);
        for (var i = 0; i < lines.Length; i++)
        {
            var number = i + 1;
            var line = lines[i];
            // The line feed that ends the last line leaves nothing after it.
            if (i == lines.Length - 1 && line.Length == 0)
                break;
            if (line.Count(c => c == '"') % 2 != 0)
                problems.Add($"{file}:{number}: a quote is not closed");
            var cells = CSVLoader.Cells(line);
            if (cells.Length != width)
            {
                var effect = cells.Length < width ? "; the columns it lacks give no text" : "";
                var count = cells.Length == 1 ? "1 cell" : $"{cells.Length} cells";
                problems.Add($"{file}:{number}: {count} where the header has {width}{effect}");
            }
            if (i == 0)
                continue;
            var key = CSVLoader.Clean(cells[0]);
            if (!firstLineOfKey.TryAdd(key, number))
                problems.Add($"{file}:{number}: the key '{key}' is already on line {firstLineOfKey[key]}; that first row is used");
        }
        return problems;
    }
}
