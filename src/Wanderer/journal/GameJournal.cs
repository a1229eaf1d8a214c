using System.Buffers;
using System.Text.Json;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Journal;

/// <summary>
/// The journal of the whole game in <see cref="FileName"/> beside the saves, one JSON line per
/// event, oldest first. It is read back when the game scene starts and written again (atomically,
/// off the frame thread on the desktop) by <see cref="Save"/> once entries were added, or when the
/// last write failed or the file was lost (the data directory deleted); each entry
/// keeps its encoded line, so a write only joins the lines. Past <see cref="MaxEntries"/> entries or <see cref="MaxBytes"/>
/// bytes the oldest tenth goes. A file that does not load (too long, unreadable, a line that is
/// not the journal's) is kept aside as journal.jsonl.damaged and the lines that did read start the new one.
/// </summary>
public sealed class GameJournal
{
    public const string FileName = "journal.jsonl";

    /// <summary>The most entries kept: months of play at a few hundred events an hour.</summary>
    public const int MaxEntries = 20_000;

    /// <summary>The most bytes the lines kept may take; the file read back may be twice as long before it is refused.</summary>
    public const int MaxBytes = 8 << 20;

    private readonly OwnFile file;
    private readonly List<JournalEntry> entries = [];
    private readonly List<byte[]> lines = [];
    private readonly ArrayBufferWriter<byte> joined = new();
    private readonly ArrayBufferWriter<byte> line = new();
    private readonly Utf8JsonWriter json;
    private long bytes;
    private bool unsaved;

    public GameJournal(IDataStorage storage, IDevLog log)
    {
        file = new OwnFile(storage, log, FileName, 2 * MaxBytes);
        json = JournalLine.NewWriter(line);
        Load();
    }

    /// <summary>Every entry kept, oldest first.</summary>
    public IReadOnlyList<JournalEntry> Entries => entries;

    /// <summary>Grows with each entry added, so a view knows when to refresh.</summary>
    public int Version { get; private set; }

    public void Add(JournalEntry entry)
    {
        Keep(entry, Encode(entry));
        Trim();
        Version++;
        unsaved = true;
    }

    /// <summary>
    /// Writes the file when entries were added since the last write; when the last write failed or
    /// the file was lost, the lines last joined go again as they are.
    /// </summary>
    public void Save()
    {
        if (!unsaved && !file.IsLost())
            return;
        var written = unsaved || joined.WrittenCount == 0 ? Write() : file.Write(joined.WrittenSpan);
        unsaved = !written;
    }

    private void Load()
    {
        if (file.Read() is not { } contents)
            return;
        var damaged = false;
        ReadOnlySpan<byte> rest = contents;
        while (rest.Length > 0)
        {
            var end = rest.IndexOf((byte)'\n');
            var text = end < 0 ? rest : rest[..end];
            rest = end < 0 ? [] : rest[(end + 1)..];
            if (text.IsEmpty)
                continue;
            if (JournalLine.Read(text) is { } entry)
                Keep(entry, Encode(entry));
            else
                damaged = true;
        }
        var trimmed = Trim();
        if (damaged)
        {
            file.SetAside("a line is not one of the journal's");
            if (entries.Count > 0)
                unsaved = !Write();
        }
        else if (trimmed)
            unsaved = !Write();
    }

    private byte[] Encode(JournalEntry entry)
    {
        line.ResetWrittenCount();
        JournalLine.Write(entry, line, json);
        return line.WrittenSpan.ToArray();
    }

    private void Keep(JournalEntry entry, byte[] encoded)
    {
        entries.Add(entry);
        lines.Add(encoded);
        bytes += encoded.Length;
    }

    /// <summary>Lets the oldest tenth go while the entries pass either bound; true when any went.</summary>
    private bool Trim()
    {
        if (entries.Count <= MaxEntries && bytes <= MaxBytes)
            return false;
        var drop = 0;
        for (long kept = bytes; drop < entries.Count && (entries.Count - drop > MaxEntries * 9 / 10 || kept > MaxBytes * 9L / 10); drop++)
            kept -= lines[drop].Length;
        for (var i = 0; i < drop; i++)
            bytes -= lines[i].Length;
        entries.RemoveRange(0, drop);
        lines.RemoveRange(0, drop);
        return true;
    }

    private bool Write()
    {
        joined.ResetWrittenCount();
        foreach (var encoded in lines)
            joined.Write(encoded);
        return file.Write(joined.WrittenSpan);
    }
}
