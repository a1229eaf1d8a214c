using Wanderer.Core;

namespace Wanderer.Persistence;

/// <summary>Saves and loads "/playerslot.main": inventory, equipment, account-wide values and the current location.</summary>
public sealed class SaveSystemSlotHero(SaveFile<SlotheroData> file)
{
    private readonly SlotheroData record = new();

    public SaveFile<SlotheroData> File => file;

    public void SaveSlot(InventoryManager inventory)
    {
        // A mark's fight is not saved, so a game closed during one resumes where the player left for it.
        record.locationData = (inventory.MarkFightHome ?? inventory.locationDistributionItemType).itemName;
        SavedSlot.Fill(record.slots, inventory.slots);
        SavedSlot.Fill(record.slotsUsing, inventory.slotsUsing);
        record.timetoPromocode = inventory.promocodeTimeOut;
        record.killEnemyPower = inventory.killEnemyPower;
        record.Podyyyyyy = inventory.Podyyyyyy;
        record.shovokCount = inventory.shovokCoutn;
        record.WorkBanch_lvl = inventory.WorkBanch_lvl;
        record.premiumCoin = inventory.premiumCoin;
        record.CyberisBuy = inventory.CyberisBuy;
        file.Save(record);
    }

    public SlotheroData? LoadSlot() => file.Load();
}
