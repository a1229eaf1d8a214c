using System.Text.Json;

namespace Wanderer.Core.Content.Json;

/// <summary>
/// Finds a key given twice in one object of a JSON document. The deserializer would let the last
/// one silently win (and, where it reports a repeat at all, it names neither the key nor its line).
/// </summary>
internal static class JsonDuplicateKeys
{
    /// <summary>The first key repeated within its object and the line (from 1) of the repeat, or null.</summary>
    /// <exception cref="JsonException">The document is not well-formed JSON.</exception>
    public static (string Key, int Line)? Find(ReadOnlySpan<byte> json)
    {
        var reader = new Utf8JsonReader(json, new JsonReaderOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        var objects = new Stack<HashSet<string>>();
        while (reader.Read())
        {
            switch (reader.TokenType)
            {
                case JsonTokenType.StartObject:
                    objects.Push(new HashSet<string>(StringComparer.Ordinal));
                    break;
                case JsonTokenType.EndObject:
                    objects.Pop();
                    break;
                case JsonTokenType.PropertyName:
                    var key = reader.GetString()!;
                    if (!objects.Peek().Add(key))
                        return (key, json[..(int)reader.TokenStartIndex].Count((byte)'\n') + 1);
                    break;
            }
        }
        return null;
    }
}
