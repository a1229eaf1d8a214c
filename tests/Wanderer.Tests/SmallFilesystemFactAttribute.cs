namespace Wanderer.Tests;

/// <summary>A test that needs a <see cref="SmallFilesystem"/> of its own; skipped where this process may not mount one.</summary>
public sealed class SmallFilesystemFactAttribute : FactAttribute
{
    public SmallFilesystemFactAttribute()
    {
        if (!SmallFilesystem.Available)
            Skip = SmallFilesystem.Unavailable;
    }
}
