namespace Wanderer.Core.Content.Json;

/// <summary>Strict parsing of enumerator names in content: exact, case-sensitive, no numbers.</summary>
internal static class EnumNames
{
    public static TEnum Parse<TEnum>(ContentFile file, string record, string text, string what)
        where TEnum : struct, Enum
    {
        var names = Enum.GetNames<TEnum>();
        if (!names.Contains(text))
            throw file.Error(record, $"unknown {what} '{text}' (one of {string.Join(", ", names)})");
        return Enum.Parse<TEnum>(text);
    }
}
