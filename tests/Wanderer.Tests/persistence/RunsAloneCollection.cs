namespace Wanderer.Tests.Persistence;

/// <summary>
/// Tests that load the whole machine (many game processes at once) run on their own, after the
/// parallel ones, so they neither slow the other tests down nor are slowed down by them.
/// </summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class RunsAloneCollection
{
    public const string Name = "Runs alone";
}
