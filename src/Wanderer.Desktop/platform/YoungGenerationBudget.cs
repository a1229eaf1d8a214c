namespace Wanderer.Desktop.Platform;

/// <summary>
/// Keeps the young generation small during play. The runtime sizes its budget by the processor's
/// cache (some 20 MB on a large one) and the project cannot set it (only an environment variable
/// can), so an active game's resident memory climbed by that much before its first young
/// collection. Looked at once a frame: once <see cref="Budget"/> bytes were allocated since the
/// last young collection, one is made there, between frames, where it costs well under a
/// millisecond (what survives the young generation is little).
/// </summary>
internal sealed class YoungGenerationBudget(Func<long> allocated, Func<int> youngCollections, Action collect)
{
    public const long Budget = 4 << 20;

    private long allocatedAtLastCollection = allocated();
    private int collectionsSeen = youngCollections();

    public YoungGenerationBudget()
        : this(() => GC.GetTotalAllocatedBytes(precise: false), () => GC.CollectionCount(0),
            () => GC.Collect(0, GCCollectionMode.Forced, blocking: true))
    {
    }

    public void AfterFrame()
    {
        var now = allocated();
        var collections = youngCollections();
        if (collections == collectionsSeen && now - allocatedAtLastCollection < Budget)
            return;
        if (collections == collectionsSeen)
            collect();
        collectionsSeen = youngCollections();
        allocatedAtLastCollection = now;
    }
}
