using System.Text;

namespace Wanderer.Platform.Services;

/// <summary>
/// Reads a whole file of at most a given length. The length is checked before the file is opened
/// and the read never goes past it, so a link to a device or to a huge file costs nothing; a
/// file of length 0 is never opened either, since devices and pipes report that length and a
/// pipe would block the reader.
/// </summary>
public static class BoundedFile
{
    public const string Empty = "the file is empty";

    /// <summary>The most any content file (game data, label and translation tables) may hold: far above anything authored.</summary>
    public const int MaxContentLength = 16 << 20;

    /// <summary>The file's bytes, or null with the reason it was not read (never throws for the file itself).</summary>
    public static byte[]? Read(string path, int maxLength, out string? problem)
    {
        try
        {
            problem = Refusal(path, maxLength, out var length);
            return problem is null ? ReadAtMost(path, length, maxLength, out problem) : null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = $"the file cannot be read: {e.Message}";
            return null;
        }
    }

    /// <summary>The file as UTF-8 text without its byte-order mark, or null with the reason it was not read.</summary>
    public static string? ReadText(string path, int maxLength, out string? problem)
    {
        if (Read(path, maxLength, out problem) is not { } bytes)
            return null;
        ReadOnlySpan<byte> text = bytes;
        return Encoding.UTF8.GetString(text.StartsWith(Encoding.UTF8.Preamble) ? text[Encoding.UTF8.Preamble.Length..] : text);
    }

    /// <summary>Why the entry at <paramref name="path"/> is not a file to read, judged from its metadata alone.</summary>
    private static string? Refusal(string path, int maxLength, out long length)
    {
        length = 0;
        if (Directory.Exists(path))
            return "it is a directory, not a file";
        var entry = new FileInfo(path);
        if (!entry.Exists)
            return "there is no file";
        // A link's own length is that of the path it holds; the file it leads to is what gets read.
        var file = entry.LinkTarget is null ? entry : entry.ResolveLinkTarget(returnFinalTarget: true) as FileInfo;
        if (file is not { Exists: true })
            return $"it is a link to {entry.LinkTarget}, where there is no file";
        length = file.Length;
        if (length == 0)
            return Empty;
        return length > maxLength ? $"the file is {length} bytes long, more than the {maxLength} allowed" : null;
    }

    private static byte[]? ReadAtMost(string path, long length, int maxLength, out string? problem)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 1);
        var buffer = new byte[Math.Min(length, maxLength) + 1];
        var total = 0;
        // The file may have grown since its length was read: the buffer grows with it, to one byte past the limit.
        while (total <= maxLength)
        {
            if (total == buffer.Length)
                Array.Resize(ref buffer, (int)Math.Min(buffer.Length * 2L, maxLength + 1L));
            var read = stream.Read(buffer, total, buffer.Length - total);
            if (read == 0)
                break;
            total += read;
        }
        problem = total switch
        {
            0 => Empty,
            _ when total > maxLength => $"the file grew past the {maxLength} bytes allowed while it was read",
            _ => null,
        };
        return problem is null ? buffer[..total] : null;
    }
}
