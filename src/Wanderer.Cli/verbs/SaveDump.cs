using System.Formats.Nrbf;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wanderer.Cli.Verbs;

/// <summary>
/// Writes the six save files as one JSON object keyed by file name: each with its status, its
/// problem when it does not load, and, when it decodes, its class and its members by name in
/// file order.
/// </summary>
public static class SaveDump
{
    public static void Write(Stream output, string directory, IReadOnlyList<SaveInspection> files)
    {
        using var json = new Utf8JsonWriter(output, new JsonWriterOptions
        {
            Indented = true,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        });
        json.WriteStartObject();
        json.WriteString("directory", directory);
        json.WriteStartObject("files");
        foreach (var file in files)
        {
            json.WriteStartObject(file.FileName);
            json.WriteString("status", file.Status);
            if (file.Problem is not null)
                json.WriteString("problem", file.Problem);
            if (file.Contents is { } contents)
                WriteContents(json, contents);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static void WriteContents(Utf8JsonWriter json, ClassRecord contents)
    {
        json.WriteString("class", contents.TypeName.FullName);
        json.WriteStartObject("members");
        foreach (var name in contents.MemberNames)
        {
            json.WritePropertyName(name);
            WriteValue(json, contents.GetRawValue(name));
        }
        json.WriteEndObject();
    }

    private static void WriteValue(Utf8JsonWriter json, object? value)
    {
        switch (value)
        {
            case null:
                json.WriteNullValue();
                break;
            case bool boolean:
                json.WriteBooleanValue(boolean);
                break;
            case string text:
                json.WriteStringValue(text);
                break;
            case int integer:
                json.WriteNumberValue(integer);
                break;
            case float single when float.IsFinite(single):
                json.WriteNumberValue(single);
                break;
            case double number when double.IsFinite(number):
                json.WriteNumberValue(number);
                break;
            case SerializationRecord nested:
                json.WriteStringValue($"<{nested.RecordType}>");
                break;
            default:
                // Other primitives of a foreign file, and floats that JSON cannot hold (NaN, infinities).
                json.WriteStringValue(Convert.ToString(value, CultureInfo.InvariantCulture));
                break;
        }
    }
}
