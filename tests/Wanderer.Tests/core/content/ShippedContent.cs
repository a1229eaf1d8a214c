/*
 * Locates the shipped content folder by climbing from the test binaries towards the drive root.
 * The search runs once, when the class is first used, and throws if no parent has the folder.
 */
namespace Wanderer.Tests.Core.Content;

/// <summary>The content folder of the repository, found upward from the test binaries.</summary>
internal static class ShippedContent
{
    public static string Directory { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "content");
            // Requiring items.json skips an unrelated folder that is merely named content.
            if (File.Exists(Path.Combine(candidate, "items.json")))
                return candidate;
        }
        throw new DirectoryNotFoundException("No content folder above " + AppContext.BaseDirectory);
    }
}
