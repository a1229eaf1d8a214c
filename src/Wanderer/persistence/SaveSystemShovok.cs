/*
 * Fills a reused record from the inventory's stash slots and saves it, while loading leaves the
 * inventory untouched.
 */
using Wanderer.Core;

namespace Wanderer.Persistence;

/// <summary>Saves and loads the stash slots' file "/shovok.main".</summary>
public sealed class SaveSystemShovok(SaveFile<ShovokData> file)
{
    private readonly ShovokData record = new();

    public SaveFile<ShovokData> File => file;

    public void SaveSlotShovok(InventoryManager inventory)
    {
        // All 42 record slots are rewritten, so emptied ones do not keep an old item.
        SavedSlot.Fill(record.slots, inventory.slotForShovok);
        file.Save(record);
    }

    public ShovokData? LoadSlotShovok() => file.Load();
}
