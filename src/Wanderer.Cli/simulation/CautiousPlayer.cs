using Wanderer.Character;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Shell;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// A simple, careful player for balancing: before every search it reads the books it found, wears
/// the best gear it carries, keeps room in its bag by throwing away the cheapest gear, and stays
/// at the highest location its level allows whose anomalies its protection covers, and fights the
/// enemies it meets as a <see cref="CarefulFighter"/>. Eating and healing are the game's own
/// automatic use, switched on as a new game has them. With a <see cref="CarefulSpender"/> it also
/// spends what it earns, recycles the gear it makes room from instead of throwing it away, and has
/// the finds and fight loot that the found-item filter recycled or sold booked by their sinks.
/// </summary>
public sealed class CautiousPlayer
{
    /// <summary>Free slots the player keeps so that a find always has room.</summary>
    private const int SpareSlots = 2;

    /// <summary>Uncovered anomaly damage per step the player accepts where it goes.</summary>
    private const float BearableLocationDamage = 2f;

    private readonly GameHost host;
    private readonly InventoryManager inventory;
    private readonly SearchLocationTer search;

    /// <param name="host">The game, already in its game scene.</param>
    /// <param name="skill">The chance, 0 to 1, that an attack lands when the sight is over a good box.</param>
    /// <param name="seed">Seeds the player's own hand, apart from the game's random numbers.</param>
    /// <param name="spending">Whether the player spends what it earns.</param>
    public CautiousPlayer(GameHost host, float skill, int seed, SpendingPolicy spending = SpendingPolicy.None)
    {
        this.host = host;
        inventory = host.Scene.Get<InventoryManager>()!;
        search = host.Scene.Get<SearchLocationTer>()!;
        Fighter = new CarefulFighter(inventory, skill, new Random(seed), FrameAndDied);
        if (spending == SpendingPolicy.Careful)
            Spender = new CarefulSpender(host, this);
    }

    public CarefulFighter Fighter { get; }

    /// <summary>The player's spending; null when it spends nothing.</summary>
    public CarefulSpender? Spender { get; }

    private PlayerMainScr Player => inventory.thisplayer;

    public int Deaths { get; private set; }

    /// <summary>Items found, by rarity index.</summary>
    public int[] LootByRarity { get; } = new int[7];

    /// <summary>One search step and the frame after it, preceded by the player's own care.</summary>
    public void Step()
    {
        ReadBooks();
        Spender?.Spend();
        WearBestGear();
        MakeRoom();
        MoveToBestLocation();
        var before = inventory.CheckCountOfItemsininventory();
        var journal = inventory.Rules.Journal.Journal.Version;
        search.SearchLocationTeretory();
        // A find the filter recycled or sold never stays in the bag (nor does one that came as food was eaten): the journal tells of it.
        var found = inventory.CheckCountOfItemsininventory() > before ? inventory.itemIsOpen : Spender?.BookFilteredFind(journal);
        if (found is not null)
            LootByRarity[Math.Clamp(ItemRarity.IndexOf(found.itemRare), 0, 6)]++;
        if (inventory.canheal)
            FrameAndDied();
        else if (Spender is null)
            Fighter.Play();
        else
            Spender.PlayFight(Fighter);
    }

    /// <summary>One frame of the game; true when the character died in it (the notice is then closed, as the player would).</summary>
    private bool FrameAndDied()
    {
        host.Tick(CarefulFighter.FrameTime);
        MessagePopup.Close(inventory.meSSage);
        if (!inventory.DeadmeSSage.ActiveSelf)
            return false;
        Deaths++;
        MessagePopup.Close(inventory.DeadmeSSage);
        return true;
    }

    /// <summary>Books, cards and tokens are read at once: they only grant experience.</summary>
    private void ReadBooks()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { itemType: ItemType.Food } item || item.changeExpereance <= 0f
                || item.changeHunger + item.changeThirst + item.changeEnergy + item.changeHealth > 0f)
                continue;
            inventory.itemIsOpen = item;
            inventory.slotIsOpen = slot;
            inventory.UseItemConsumeable();
        }
    }

    /// <summary>Wears every carried piece of gear that beats the weakest worn one of its type.</summary>
    public void WearBestGear()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is not { } item || !IsWearable(item.itemType))
                continue;
            var worst = WorstWornOfType(item.itemType, out var free);
            if (!free && (worst is null || Score(worst.item!) >= Score(item)))
                continue;
            if (!free && !TakeOff(worst!))
                continue;
            inventory.itemIsOpen = item;
            inventory.slotIsOpen = slot;
            inventory.AddUsingItem();
        }
    }

    /// <summary>The weakest equipped item of a type (null with <paramref name="free"/> set when a slot of that type is empty).</summary>
    private InventorySlot? WorstWornOfType(ItemType type, out bool free)
    {
        InventorySlot? worst = null;
        free = false;
        foreach (var slot in inventory.slotsUsing)
        {
            if (slot.itemType != type)
                continue;
            if (slot.item is null)
            {
                free = true;
                return null;
            }
            if (worst is null || Score(slot.item) < Score(worst.item!))
                worst = slot;
        }
        return worst;
    }

    private bool TakeOff(InventorySlot worn)
    {
        if (!inventory.HaveSlotInInventory())
            return false;
        inventory.itemIsOpen = worn.item;
        inventory.slotIsOpen = worn;
        inventory.AgreedRemoveUsingItem();
        return worn.item is null;
    }

    /// <summary>Throws away the cheapest gear and spare materials until a few slots are free; food and medkits stay.</summary>
    private void MakeRoom()
    {
        while (Player.CountofInventorySlots - inventory.CheckCountOfItemsininventory() < SpareSlots)
        {
            InventorySlot? cheapest = null;
            foreach (var slot in inventory.slots)
            {
                if (slot.item is { } item && item.itemType is not (ItemType.Food or ItemType.MedKit)
                    && (cheapest is null || item.itemPrice < cheapest.item!.itemPrice))
                    cheapest = slot;
            }
            cheapest ??= inventory.slots.FirstOrDefault(slot => slot.item is not null);
            if (cheapest is null)
                return;
            if (Spender is not null && cheapest.item!.itemType is not (ItemType.Food or ItemType.MedKit))
            {
                Spender.Recycle(cheapest);
                if (cheapest.item is null)
                    continue;
            }
            inventory.slotIsOpen = cheapest;
            inventory.DeleteItem();
        }
    }

    private void MoveToBestLocation()
    {
        LocationScriptableObject? best = null;
        foreach (var location in inventory.AllLocation)
        {
            if (location.lvl > Player.LvlHero || Uncovered(location) > BearableLocationDamage)
                continue;
            if (best is null || location.lvl > best.lvl)
                best = location;
        }
        if (best is null || ReferenceEquals(best, inventory.locationDistributionItemType))
            return;
        inventory.locationDistributionItemType = best;
        inventory.ChangeLocationPrew();
        inventory.gameMenager.Open(ScreenId.Location);
    }

    private float Uncovered(LocationScriptableObject location)
    {
        var armour = Player.ArmorHeroEffect;
        return Math.Max(0f, location.radDamage - armour[1]) + Math.Max(0f, location.fireDamage - armour[2])
            + Math.Max(0f, location.himDamage - armour[3]) + Math.Max(0f, location.electroDamage - armour[4])
            + Math.Max(0f, location.psiDamage - armour[5]);
    }

    /// <summary>The score of the weakest worn item of a type; 0 when a slot of that type is empty.</summary>
    public float WeakestWornScore(ItemType type)
    {
        var worst = WorstWornOfType(type, out var free);
        return free || worst is null ? 0f : Score(worst.item!);
    }

    /// <summary>The worn items that are gear (every equipment slot but the ones left empty).</summary>
    public IEnumerable<ItemScriptableObject> WornGear() => inventory.slotsUsing.Where(slot => slot.item is not null).Select(slot => slot.item!);

    /// <summary>The worn gear's average level; 0 when nothing is worn.</summary>
    public float WornLevel()
    {
        var worn = WornGear().ToList();
        return worn.Count == 0 ? 0f : (float)worn.Average(item => item.lvlitem);
    }

    public static bool IsWearable(ItemType type) =>
        type is ItemType.Weapon or ItemType.Detector or ItemType.HeadProt or ItemType.BodyProt or ItemType.LegProt
            or ItemType.FootProt or ItemType.BackPack or ItemType.Artefact;

    /// <summary>How much the player values wearing an item: protection first, then damage, slots and luck.</summary>
    public static float Score(ItemScriptableObject item) =>
        item.changeFizArmor + item.changeRadArmor + item.changeFireArmor + item.changeHimArmor + item.changeElectroArmor
        + item.changePsiArmor + 2f * item.changeDamage + 3f * item.changeCountSlot + item.changeLuck
        + item.changeHealthMax / 5f + item.changeRegeneration * 5f + item.chanceCriticalDamage;
}
