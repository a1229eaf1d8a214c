using System.Runtime.InteropServices;
using Wanderer.Platform.Services;

namespace Wanderer.Persistence;

/// <summary>
/// One of the six save files: its name, the class of the record it holds and that record's
/// members in file order. <see cref="All"/> lists the six.
/// </summary>
public abstract class SaveFileFormat
{
    private readonly List<string> memberNames = [];
    private readonly List<SaveMemberKind> memberKinds = [];

    protected SaveFileFormat(string fileName, string className)
    {
        FileName = fileName;
        ClassName = className;
    }

    /// <summary>The six files, in the order the game starts their owners.</summary>
    public static IReadOnlyList<SaveFileFormat> All { get; } =
    [
        SlotheroData.Layout, ShovokData.Layout, GameData.Layout, TalantsData.Layout, SettingsData.Layout,
        LvlRewardManagerData.Layout,
    ];

    /// <summary>The file's name in the data directory, with its leading '/' (as in "/player.main").</summary>
    public string FileName { get; }

    public string ClassName { get; }

    public ReadOnlySpan<string> MemberNames => CollectionsMarshal.AsSpan(memberNames);

    public ReadOnlySpan<SaveMemberKind> MemberKinds => CollectionsMarshal.AsSpan(memberKinds);

    /// <summary>The file's bytes from the data directory, or null with the reason (never past the longest a save file may be).</summary>
    public byte[]? ReadBytes(IDataStorage storage, out string? problem) =>
        storage.Read(FileName, NrbfRecordReader.MaxFileLength, out problem);

    /// <summary>Whether a file's contents load as this record, and why not.</summary>
    public abstract SaveReadStatus Check(byte[] bytes, out string? problem);

    protected void AddMember(string name, SaveMemberKind kind)
    {
        if (memberNames.Contains(name))
            throw new InvalidOperationException($"{ClassName} already has a member '{name}'.");
        memberNames.Add(name);
        memberKinds.Add(kind);
    }
}
