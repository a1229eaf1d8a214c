namespace Wanderer.Tests;

/// <summary>
/// Tests that count the bytes their thread allocates run alone: a garbage collection set off by
/// tests running beside them shows up in that count as the unused rest of the thread's
/// allocation buffer.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class AllocationMeasurement
{
    public const string Name = "Allocation measurement";
}
