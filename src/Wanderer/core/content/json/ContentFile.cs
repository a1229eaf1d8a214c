using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Wanderer.Platform.Services;

namespace Wanderer.Core.Content.Json;

/// <summary>One file of the content folder: reads it and words its errors.</summary>
internal sealed class ContentFile
{
    private static ReadOnlySpan<byte> Utf8ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private readonly string path;

    public ContentFile(string contentDirectory, string fileName)
    {
        path = Path.Combine(contentDirectory, fileName);
        var folder = Path.GetFileName(Path.TrimEndingDirectorySeparator(Path.GetFullPath(contentDirectory)));
        DisplayName = $"{folder}/{fileName}";
    }

    /// <summary>The content folder's name and the file name, as errors show it.</summary>
    public string DisplayName { get; }

    public T Read<T>(JsonTypeInfo<T> typeInfo)
    {
        if (!Path.Exists(path))
            throw Error(null, "the file is missing");
        // Read whole: the stream reader of System.Text.Json lets nulls through where the annotations forbid them.
        ReadOnlySpan<byte> bytes = BoundedFile.Read(path, BoundedFile.MaxContentLength, out var problem) ?? throw Error(null, problem!);
        if (bytes.StartsWith(Utf8ByteOrderMark))
            bytes = bytes[Utf8ByteOrderMark.Length..];
        try
        {
            if (JsonDuplicateKeys.Find(bytes) is var (key, keyLine))
                throw Error(null, $"line {keyLine}: the key '{key}' is given twice in one object");
            return JsonSerializer.Deserialize(bytes, typeInfo) ?? throw Error(null, "the file holds null instead of an object");
        }
        catch (JsonException e)
        {
            throw Error(null, e.LineNumber is { } line ? $"line {line + 1}: {WithoutPosition(e.Message)}" : e.Message);
        }
    }

    public ContentException Error(string? record, string detail) => new(DisplayName, record, detail);

    /// <summary>The serializer appends "| LineNumber: ..." counted from 0; the line is given from 1 instead.</summary>
    private static string WithoutPosition(string message)
    {
        var positionAt = message.IndexOf(" | LineNumber:", StringComparison.Ordinal);
        return positionAt < 0 ? message : message[..positionAt];
    }
}
