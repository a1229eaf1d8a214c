/*
 * Turns CSV text into rows in one pass over the characters, with no recovery: the first fault
 * throws a FormatException. Parse collects characters into a field, fields into a row, and passes
 * each finished row to EndRow, which copies it out and empties the shared field list for the next.
 * TranslationTable.Parse is the caller; it relies on the line kept with each row for its own error
 * messages.
 */
using System.Text;

namespace Wanderer.Localization;

/// <summary>
/// Reads an RFC 4180 table (quoted fields, doubled quotes, line feeds inside quotes). A malformed
/// file is an error that names the file and the line where the fault starts.
/// </summary>
public static class TranslationCsv
{
    /// <summary>The rows of the table, each with the line it starts on.</summary>
    public static List<(int Line, string[] Fields)> Parse(string text, string fileName)
    {
        var rows = new List<(int Line, string[] Fields)>();
        var fields = new List<string>();
        var field = new StringBuilder();
        var line = 1;
        var rowLine = 1;
        var i = 0;
        var atFieldStart = true;
        while (i < text.Length)
        {
            var c = text[i];
            if (atFieldStart && c == '"')
            {
                // Kept because line moves on while the quoted text is read; an unclosed quote is
                // reported where it opened.
                var openLine = line;
                i++;
                while (true)
                {
                    if (i >= text.Length)
                        throw new FormatException($"{fileName}:{openLine}: a quoted field is never closed.");
                    if (text[i] == '"')
                    {
                        // A doubled quote stands for one and the field goes on, so "a""b" yields
                        // a"b; a single quote closes it.
                        if (i + 1 < text.Length && text[i + 1] == '"')
                        {
                            field.Append('"');
                            i += 2;
                            continue;
                        }
                        i++;
                        break;
                    }
                    if (text[i] == '\n')
                        line++;
                    field.Append(text[i]);
                    i++;
                }
                atFieldStart = false;
                if (i < text.Length && text[i] is not (',' or '\n' or '\r'))
                    throw new FormatException($"{fileName}:{line}: unexpected text after a closing quote.");
                continue;
            }
            switch (c)
            {
                case ',':
                    fields.Add(field.ToString());
                    field.Clear();
                    atFieldStart = true;
                    i++;
                    break;
                // Skipped so that a CRLF row end leaves no carriage return in the last field;
                // within quotes it is kept.
                case '\r' when i + 1 < text.Length && text[i + 1] == '\n':
                    i++;
                    break;
                case '\n':
                    fields.Add(field.ToString());
                    field.Clear();
                    rows.Add((rowLine, EndRow(fields, fileName, rowLine)));
                    line++;
                    rowLine = line;
                    atFieldStart = true;
                    i++;
                    break;
                default:
                    if (c == '"')
                        throw new FormatException($"{fileName}:{line}: a double quote inside an unquoted field.");
                    field.Append(c);
                    atFieldStart = false;
                    i++;
                    break;
            }
        }
        // Adds a last row that has no line feed after it. Text ending in a line feed leaves all
        // three conditions false, so no extra row appears; "a," still gives two fields, the second
        // empty.
        if (!atFieldStart || field.Length > 0 || fields.Count > 0)
        {
            fields.Add(field.ToString());
            rows.Add((rowLine, EndRow(fields, fileName, rowLine)));
        }
        return rows;
    }

    private static string[] EndRow(List<string> fields, string fileName, int line)
    {
        if (fields.Count == 1 && fields[0].Length == 0)
            throw new FormatException($"{fileName}:{line}: an empty line.");
        // The copy must come before Clear, since the caller reuses this list for the next row.
        var row = fields.ToArray();
        fields.Clear();
        return row;
    }
}
