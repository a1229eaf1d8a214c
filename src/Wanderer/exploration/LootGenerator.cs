using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Services;

namespace Wanderer.Exploration;

/// <summary>
/// The one loot generator: an item type weighted by a location's chances, a Common item of that
/// type from the current location's level window, and a rarity rolled from a luck value. It reads
/// the catalogue and the current location from the central object at each draw.
/// </summary>
public sealed class LootGenerator(InventoryManager inventory, IRandom random, IDevLog log)
{
    /// <summary>How far below the current location's level a base item may lie.</summary>
    public const int LevelWindow = 20;

    /// <summary>The top of the rarity roll.</summary>
    public const float RarityRollTop = 1417f;

    /// <summary>The six equipment types the type roll picks among, in draw order.</summary>
    public static readonly ItemType[] EquipmentTypes =
        [ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack, ItemType.Detector];

    /// <summary>Luck thresholds of the rarity roll and the floor each gives (below the first, luck itself is the floor).</summary>
    private static readonly (float Luck, float Floor)[] LuckFloors =
        [(150000f, 1416f), (75000f, 1413f), (20000f, 1404f), (2500f, 1377f), (1300f, 1300f)];

    /// <summary>Upper bounds of the rarity bands, Common to Mystical; anything above is Unique.</summary>
    private static readonly float[] RarityBandBounds = [672f, 996f, 1377f, 1404f, 1413f, 1416f];

    private CommonItemsByType? commons;

    private ItemScriptableObject[] Items => inventory.atlassItem;

    /// <summary>The Common records of the catalogue by type, indexed again only when the central object's catalogue array is replaced.</summary>
    private CommonItemsByType Commons
    {
        get
        {
            if (commons is null || !ReferenceEquals(commons.Records, Items))
                commons = new CommonItemsByType(Items);
            return commons;
        }
    }

    /// <summary>An item from the location's type weights, the current level window and a rarity roll with luck <paramref name="luck"/>.</summary>
    public ItemScriptableObject Generate(float luck, LocationScriptableObject location)
    {
        var item = RollBaseItem(location);
        var rarity = RollRarity(luck);
        return inventory.ForGenerateItemGiveRarityFromRandom(item, rarity);
    }

    /// <summary>The type roll over the location's six weights, then the base-item pick of that type.</summary>
    public ItemScriptableObject RollBaseItem(LocationScriptableObject location)
    {
        var weapon = location.gunChance;
        var equipment = weapon + location.equepChance;
        var food = equipment + location.foodChance;
        var artefact = food + location.artefactChance;
        var medKit = artefact + location.medKitChance;
        var craft = medKit + location.itemCraftChance;
        var r = random.Range(0f, craft);
        ItemType type;
        if (r < weapon)
            type = ItemType.Weapon;
        else if (r < equipment)
            type = EquipmentTypes[random.Range(0, EquipmentTypes.Length)];
        else if (r < food)
            type = ItemType.Food;
        else if (r < artefact)
            type = ItemType.Artefact;
        else if (r < medKit)
            type = ItemType.MedKit;
        else if (r < craft)
            type = ItemType.CraftItem;
        else
            type = ItemType.Food;
        return BaseItemOfType(type);
    }

    /// <summary>
    /// A Common item of <paramref name="type"/> whose level lies within the window below the
    /// current location's level (whatever location rolled the type); element 0 when none does.
    /// </summary>
    public ItemScriptableObject BaseItemOfType(ItemType type)
    {
        var level = inventory.locationDistributionItemType.lvl;
        var (records, levels) = Commons.Of(type);
        var count = 0;
        foreach (var itemLevel in levels)
        {
            if (InLevelWindow(itemLevel, level))
                count++;
        }
        if (count == 0)
        {
            log.Error(InventoryManager.NoBaseItemLogLine);
            return Items[0];
        }
        var pick = random.Range(0, count);
        for (var i = 0; i < levels.Length; i++)
        {
            if (InLevelWindow(levels[i], level) && pick-- == 0)
                return records[i];
        }
        return Items[0];
    }

    /// <summary>Whether a search at <paramref name="place"/> can bring the Common record <paramref name="common"/>: its type has a weight there and its level lies in the place's window.</summary>
    public static bool CanBring(LocationScriptableObject place, ItemScriptableObject common) =>
        InLevelWindow(common.lvlitem, place.lvl) && common.itemType switch
        {
            ItemType.Weapon => place.gunChance,
            ItemType.Food => place.foodChance,
            ItemType.Artefact => place.artefactChance,
            ItemType.MedKit => place.medKitChance,
            ItemType.CraftItem => place.itemCraftChance,
            _ => Array.IndexOf(EquipmentTypes, common.itemType) >= 0 ? place.equepChance : 0f,
        } > 0f;

    private static bool InLevelWindow(int itemLevel, float level) => itemLevel >= level - LevelWindow && itemLevel <= level;

    /// <summary>The rarity roll: a rarity index 0..6 from one draw whose floor rises with luck.</summary>
    public int RollRarity(float luck)
    {
        var r = random.Range(RarityFloor(luck), RarityRollTop);
        for (var index = 0; index < RarityBandBounds.Length; index++)
        {
            if (r < RarityBandBounds[index])
                return index;
        }
        return RarityBandBounds.Length;
    }

    /// <summary>The floor of the rarity draw for a luck value.</summary>
    public static float RarityFloor(float luck)
    {
        foreach (var (threshold, floor) in LuckFloors)
        {
            if (luck >= threshold)
                return floor;
        }
        return luck;
    }

    /// <summary>
    /// The rewarded-bonus item: a Common item of exactly level <paramref name="level"/> (lowered
    /// until one exists, down to 0) that is not food, medicine or material, turned Epic or better.
    /// When no level down to 0 has one, element 0 stands in and the miss is logged.
    /// </summary>
    public ItemScriptableObject RewardedBonusItem(int level)
    {
        while (level > 0 && CountMatching(item => IsRewardedCandidate(item, level)) == 0)
            level--;
        var r = random.Range(0, 100);
        var item = PickUniformly(candidate => IsRewardedCandidate(candidate, level), InventoryManager.NoRewardedItemLogLine);
        var rarity = r switch
        {
            0 => 6,
            <= 2 => 5,
            <= 8 => 4,
            _ => 3,
        };
        return inventory.ForGenerateItemGiveRarityFromRandom(item, rarity);
    }

    private static bool IsRewardedCandidate(ItemScriptableObject item, int level) =>
        item.lvlitem == level && item.itemRare == ItemRare.Common
        && item.itemType is not (ItemType.Food or ItemType.MedKit or ItemType.CraftItem);

    /// <summary>One of the matching records of the catalogue, uniformly; element 0 (logged) when none matches.</summary>
    private ItemScriptableObject PickUniformly(Predicate<ItemScriptableObject> matches, string missLogLine)
    {
        var count = CountMatching(matches);
        if (count == 0)
        {
            log.Error(missLogLine);
            return Items[0];
        }
        var pick = random.Range(0, count);
        foreach (var item in Items)
        {
            if (matches(item) && pick-- == 0)
                return item;
        }
        return Items[0];
    }

    private int CountMatching(Predicate<ItemScriptableObject> matches)
    {
        var count = 0;
        foreach (var item in Items)
        {
            if (matches(item))
                count++;
        }
        return count;
    }
}
