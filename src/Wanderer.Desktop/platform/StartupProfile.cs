using System.Runtime;

namespace Wanderer.Desktop.Platform;

/// <summary>
/// The runtime's record of the methods a run compiled, kept in the data directory: from it, the
/// next start compiles them on other cores ahead of the frame thread, which otherwise spends most
/// of the menu's first frame, the game scene's build and its first frames compiling. The first
/// start with a data directory only records it; the directory's lock keeps it to one program.
/// </summary>
internal static class StartupProfile
{
    public const string FileName = "startup.jitprofile";

    public static void Start(string dataDirectory)
    {
        ProfileOptimization.SetProfileRoot(dataDirectory);
        ProfileOptimization.StartProfile(FileName);
    }
}
