/*
 * Measures writing and reading the same six save files in two ways, so that the figures can be
 * compared. Setup takes the file bytes from one played game and derives both sides' inputs from
 * them: a pair of delegates per record layout, and an object graph per file for BinaryFormatter.
 * Each benchmark then goes over all six and returns a total.
 */
using System.Runtime.Serialization.Formatters.Binary;
using BenchmarkDotNet.Attributes;
using Wanderer.Compat.Tests;
using Wanderer.Persistence;

namespace Wanderer.Benchmarks;

/// <summary>
/// The six save files of a played game (the compatibility tests' game): encoded by our writer and
/// read by our reader, and the same records written and read by BinaryFormatter through their mirrors.
/// </summary>
[MemoryDiagnoser]
public class SaveRoundBenchmarks
{
    private PlayedGame played = null!;
    private byte[][] files = [];
    private object[] mirrors = [];
    /// <summary>
    /// Delegates hide the six different record types, so one loop can run them all.
    /// </summary>
    private Func<int>[] encoders = [];
    private Func<bool>[] readers = [];
    private readonly MirrorBinder binder = new();
    private readonly MemoryStream stream = new();

    [GlobalSetup]
    public void Setup()
    {
        // BenchmarkDotNet runs the benchmarks in a program of its own, whose runtime configuration lacks the project's switch.
        AppContext.SetSwitch("System.Runtime.Serialization.EnableUnsafeBinaryFormatterSerialization", true);
        played = new PlayedGame();
        var writer = new NrbfRecordWriter(played.Library);
        files = [.. SaveFileFormat.All.Select(played.FileBytes)];
        // Deserializing needs the switch set above; the binder picks the types the files' records
        // become.
        mirrors = [.. files.Select(bytes => new BinaryFormatter { Binder = binder }.Deserialize(new MemoryStream(bytes)))];
        var rounds = new[]
        {
            Round(GameData.Layout, writer), Round(SlotheroData.Layout, writer), Round(ShovokData.Layout, writer),
            Round(TalantsData.Layout, writer), Round(SettingsData.Layout, writer), Round(LvlRewardManagerData.Layout, writer),
        };
        encoders = [.. rounds.Select(round => round.Encode)];
        readers = [.. rounds.Select(round => round.Read)];
    }

    [Benchmark]
    public int OurWriter()
    {
        // The summed length is returned so that the encoding has a used result.
        var bytes = 0;
        foreach (var encode in encoders)
            bytes += encode();
        return bytes;
    }

    [Benchmark]
    public int OurReader()
    {
        // Counts the files that load, so a full round gives 6.
        var loaded = 0;
        foreach (var read in readers)
            loaded += read() ? 1 : 0;
        return loaded;
    }

    [Benchmark]
    public long BinaryFormatterWriter()
    {
        var bytes = 0L;
        foreach (var mirror in mirrors)
        {
            // Cutting the length to zero also brings the position back to the start, so Length
            // below is this one record's size, while the buffer already grown is used again.
            stream.SetLength(0);
            new BinaryFormatter { Binder = binder }.Serialize(stream, mirror);
            bytes += stream.Length;
        }
        return bytes;
    }

    [Benchmark]
    public int BinaryFormatterReader()
    {
        var loaded = 0;
        foreach (var bytes in files)
            loaded += new BinaryFormatter { Binder = binder }.Deserialize(new MemoryStream(bytes)) is null ? 0 : 1;
        return loaded;
    }

    [GlobalCleanup]
    public void Cleanup() => played.Dispose();

    /// <summary>
    /// Reads the record once here, so the encoder's time holds no parsing; the reader parses the
    /// captured bytes anew at each call.
    /// </summary>
    private (Func<int> Encode, Func<bool> Read) Round<TRecord>(SaveRecordLayout<TRecord> layout, NrbfRecordWriter writer)
        where TRecord : class
    {
        var bytes = played.FileBytes(layout);
        var record = layout.Read(bytes).Record!;
        return (() => layout.Encode(writer, record).Length, () => layout.Read(bytes).Status == SaveReadStatus.Loaded);
    }
}
