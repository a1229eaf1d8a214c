namespace Wanderer.Desktop.Platform;

/// <summary>
/// Where saves live: $XDG_DATA_HOME/Wanderer, else ~/.local/share/Wanderer; %APPDATA%\Wanderer on
/// Windows. A directory given on the command line wins.
/// </summary>
internal static class DataDirectory
{
    public const string FolderName = "Wanderer";

    public static string Resolve(string? overrideDirectory, bool isWindows, Func<string, string?> environment, string home)
    {
        if (!string.IsNullOrEmpty(overrideDirectory))
            return Path.GetFullPath(overrideDirectory);
        if (isWindows)
        {
            var appData = environment("APPDATA");
            return Path.Combine(string.IsNullOrEmpty(appData) ? Path.Combine(home, "AppData", "Roaming") : appData, FolderName);
        }
        var dataHome = environment("XDG_DATA_HOME");
        // The XDG rules ignore relative paths.
        if (!string.IsNullOrEmpty(dataHome) && Path.IsPathRooted(dataHome))
            return Path.Combine(dataHome, FolderName);
        return Path.Combine(home, ".local", "share", FolderName);
    }

    public static string ForThisSystem(string? overrideDirectory) =>
        Resolve(overrideDirectory, OperatingSystem.IsWindows(), Environment.GetEnvironmentVariable,
            Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));
}
