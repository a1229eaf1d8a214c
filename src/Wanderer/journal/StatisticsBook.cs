using System.Buffers;
using System.Text.Json;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Journal;

/// <summary>
/// The statistics in <see cref="FileName"/> beside the journal: read at the start of the game
/// scene, written by <see cref="Save"/> once they changed, or when the last write failed or the file
/// was lost (the data directory deleted). A file that does not load is kept aside as
/// statistics.json.damaged and the totals start again from zero.
/// </summary>
public sealed class StatisticsBook
{
    public const string FileName = "statistics.json";

    // A thousand samples and the 86 places take some tens of kilobytes.
    private const int MaxFileLength = 1 << 20;

    private readonly OwnFile file;

    // The bytes last written (none before the first write), in one buffer and writer kept from
    // write to write: during play the totals change with every step and are written every second.
    private readonly ArrayBufferWriter<byte> written = new();
    private readonly Utf8JsonWriter writer;
    private bool unsaved;

    public StatisticsBook(IDataStorage storage, IDevLog log)
    {
        file = new OwnFile(storage, log, FileName, MaxFileLength);
        writer = new Utf8JsonWriter(written);
        Totals = Load();
    }

    public GameStatistics Totals { get; }

    /// <summary>Grows with each change written, so a view knows when to refresh.</summary>
    public int Version { get; private set; }

    /// <summary>Adds a progress sample, thinning the older ones past <see cref="GameStatistics.MaxSamples"/>.</summary>
    public void Sample(double time, int level, long money)
    {
        var samples = Totals.Progress;
        samples.Add(new ProgressSample { Time = time, Level = level, Money = money });
        if (samples.Count <= GameStatistics.MaxSamples)
            return;
        for (var i = samples.Count - 2; i > 0; i -= 2)
            samples.RemoveAt(i);
    }

    /// <summary>The totals changed: a view refreshes, and the next <see cref="Save"/> writes them.</summary>
    public void Changed()
    {
        Version++;
        unsaved = true;
    }

    /// <summary>
    /// Writes the file when the totals changed since the last write; when the last write failed or
    /// the file was lost, writes the bytes last written again as they are, so a write that is only
    /// slow to land (off the frame thread) costs no new encoding.
    /// </summary>
    public void Save()
    {
        if (!unsaved && !file.IsLost())
            return;
        if (unsaved || written.WrittenCount == 0)
            Serialize();
        unsaved = false;
        file.Write(written.WrittenSpan);
    }

    private void Serialize()
    {
        written.ResetWrittenCount();
        writer.Reset();
        JsonSerializer.Serialize(writer, Totals, JournalJsonContext.Default.GameStatistics);
    }

    private GameStatistics Load()
    {
        if (file.Read() is not { } bytes)
            return new GameStatistics();
        try
        {
            if (JsonSerializer.Deserialize(bytes, JournalJsonContext.Default.GameStatistics) is { } read && read.IsSound())
                return read;
            file.SetAside("it holds no statistics");
        }
        catch (JsonException e)
        {
            file.SetAside(e.Message);
        }
        return new GameStatistics();
    }
}
