/*
 * Keeps the stash's slots and the layout for storing them, both sized by one constant.
 */
namespace Wanderer.Persistence;

/// <summary>The stash's save record ("/shovok.main"): 42 slot triples, 126 members.</summary>
public sealed class ShovokData
{
    public const string FileName = "/shovok.main";
    public const int StashSlots = 42;

    /// <summary>
    /// Starts with every slot marked empty, since a default SavedSlot would have its empty flag
    /// false.
    /// </summary>
    public SavedSlot[] slots = SavedSlot.EmptySlots(StashSlots);

    public static readonly SaveRecordLayout<ShovokData> Layout = new SaveRecordLayout<ShovokData>(FileName, nameof(ShovokData), () => new())
        .SlotTriples(StashSlots, "", record => record.slots);
}
