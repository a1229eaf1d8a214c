using Wanderer.Inventory;
using Wanderer.Persistence;
using Wanderer.Shell;

namespace Wanderer.Core;

public sealed partial class InventoryManager : ISaveRecordSource<SlotheroData>, ISaveRecordSource<ShovokData>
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

    void ISaveRecordSource<SlotheroData>.FillSaveRecord(SlotheroData record)
    {
        // A mark's fight is not saved, so a game closed during one resumes where the player left for it.
        record.locationData = (MarkFightHome ?? locationDistributionItemType).itemName;
        RecordSlots(record.slots, slots);
        RecordSlots(record.slotsUsing, slotsUsing);
        record.timetoPromocode = promocodeTimeOut;
        record.killEnemyPower = killEnemyPower;
        record.Podyyyyyy = Podyyyyyy;
        record.shovokCount = shovokCoutn;
        record.WorkBanch_lvl = WorkBanch_lvl;
        record.premiumCoin = premiumCoin;
        record.CyberisBuy = CyberisBuy;
    }

    void ISaveRecordSource<ShovokData>.FillSaveRecord(ShovokData record) => RecordSlots(record.slots, slotForShovok);

    /// <summary>Restores from "/playerslot.main"; a file that gives no record is written over with the current state.</summary>
    public void LoadDataSlots()
    {
        if (saves.SlotHero.LoadSlot() is not { } record)
        {
            SaveDataSaveSystemSlotHero();
            return;
        }
        var repair = saves.RepairOf(saves.SlotHero.File.FileName);
        shovokCoutn = repair.Count(nameof(record.shovokCount), record.shovokCount);
        Podyyyyyy = record.Podyyyyyy;
        promocodeTimeOut = repair.NonNegative(nameof(record.timetoPromocode), record.timetoPromocode);
        killEnemyPower = repair.Count(nameof(record.killEnemyPower), record.killEnemyPower);
        // Level 0 is where the reset code leaves the workbench.
        WorkBanch_lvl = repair.Level(nameof(record.WorkBanch_lvl), record.WorkBanch_lvl, Workshop.Workbench.TopLevel, session.Content.StartingCharacter.WorkBanch_lvl);
        premiumCoin = repair.Count(nameof(record.premiumCoin), record.premiumCoin);
        CyberisBuy = record.CyberisBuy;
        // Every location of that name is taken in turn, so the last one wins; with none the
        // starting location stays. A game saved during a mark's fight stands in its event location.
        foreach (var location in AllLocation.Concat(EventLocations))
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

    /// <summary>Records what each slot of <paramref name="from"/> holds; record slots beyond the list are left empty.</summary>
    private static void RecordSlots(SavedSlot[] into, List<InventorySlot> from)
    {
        for (var i = 0; i < into.Length; i++)
        {
            into[i] = i < from.Count && from[i] is { isEmpty: false, item: { } item }
                ? new SavedSlot { itemName = item.itemName, itemPrice = item.itemPrice }
                : SavedSlot.Empty;
        }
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
