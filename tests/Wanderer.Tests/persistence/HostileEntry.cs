using System.Diagnostics;

namespace Wanderer.Tests.Persistence;

/// <summary>Things other than a save file that a player, a tool or an attacker may leave at a save path.</summary>
internal static class HostileEntry
{
    public const string LinkToDevZero = "a link to /dev/zero";
    public const string LinkToHugeFile = "a link to a 4 GiB file";
    public const string Directory = "a directory";
    public const string LinkToDirectory = "a link to a directory";
    public const string LinkToNothing = "a link to nothing";
    public const string NamedPipe = "a named pipe";

    public static TheoryData<string> All => [LinkToDevZero, LinkToHugeFile, Directory, LinkToDirectory, LinkToNothing, NamedPipe];

    /// <summary>Puts the entry at <paramref name="path"/>; what it points to goes next to it.</summary>
    public static void Create(string path, string kind)
    {
        switch (kind)
        {
            case LinkToDevZero:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case LinkToHugeFile:
                // Sparse: four gigabytes that take no room on the disk.
                using (var huge = File.Create(path + ".huge"))
                    huge.SetLength(4L << 30);
                File.CreateSymbolicLink(path, path + ".huge");
                break;
            case Directory:
                System.IO.Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case LinkToDirectory:
                System.IO.Directory.CreateDirectory(path + ".folder");
                File.CreateSymbolicLink(path, path + ".folder");
                break;
            case LinkToNothing:
                File.CreateSymbolicLink(path, path + ".gone");
                break;
            case NamedPipe:
                using (var mkfifo = Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, null);
        }
    }

    /// <summary>Whether what is at <paramref name="path"/> is still the entry <see cref="Create"/> made there.</summary>
    public static bool IsAt(string path, string kind) => kind switch
    {
        Directory => System.IO.Directory.Exists(Path.Combine(path, "inside")),
        NamedPipe => File.Exists(path) && new FileInfo(path).LinkTarget is null && new FileInfo(path).Length == 0,
        _ => new FileInfo(path).LinkTarget is not null,
    };
}
