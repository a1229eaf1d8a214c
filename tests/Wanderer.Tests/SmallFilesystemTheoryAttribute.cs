namespace Wanderer.Tests;

/// <summary>A table of cases that each need a <see cref="SmallFilesystem"/>; skipped where this process may not mount one.</summary>
public sealed class SmallFilesystemTheoryAttribute : TheoryAttribute
{
    public SmallFilesystemTheoryAttribute()
    {
        if (!SmallFilesystem.Available)
            Skip = SmallFilesystem.Unavailable;
    }
}
