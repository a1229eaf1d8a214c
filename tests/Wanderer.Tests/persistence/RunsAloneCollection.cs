namespace Wanderer.Tests.Persistence;

/// <summary>
/// Tests that load the whole machine (many game processes at once) run after the others, alone,
/// so they cannot disturb the timing-sensitive runtime behaviour other tests measure (the
/// allocation checks of the frame loop).
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAloneCollection
{
    public const string Name = "Runs alone";
}
