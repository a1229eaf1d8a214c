/*
 * Converts journal entries to UTF-8 JSON lines and back for GameJournal, which encodes an entry
 * when it is added and again after reading it from the file. Write fills a buffer through a writer
 * the caller got from NewWriter and reuses from line to line. Read hands the bytes to Parse, which
 * accepts a line whole or refuses it with null. Both directions go through KindName, so the stored
 * kind names cannot drift apart.
 */
using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;
using Wanderer.Core.Content;

namespace Wanderer.Journal;

/// <summary>
/// One line of the journal file: a JSON object of short names ("t" time, "k" kind, "p" place,
/// "s" subject, "r" rarity, "n" amount, "o" outcome, "m" message key), empty and zero fields left
/// out. Texts longer than <see cref="MaxTextLength"/> are cut, so no line grows past a few kilobytes.
/// </summary>
public static class JournalLine
{
    public const int MaxTextLength = 256;

    /// <summary>
    /// The relaxed encoder leaves most non-ASCII letters as plain UTF-8, yet still escapes control
    /// characters, so a newline inside a text cannot split an entry over two lines.
    /// </summary>
    private static readonly JsonWriterOptions WriterOptions = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    /// <summary>Writes the entry as one line, its newline included.</summary>
    public static void Write(JournalEntry entry, ArrayBufferWriter<byte> output, Utf8JsonWriter json)
    {
        // Reset drops the state of the previous line; without it the writer would refuse a second
        // root object.
        json.Reset(output);
        json.WriteStartObject();
        // Kept to a tenth of a second: 125.37 is stored as 125.4.
        json.WriteNumber("t", Math.Round(entry.Time, 1));
        json.WriteString("k", KindName(entry.Kind));
        WriteText(json, "p", entry.Place);
        WriteText(json, "s", entry.Subject);
        if (entry.Rarity != ItemRare.Default)
            json.WriteNumber("r", (int)entry.Rarity);
        if (entry.Amount != 0)
            json.WriteNumber("n", entry.Amount);
        if (entry.Outcome != 0)
            json.WriteNumber("o", entry.Outcome);
        WriteText(json, "m", entry.Message);
        json.WriteEndObject();
        // The writer holds its bytes back until flushed, so this must come before the newline goes
        // straight to the output.
        json.Flush();
        output.Write("\n"u8);
    }

    public static Utf8JsonWriter NewWriter(ArrayBufferWriter<byte> output) => new(output, WriterOptions);

    /// <summary>The entry of one line, or null when the line is not one the journal writes.</summary>
    public static JournalEntry? Read(ReadOnlySpan<byte> line)
    {
        try
        {
            return Parse(line);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// The last arm takes the member's own name, so renaming a member such as Craft makes lines
    /// already saved unreadable.
    /// </summary>
    public static string KindName(JournalKind kind) => kind switch
    {
        JournalKind.LevelUp => "levelup",
        JournalKind.MapMark => "mapmark",
        JournalKind.AutoFarm => "autofarm",
        _ => kind.ToString().ToLowerInvariant(),
    };

    private static JournalEntry? Parse(ReadOnlySpan<byte> line)
    {
        var reader = new Utf8JsonReader(line);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return null;
        // A missing "t" or "k" leaves -1 or null here, which the final check refuses; the other
        // fields may be absent.
        double time = -1;
        JournalKind? kind = null;
        string place = "", subject = "", message = "";
        long amount = 0;
        int rarity = 0, outcome = 0;
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            // A name that is not exactly one byte becomes '?', which no case takes, so the line is
            // refused.
            var name = reader.ValueSpan.Length == 1 ? (char)reader.ValueSpan[0] : '?';
            if (!reader.Read())
                return null;
            // A value of the wrong type, or a fraction or overflow in "r", "n" or "o", falls to
            // the default and refuses the line. A repeated name keeps its last value.
            switch (name)
            {
                case 't' when reader.TokenType == JsonTokenType.Number: time = reader.GetDouble(); break;
                case 'k' when reader.TokenType == JsonTokenType.String: kind = KindOf(reader.GetString()!); break;
                case 'p' when reader.TokenType == JsonTokenType.String: place = Cut(reader.GetString()!); break;
                case 's' when reader.TokenType == JsonTokenType.String: subject = Cut(reader.GetString()!); break;
                case 'm' when reader.TokenType == JsonTokenType.String: message = Cut(reader.GetString()!); break;
                case 'r' when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var r): rarity = r; break;
                case 'n' when reader.TokenType == JsonTokenType.Number && reader.TryGetInt64(out var n): amount = n; break;
                case 'o' when reader.TokenType == JsonTokenType.Number && reader.TryGetInt32(out var o): outcome = o; break;
                default: return null;
            }
        }
        // The object must be closed with nothing after it. Rarity must be a defined value, but
        // outcome is not checked, so readers of it must cope with any number.
        if (reader.TokenType != JsonTokenType.EndObject || reader.Read() || kind is not { } known || !double.IsFinite(time) || time < 0
            || !Enum.IsDefined((ItemRare)rarity))
            return null;
        return new JournalEntry
        {
            Time = time, Kind = known, Place = place, Subject = subject, Rarity = (ItemRare)rarity, Amount = amount, Outcome = outcome,
            Message = message,
        };
    }

    private static JournalKind? KindOf(string name)
    {
        foreach (var kind in Enum.GetValues<JournalKind>())
            if (KindName(kind) == name)
                return kind;
        return null;
    }

    private static void WriteText(Utf8JsonWriter json, string name, string text)
    {
        if (text.Length > 0)
            json.WriteString(name, text.AsSpan(0, Math.Min(text.Length, MaxTextLength)));
    }

    /// <summary>
    /// Applied on reading too, so an overlong text in an edited file is held to the same limit,
    /// counted in chars.
    /// </summary>
    private static string Cut(string text) => text.Length > MaxTextLength ? text[..MaxTextLength] : text;
}
