/*
 * Loads the shipped content once and checks rules that span several records, such as whether each
 * loot roll can end in a real item. LootTables and TypesRolledBy work out which item types a table
 * can produce, and the tests then look for matching Common items by level. Others check that
 * lookups are unambiguous and that enemies, places, promo sets and recipes point at catalogue
 * records. The loaded catalogue is shared by all the tests, so they must only read it.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

/// <summary>Checks over all shipped content, beyond what the loader refuses, that play relies on.</summary>
public sealed class ShippedContentLintTests
{
    /// <summary>
    /// If loading fails, the static initialiser throws and every test of the class fails with it,
    /// whatever rule it checks.
    /// </summary>
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    /// <summary>
    /// Weapons are left out because a table weighs them separately through gunChance; these types
    /// share equepChance.
    /// </summary>
    private static readonly ItemType[] EquipmentTypes =
        [ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack, ItemType.Detector];

    private static IEnumerable<ItemScriptableObject> AllItems => Content.atlassItem.Concat(Content.atlassItemNotFoundInMap);

    private static IEnumerable<LocationScriptableObject> LootTables =>
    [
        Content.locationforShop, Content.locationforShopArtefacts, Content.locationforShopMedFod, Content.locationforShopWeapon,
        Content.locationforShopEqup, Content.locationforShopCyber, Content.locationforTainick, Content.y_qest,
    ];

    [Fact]
    public void ItemLookupsFindOneRecordPerFamilyAndRarity()
    {
        // Name and rarity need to be unique only within the main array here, whereas name and
        // price must be unique across both arrays.
        Assert.DoesNotContain(Content.atlassItem.GroupBy(item => (item.itemName, item.itemRare)), group => group.Count() > 1);
        Assert.DoesNotContain(AllItems.GroupBy(item => (item.itemName, item.itemPrice)), group => group.Count() > 1);

        // Upgrading needs the next rarity of every family, in exactly one of the two arrays.
        foreach (var family in AllItems.GroupBy(item => item.itemName))
        {
            // A family may start above Common, but from its lowest rarity upwards it needs each
            // value once. One that starts at Epic fails if a higher rarity is missing or doubled.
            var lowest = family.Min(item => item.itemRare);
            Assert.Equal(Enum.GetValues<ItemRare>().Where(rare => rare >= lowest), family.Select(item => item.itemRare).Order());
        }
    }

    [Fact]
    public void FallbackItemIsHarmlessAndNeverDrawn()
    {
        var fallback = Content.atlassItem[0];

        Assert.Equal(("itemsss", ItemRare.Common, ItemType.CraftItem), (fallback.itemName, fallback.itemRare, fallback.itemType));
        Assert.Equal(0f, fallback.itemJunkAmount);
        // Loot draws take items up to the level of the place, so a level above every place keeps
        // this record out of them.
        Assert.All(Content.AllLocation, place => Assert.True(fallback.lvlitem > place.lvl, $"{place} can draw the fallback item"));
    }

    [Fact]
    public void EveryItemTypeExistsInTheLoot()
    {
        var lootTypes = Content.atlassItem.Where(item => item.itemRare == ItemRare.Common).Select(item => item.itemType).ToHashSet();

        // Skip(1) leaves out the first enum value, which is not required to have an item.
        Assert.All(Enum.GetValues<ItemType>().Skip(1), type => Assert.Contains(type, lootTypes));
    }

    [Fact]
    public void EveryTypeALootTableCanRollHasABaseItemAtEveryPlace()
    {
        // The base item comes from the current place's level window, whichever table rolled the type.
        foreach (var place in Content.AllLocation)
        {
            // A place is itself a loot table, so its own weights are checked along with the shop
            // and other special tables.
            foreach (var table in LootTables.Append(place))
            {
                foreach (var type in TypesRolledBy(table))
                {
                    // Both ends of the window count: a place of level 30 needs an item from level
                    // 10 to 30. Raising a place's level can therefore break this by leaving low
                    // items behind.
                    Assert.True(
                        Content.atlassItem.Any(item => item.itemType == type && item.itemRare == ItemRare.Common
                            && item.lvlitem >= place.lvl - 20 && item.lvlitem <= place.lvl),
                        $"{table} rolls {type}, but {place} (level {place.lvl}) has no Common {type} within its level window");
                }
            }
        }
    }

    [Fact]
    public void RewardedBonusFindsAnItemAtEveryPlace()
    {
        // Unlike the loot window, this range reaches down to level 0, so a low-level item serves
        // all higher places. The place level is truncated before the comparison.
        Assert.All(Content.AllLocation, place => Assert.Contains(Content.atlassItem, item =>
            item.itemRare == ItemRare.Common && item.lvlitem >= 0 && item.lvlitem <= (int)place.lvl
            && item.itemType is not (ItemType.Food or ItemType.MedKit or ItemType.CraftItem)));
    }

    [Fact]
    public void NewCharacterStartsInAPlaceItCanReach()
    {
        Assert.Contains(Content.startlocation, Content.AllLocation);
        Assert.True(Content.startlocation.lvl <= Content.StartingCharacter.LvlHero);
    }

    [Fact]
    public void RecordsAreSharedNotCopied()
    {
        // The set compares by reference, so its lookup recognises the catalogue's own object and
        // not a look-alike with equal values.
        var items = AllItems.ToHashSet(ReferenceEqualityComparer.Instance);

        Assert.All(Content.Enemies.SelectMany(enemy => enemy.enemyItemRevard), item => Assert.Contains(item, items));
        Assert.All(Content.AllLocation.SelectMany(place => place.enemyInLocation), enemy => Assert.Contains(enemy, Content.Enemies));
        Assert.All(Content.PromoItemSets.SelectMany(set => set), item => Assert.Contains(item, items));
        // The crafted result is checked together with the ingredients.
        Assert.All(
            Content.CombineItemListRecept.SelectMany(recipe => recipe.itemScriptableObjects.Append(recipe.receptCraftItem!)),
            item => Assert.Contains(item, items));
    }

    /// <summary>Food is always possible: a draw equal to the sum of the weights falls past every band and means food.</summary>
    private static IEnumerable<ItemType> TypesRolledBy(LocationScriptableObject table) =>
        new (float Weight, ItemType[] Types)[]
        {
            (table.gunChance, [ItemType.Weapon]),
            (table.equepChance, EquipmentTypes),
            (1f, [ItemType.Food]),
            (table.artefactChance, [ItemType.Artefact]),
            (table.medKitChance, [ItemType.MedKit]),
            (table.itemCraftChance, [ItemType.CraftItem]),
        }.Where(band => band.Weight > 0).SelectMany(band => band.Types);
}
