using Wanderer.Inventory;
using Wanderer.Persistence;
using Wanderer.Shell;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{
    /// <summary>The scene's save files.</summary>
    public readonly GameSaves saves;

    /// <summary>
    /// Start: restores the inventory, equipment and account values, then the stash, from their
    /// files (or writes each file from the current state when there is none), and starts both
    /// save loops.
    /// </summary>
    private void RestoreSaveFiles()
    {
        saves.Writes.SavingFailed += ReportSavingFailed;
        if (saves.SlotHero.File.Exists)
            LoadDataSlots();
        else
            SaveDataSaveSystemSlotHero();
        if (saves.Shovok.File.Exists)
            LoadDataShovok();
        else
            SaveDataSaveSystemShovok();
        saves.StartLoop(SaveDataSaveSystemSlotHero);
        saves.StartLoop(SaveDataSaveSystemShovok);
    }

    /// <summary>
    /// Saving has started to fail: the player is told once, in place of any question the pop-up was
    /// asking (its confirm controls would otherwise answer this message).
    /// </summary>
    private void ReportSavingFailed()
    {
        MessagePopup.Close(meSSage);
        ShowMessage(GameSaves.SavingFailedMessage);
    }

    public void SaveDataSaveSystemSlotHero() => saves.SlotHero.SaveSlot(this);

    public void SaveDataSaveSystemShovok() => saves.Shovok.SaveSlotShovok(this);

    /// <summary>Restores from "/playerslot.main"; a file that gives no record is written over with the current state.</summary>
    public void LoadDataSlots()
    {
        if (saves.SlotHero.LoadSlot() is not { } record)
        {
            SaveDataSaveSystemSlotHero();
            return;
        }
        shovokCoutn = record.shovokCount;
        Podyyyyyy = record.Podyyyyyy;
        promocodeTimeOut = record.timetoPromocode;
        killEnemyPower = record.killEnemyPower;
        WorkBanch_lvl = record.WorkBanch_lvl;
        premiumCoin = record.premiumCoin;
        CyberisBuy = record.CyberisBuy;
        // Every location of that name is taken in turn, so the last one wins; with none the
        // starting location stays.
        foreach (var location in AllLocation)
        {
            if (location is not null && location.itemName == record.locationData)
                locationDistributionItemType = location;
        }
        ChangeLocationPrew();
        RestoreSlots(slots, record.slots);
        RestoreSlots(slotsUsing, record.slotsUsing);
    }

    /// <summary>Restores the stash from "/shovok.main"; a file that gives no record is written over with the current stash.</summary>
    public void LoadDataShovok()
    {
        if (saves.Shovok.LoadSlotShovok() is not { } record)
        {
            SaveDataSaveSystemShovok();
            return;
        }
        RestoreSlots(slotForShovok, record.slots);
    }

    /// <summary>Puts each saved item back in its slot, redrawn; a slot saved empty is left as it is.</summary>
    private void RestoreSlots(List<InventorySlot> into, SavedSlot[] saved)
    {
        for (var i = 0; i < into.Count && i < saved.Length; i++)
        {
            if (!saved[i].empty)
                into[i].Put(GetItemFromLoad(saved[i].itemName ?? "", saved[i].itemPrice));
        }
    }
}
