using Wanderer.Platform.Services;

namespace Wanderer.Core;

/// <summary>
/// How to start a game: where the content folder is, which platform services to use and how to
/// build each scene, by name (the host asks this table for "Start" and "Game" and for every scene
/// a transition switches to).
/// </summary>
public sealed record GameHostOptions(
    string ContentDirectory,
    PlatformServices Services,
    IReadOnlyDictionary<string, Func<GameHost, Scene>> Scenes)
{
    /// <summary>
    /// The time a frame may give to building a scene that a transition loads (its steps, see
    /// <see cref="Scene.BuildInSteps"/>); none builds it whole in one frame, as headless runs do.
    /// </summary>
    public TimeSpan? SceneBuildSlice { get; init; }

    /// <summary>The content folder shipped next to the program, or the repository's when run from a build tree.</summary>
    public static string FindContentDirectory()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            if (File.Exists(Path.Combine(candidate, "Local.csv")))
                return candidate;
        }
        throw new DirectoryNotFoundException("No content folder (with Local.csv) next to the program or above it.");
    }
}
