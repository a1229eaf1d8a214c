/*
 * Checks how the save directory is chosen from a given path, the platform and the environment, all
 * passed in as values, so each platform's rule can run anywhere.
 */
using Wanderer.Desktop.Platform;

namespace Wanderer.Tests.Desktop.Platform;

public sealed class DataDirectoryTests
{
    /// <summary>
    /// A given path is used as it stands, without the Wanderer folder. A relative XDG_DATA_HOME is
    /// ignored, just like a missing one.
    /// </summary>
    [Theory]
    [InlineData("/chosen/dir", false, "/data", null, "/chosen/dir")]
    [InlineData(null, false, "/data", null, "/data/Wanderer")]
    [InlineData(null, false, null, null, "/home/p/.local/share/Wanderer")]
    [InlineData(null, false, "relative/data", null, "/home/p/.local/share/Wanderer")]
    [InlineData(null, true, null, "/roaming", "/roaming/Wanderer")]
    public void SavesGoToTheUsersDataDirectoryUnlessOneIsGiven(string? chosen, bool windows, string? xdgDataHome, string? appData, string expected)
    {
        string? Environment(string name) => name switch
        {
            "XDG_DATA_HOME" => xdgDataHome,
            "APPDATA" => appData,
            _ => null,
        };

        var directory = DataDirectory.Resolve(chosen, windows, Environment, "/home/p");

        Assert.Equal(Path.GetFullPath(expected), Path.GetFullPath(directory));
    }
}
