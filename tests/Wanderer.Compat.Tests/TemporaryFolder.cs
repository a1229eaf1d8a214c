namespace Wanderer.Compat.Tests;

/// <summary>A fresh temporary folder, deleted with everything in it on dispose.</summary>
internal sealed class TemporaryFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("wanderer-compat-").FullName;

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
