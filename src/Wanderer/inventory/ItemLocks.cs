using Wanderer.Core.Content;
using Wanderer.Persistence;
using Wanderer.Platform.Services;

namespace Wanderer.Inventory;

/// <summary>
/// The locked items, kept out of every bulk operation (selling or recycling the whole inventory,
/// the found-item filter, the mass upgrade). A slot holds only a reference to a catalogue record
/// and the saves store each slot by that record, so copies of a record are indistinguishable: a
/// lock is kept on the record, by family name and rarity, and follows the item through every
/// move, the stash and restarts. It is kept in "locks.json" beside the saves, written at each
/// change and again at a save round after a failed or lost write.
/// </summary>
public sealed class ItemLocks
{
    public const string FileName = "locks.json";

    // Thousands of entries, far more than the catalogue's records.
    private const int MaxFileLength = 256 * 1024;

    private readonly SideFile<LockedItemsFile> file;
    private readonly HashSet<(string Name, ItemRare Rarity)> locked = [];

    public ItemLocks(IDataStorage storage, IDevLog log)
    {
        file = new SideFile<LockedItemsFile>(storage, log, FileName, MaxFileLength, SideFilesJsonContext.Default.LockedItemsFile,
            contents => contents.Locked is not null);
        foreach (var entry in file.Load()?.Locked ?? [])
        {
            if (ItemKeys.Read(entry) is { } key)
                locked.Add(key);
        }
    }

    public bool IsLocked(ItemScriptableObject item) => locked.Contains((item.itemName, item.itemRare));

    /// <summary>Locks or unlocks the item and writes the file.</summary>
    public void SetLocked(ItemScriptableObject item, bool isLocked)
    {
        var changed = isLocked ? locked.Add((item.itemName, item.itemRare)) : locked.Remove((item.itemName, item.itemRare));
        if (!changed)
            return;
        var entries = locked.OrderBy(key => key.Name, StringComparer.Ordinal).ThenBy(key => key.Rarity)
            .Select(ItemKeys.Write);
        file.Save(new LockedItemsFile { Locked = [.. entries] });
    }

    /// <summary>Writes the locks again when the last write failed or the file was lost; run with the save rounds.</summary>
    public void SaveIfLost() => file.SaveIfLost();
}
