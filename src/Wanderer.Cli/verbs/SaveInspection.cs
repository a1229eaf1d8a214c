using System.Formats.Nrbf;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Cli.Verbs;

/// <summary>What one save file of a data directory holds, judged as the game would judge it at start.</summary>
public sealed record SaveInspection(SaveFileFormat Format, string Status, string? Problem, ClassRecord? Contents)
{
    public const string Missing = "missing";
    public const string Loaded = "loaded";
    public const string OtherClass = "other class";
    public const string Damaged = "damaged";

    /// <summary>The file's name without the leading '/' (as in "player.main").</summary>
    public string FileName => Format.FileName.TrimStart('/');

    /// <summary>True unless something is at the file's name and the game could not load it.</summary>
    public bool Loads => Status is Missing or Loaded;

    public static SaveInspection Of(IDataStorage storage, SaveFileFormat format)
    {
        if (!storage.Exists(format.FileName))
            return new SaveInspection(format, Missing, null, null);
        if (format.ReadBytes(storage, out var unreadable) is not { } bytes)
            return new SaveInspection(format, Damaged, unreadable, null);
        var status = format.Check(bytes, out var problem) switch
        {
            SaveReadStatus.Loaded => Loaded,
            SaveReadStatus.OtherClass => OtherClass,
            _ => Damaged,
        };
        return new SaveInspection(format, status, problem, NrbfRecordReader.Decode(bytes, out _) as ClassRecord);
    }
}
