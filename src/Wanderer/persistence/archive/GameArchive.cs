using System.IO.Compression;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// One game as a zip archive: one member per file, named by its plain name, at the top level,
/// holding the file's bytes. Reading trusts nothing in the archive: only known names, only
/// regular files, no name twice, every member within its limit both as declared and as actually
/// inflated, and every member loading as the game would load it.
/// </summary>
public static class GameArchive
{
    /// <summary>The most an archive file may be: every member at its limit fits well within it.</summary>
    public const int MaxArchiveLength = 64 << 20;

    // The Unix file type that zip tools keep in the high half of the external attributes.
    private const int UnixTypeMask = 0xF000;
    private const int UnixRegularFile = 0x8000;

    /// <summary>The game's files in the data directory that are there and load, by name; <paramref name="problems"/> names each one left out.</summary>
    public static SortedDictionary<string, byte[]> Collect(IDataStorage storage, List<string> problems)
    {
        var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
        foreach (var name in GameArchiveFiles.Names)
        {
            if (!storage.Exists(name))
                continue;
            var bytes = storage.Read(name, GameArchiveFiles.MaxLengthOf(name), out var unreadable);
            var problem = bytes is null ? unreadable : GameArchiveFiles.ProblemOf(name, bytes);
            if (problem is null)
                files.Add(name, bytes!);
            else
                problems.Add($"{name} does not load: {problem}");
        }
        return files;
    }

    public static void Write(Stream output, IReadOnlyDictionary<string, byte[]> files, DateTimeOffset writtenAt)
    {
        using var zip = new ZipArchive(output, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (name, bytes) in files)
        {
            var entry = zip.CreateEntry(name, CompressionLevel.Optimal);
            entry.LastWriteTime = writtenAt;
            entry.ExternalAttributes = (UnixRegularFile | 0x1A4) << 16;
            using var stream = entry.Open();
            stream.Write(bytes);
        }
    }

    /// <summary>The archive's files by name, every one checked.</summary>
    /// <exception cref="GameArchiveException">Anything in the archive is not part of a game the game would load.</exception>
    public static SortedDictionary<string, byte[]> Read(Stream input)
    {
        if (input.CanSeek && input.Length > MaxArchiveLength)
            throw new GameArchiveException($"the archive is {input.Length} bytes long, more than the {MaxArchiveLength} allowed");
        ZipArchive zip;
        try
        {
            zip = new ZipArchive(input, ZipArchiveMode.Read, leaveOpen: true);
        }
        catch (InvalidDataException e)
        {
            throw new GameArchiveException($"it is not a whole zip archive ({e.Message})");
        }
        using (zip)
        {
            var files = new SortedDictionary<string, byte[]>(StringComparer.Ordinal);
            foreach (var entry in zip.Entries)
            {
                var name = entry.FullName;
                if (!GameArchiveFiles.IsKnown(name))
                    throw new GameArchiveException($"the archive holds '{name}', which is not a file of the game");
                var type = (entry.ExternalAttributes >> 16) & UnixTypeMask;
                if (type is not (0 or UnixRegularFile))
                    throw new GameArchiveException($"{name} in the archive is not a regular file (a link or a device)");
                if (files.ContainsKey(name))
                    throw new GameArchiveException($"the archive holds {name} twice");
                var bytes = Inflate(entry, GameArchiveFiles.MaxLengthOf(name));
                if (GameArchiveFiles.ProblemOf(name, bytes) is { } problem)
                    throw new GameArchiveException($"{name} in the archive does not load: {problem}");
                files.Add(name, bytes);
            }
            if (!files.Keys.Any(name => GameArchiveFiles.SaveFormatOf(name) is not null))
                throw new GameArchiveException("the archive holds no save file");
            return files;
        }
    }

    /// <summary>The member's bytes, never inflating past the limit whatever length the archive declares.</summary>
    private static byte[] Inflate(ZipArchiveEntry entry, int maxLength)
    {
        if (entry.Length > maxLength)
            throw new GameArchiveException($"{entry.FullName} in the archive is {entry.Length} bytes long, more than the {maxLength} allowed");
        try
        {
            using var stream = entry.Open();
            using var inflated = new MemoryStream();
            var chunk = new byte[64 * 1024];
            int read;
            while ((read = stream.Read(chunk)) > 0)
            {
                if (inflated.Length + read > maxLength)
                    throw new GameArchiveException($"{entry.FullName} in the archive inflates past the {maxLength} bytes allowed");
                inflated.Write(chunk, 0, read);
            }
            return inflated.ToArray();
        }
        catch (InvalidDataException e)
        {
            throw new GameArchiveException($"{entry.FullName} in the archive is damaged ({e.Message})");
        }
    }
}
