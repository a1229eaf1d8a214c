/*
 * Holds what is saved about the inventory, the equipment and the account, and the layout that maps
 * it to named members. The two slot arrays and their layout entries take their sizes from the same
 * constants, so array and layout stay in step. The save code refills the arrays in place and
 * assigns the other fields before a save.
 */
namespace Wanderer.Persistence;

/// <summary>
/// The save record of the inventory, the equipment and the account-wide values
/// ("/playerslot.main"): 398 members — the current location, 120 inventory slot triples, 10
/// equipment slot triples (names ending in "I") and seven account values.
/// </summary>
public sealed class SlotheroData
{
    public const string FileName = "/playerslot.main";
    public const int InventorySlots = 120;
    public const int EquipmentSlots = 10;

    public string? locationData;
    public SavedSlot[] slots = SavedSlot.EmptySlots(InventorySlots);
    public SavedSlot[] slotsUsing = SavedSlot.EmptySlots(EquipmentSlots);
    public float timetoPromocode;
    public int killEnemyPower;
    public bool Podyyyyyy;
    public int shovokCount;
    public int WorkBanch_lvl;
    public int premiumCoin;
    public bool CyberisBuy;

    /// <summary>
    /// The members add up as 1 location + 120 x 3 inventory + 10 x 3 equipment + 7 account values =
    /// 398. The slot entries pass a getter but no setter, so the layout is given the arrays the
    /// record already has, and these must exist at full size from construction.
    /// </summary>
    public static readonly SaveRecordLayout<SlotheroData> Layout = new SaveRecordLayout<SlotheroData>(FileName, nameof(SlotheroData), () => new())
        .Text(nameof(locationData), record => record.locationData, (record, value) => record.locationData = value)
        .SlotTriples(InventorySlots, "", record => record.slots)
        .SlotTriples(EquipmentSlots, "I", record => record.slotsUsing)
        .Single(nameof(timetoPromocode), record => record.timetoPromocode, (record, value) => record.timetoPromocode = value)
        .Int32(nameof(killEnemyPower), record => record.killEnemyPower, (record, value) => record.killEnemyPower = value)
        .Boolean(nameof(Podyyyyyy), record => record.Podyyyyyy, (record, value) => record.Podyyyyyy = value)
        .Int32(nameof(shovokCount), record => record.shovokCount, (record, value) => record.shovokCount = value)
        .Int32(nameof(WorkBanch_lvl), record => record.WorkBanch_lvl, (record, value) => record.WorkBanch_lvl = value)
        .Int32(nameof(premiumCoin), record => record.premiumCoin, (record, value) => record.premiumCoin = value)
        .Boolean(nameof(CyberisBuy), record => record.CyberisBuy, (record, value) => record.CyberisBuy = value);
}
