using System.Runtime.InteropServices;

namespace Wanderer.Desktop.Sprites;

/// <summary>
/// The C library's heap, where the graphics driver's copies of pictures and the painters'
/// threads leave freed blocks: glibc keeps them mapped until asked to give them back.
/// </summary>
internal static partial class NativeHeap
{
    /// <summary>Hands the freed parts of every native heap back to the system (glibc only; elsewhere nothing).</summary>
    public static void ReturnFreed()
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            _ = MallocTrim(0);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library (musl) has no such call and returns freed memory by itself.
        }
        catch (DllNotFoundException)
        {
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
