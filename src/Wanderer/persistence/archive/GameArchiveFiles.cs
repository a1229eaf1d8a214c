using System.Text;
using System.Text.Json;
using Wanderer.Compendium;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence.Archive;

/// <summary>
/// The files of the data directory that make up one game: the six save files and the game's own
/// files beside them, by an allow-list of names (a new own file is added here), each with the
/// most it may hold and the check it must pass before it may replace anything.
/// </summary>
public static class GameArchiveFiles
{
    /// <summary>The most the game reads from one of its own files (the journal's limit, the largest).</summary>
    public const int MaxOwnFileLength = 2 * GameJournal.MaxBytes;

    /// <summary>The game's own files: JSON documents, or lines of JSON for ".jsonl".</summary>
    public static IReadOnlyList<string> OwnFileNames { get; } =
        ["preferences.json", LocalLeaderboard.FileName, GameJournal.FileName, StatisticsBook.FileName, FoundMarkers.FileName, ItemLocks.FileName];

    /// <summary>Every name an archive may hold, without a leading '/', save files first.</summary>
    public static IReadOnlyList<string> Names { get; } =
        [.. SaveFileFormat.All.Select(format => format.FileName.TrimStart('/')), .. OwnFileNames];

    public static bool IsKnown(string name) => Names.Contains(name, StringComparer.Ordinal);

    /// <summary>The save file's format, or null for one of the game's own files.</summary>
    public static SaveFileFormat? SaveFormatOf(string name) =>
        SaveFileFormat.All.FirstOrDefault(format => format.FileName.AsSpan(1).SequenceEqual(name));

    public static int MaxLengthOf(string name) => SaveFormatOf(name) is null ? MaxOwnFileLength : NrbfRecordReader.MaxFileLength;

    /// <summary>Why the bytes are not a file the game would load under that name, or null when they are.</summary>
    public static string? ProblemOf(string name, byte[] bytes)
    {
        if (SaveFormatOf(name) is { } format)
            return format.Check(bytes, out var problem) == SaveReadStatus.Loaded ? null : problem ?? "it does not load";
        try
        {
            if (name.EndsWith(".jsonl", StringComparison.Ordinal))
            {
                foreach (var line in Encoding.UTF8.GetString(bytes).Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    JsonDocument.Parse(line).Dispose();
            }
            else
                JsonDocument.Parse(bytes).Dispose();
            return null;
        }
        catch (JsonException e)
        {
            return $"it is not JSON ({e.Message})";
        }
    }
}
