namespace Wanderer.Core.Content;

/// <summary>
/// An item at one rarity. Records with the same <see cref="itemName"/> form an item family.
/// One shared instance per record: slots, traders and fights hold references to it.
/// </summary>
public sealed class ItemScriptableObject
{
    public string itemName = "";
    public string detailItem = "";
    /// <summary>Sprite id of the item's picture.</summary>
    public string icon = "";
    public ItemType itemType;
    public ItemRare itemRare;
    public float itemPrice;
    public float itemJunkAmount;
    public float PcoinPrice;
    public int lvlitem;
    public int timeInSeconds;
    public float changeHealth;
    public float changeHunger;
    public float changeThirst;
    public float changeEnergy;
    public float changeExpereance;
    public float expereanceBustProcent;
    public float changeCountSlot;
    public float changeDamage;
    public float chanceCriticalDamage;
    public float changeFizArmor;
    public float changeRadArmor;
    public float changeFireArmor;
    public float changeElectroArmor;
    public float changeHimArmor;
    public float changePsiArmor;
    public float changeFizArmorProc;
    public float changeRadArmorProc;
    public float changeFireArmorProc;
    public float changeElectroArmorProc;
    public float changeHimArmorProc;
    public float changePsiArmorProc;
    public float changeLuck;
    public float changeHealthMax;
    public float changeEnergyMax;
    public float changeRegeneration;

    public override string ToString() => $"{itemName} ({itemRare})";
}
