using System.Diagnostics;

namespace Wanderer.Tests;

/// <summary>
/// A small file system of its own (tmpfs) mounted on a temporary folder, to be filled up or made
/// read-only as a real disk would be; mounting needs root on Linux (see <see cref="Available"/>).
/// </summary>
public sealed class SmallFilesystem : IDisposable
{
    private static readonly Lazy<bool> Mountable = new(() =>
    {
        if (!OperatingSystem.IsLinux() || !Environment.IsPrivilegedProcess)
            return false;
        try
        {
            new SmallFilesystem(16).Dispose();
            return true;
        }
        catch (InvalidOperationException)
        {
            return false;
        }
    });

    public const string Unavailable = "Mounting a small tmpfs needs root on Linux (a full or read-only file system cannot be made otherwise).";

    private readonly TempFolder folder = new();

    public SmallFilesystem(int kilobytes, bool readOnly = false)
    {
        try
        {
            Run("mount", "-t", "tmpfs", "-o", $"size={kilobytes}k,mode=0755{(readOnly ? ",ro" : "")}", "tmpfs", folder.Path);
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Whether this process may mount one (root, with the right to mount).</summary>
    public static bool Available => Mountable.Value;

    public string Path => folder.Path;

    private string FillerPath => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes every byte left, so the next write of anything fails with "No space left on device".</summary>
    public void Fill()
    {
        using var filler = new FileStream(FillerPath, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        var block = new byte[4096];
        try
        {
            while (true)
                filler.Write(block);
        }
        catch (IOException)
        {
            // Full.
        }
    }

    /// <summary>Gives back the room <see cref="Fill"/> took.</summary>
    public void Free() => File.Delete(FillerPath);

    /// <summary>Mounts it again read-only or writable, keeping what it holds.</summary>
    public void SetReadOnly(bool readOnly) => Run("mount", "-o", readOnly ? "remount,ro" : "remount,rw", Path);

    public void Dispose()
    {
        Run("umount", Path);
        folder.Dispose();
    }

    private static void Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true, UseShellExecute = false })!;
        var errors = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{program} {string.Join(' ', arguments)}: {errors.Trim()}");
    }
}
