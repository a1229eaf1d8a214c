/*
 * Checks that the shipped items are complete and balanced enough for lookups, crafting, loot,
 * rewards and fights. The coverage tests sweep levels or types and search LootBases, the Common
 * items of the main array, usually through InWindow. The balance tests build on that:
 * AttacksToKill picks the best weapon of a window and BestProtection assembles the best gear
 * against one Anomaly. Many tests gather their gaps as text and assert that the list is empty, so
 * one failure shows every gap. Content and Lookup are shared by all the tests and must not be
 * changed.
 */
using Wanderer.Core.Content;
using Wanderer.Tests.Localization;

namespace Wanderer.Tests.Core.Content;

/// <summary>
/// Checks over the shipped item families, recipes and promo sets: what the lookups, the workshop,
/// the fights and the rewarded bonus rely on, and the balance docs/CONTENT.md promises.
/// </summary>
public sealed class ShippedItemsLintTests
{
    /// <summary>
    /// The sweeps run up to these two levels, so content for higher places or players is only
    /// covered once they are raised.
    /// </summary>
    private const int HighestPlaceLevel = 70;
    private const int HighestPlayerLevel = 85;
    private const int LootWindow = 20;

    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);
    private static readonly ItemCatalogue Lookup = new(Content.atlassItem, Content.atlassItemNotFoundInMap);

    /// <summary>
    /// Default is left out, as no item of that type is expected in the loot.
    /// </summary>
    private static readonly ItemType[] LootTypes =
    [
        ItemType.Weapon, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack,
        ItemType.Detector, ItemType.Food, ItemType.MedKit, ItemType.Artefact, ItemType.CraftItem,
    ];

    /// <summary>
    /// BestProtection takes one item of each of these types. Artefacts are absent because they are
    /// added there separately, three at a time.
    /// </summary>
    private static readonly ItemType[] WornOnceTypes =
        [ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack];

    /// <summary>
    /// Each entry pairs a place's damage with the two item values that counter it, flat armour and
    /// a percentage boost. A new kind of damage needs an entry here to be included in the balance
    /// tests.
    /// </summary>
    private static readonly Anomaly[] Anomalies =
    [
        new("radiation", place => place.radDamage, item => item.changeRadArmor, item => item.changeRadArmorProc),
        new("fire", place => place.fireDamage, item => item.changeFireArmor, item => item.changeFireArmorProc),
        new("chemical", place => place.himDamage, item => item.changeHimArmor, item => item.changeHimArmorProc),
        new("electric", place => place.electroDamage, item => item.changeElectroArmor, item => item.changeElectroArmorProc),
        new("psi", place => place.psiDamage, item => item.changePsiArmor, item => item.changePsiArmorProc),
    ];

    /// <summary>The names the consumption sounds are chosen by, in their four groups.</summary>
    private static readonly string[][] ConsumptionSoundNames =
    [
        ["Буханка", "Консерва", "Ковбаса", "М'ясо зайки", "Лапка Кротокриса", "Жало скорпіона", "Ґрунт", "Консервовані оливки",
            "Вермішель Kormix", "Консервований ананас", "Консервована риба", "Сталкерський Консерв", "Тактичний раціон", "Лісовий Збір", "Набір Kormix"],
        ["Енергетик", "Чиста вода", "Козацька слава", "Нонстоп сталкер", "Енергетичний Емеральд", "Енергетичний Бум", "Пігулки науковців",
            "Пігулки сталкера", "Сила Сталкера", "Зелена Сила", "Виживання Екстремум", "Енергетичний Запал"],
        ["Аптечка сталкера", "Аптечка", "Аптечка науковців", "Емульсія", "Польовий набір першої допомоги", "Лікувальний набір сталкера",
            "Набір Цілитель", "Набір трав", "Набір Майбутнього", "Лікувальний набір Моноліту"],
        ["Карточка Бандит", "Карточка Сидорович", "Пригоди Сталкера", "Історія Уламку Юпітера", "Історія Успіху", "Аномальний обман",
            "Секрет Гаусса", "Жетон Загиблого сталкера", "Книга забуття"],
    ];

    private static IEnumerable<ItemScriptableObject> AllItems => Content.atlassItem.Concat(Content.atlassItemNotFoundInMap);

    /// <summary>
    /// Only the main array counts as loot; items of atlassItemNotFoundInMap cannot fill a gap in a
    /// level window.
    /// </summary>
    private static IEnumerable<ItemScriptableObject> LootBases =>
        Content.atlassItem.Where(item => item.itemRare == ItemRare.Common);

    [Fact]
    public void EveryItemNameOfTheTranslationTableIsOneFamily()
    {
        var families = AllItems.Select(item => item.itemName).ToHashSet(StringComparer.Ordinal);

        // Comparing both sorted lists catches a family without a translation as well as a
        // translation without a family. Ordinal order keeps the result independent of the
        // machine's culture.
        Assert.Equal(ShippedTables.Tables.Items.Keys.Order(StringComparer.Ordinal), families.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void EveryFamilyExistsOnceAtEachOfTheSevenRarities()
    {
        // Other content names any family at Common, and upgrading three copies looks the next rarity
        // up in both arrays, so exactly one record of each rarity must answer.
        foreach (var family in AllItems.GroupBy(item => item.itemName))
            Assert.Equal(Enum.GetValues<ItemRare>().Skip(1), family.Select(item => item.itemRare).Order());
    }

    [Fact]
    public void CraftingFindsEveryRarityOfEveryListedFamily()
    {
        // Walks craft categories 0 to 9, turns each into an item type and asks the lookup for all
        // seven rarities of every Common item of that type.
        foreach (var category in Enumerable.Range(0, 10))
        {
            var type = CraftCategory.GetItemTypeFromIdInCraftItem(category);
            foreach (var listed in LootBases.Where(item => item.itemType == type))
            {
                for (var rarity = 0; rarity < 7; rarity++)
                {
                    var variant = Lookup.GetItemFromItemAndRarity(listed, rarity);
                    // Name and rarity are both compared, so an answer from another family or at
                    // another rarity fails even though the lookup returned a record.
                    Assert.Equal((listed.itemName, ItemRarity.GetItemRareFromIdInUpgridItem(rarity)), (variant.itemName, variant.itemRare));
                }
            }
        }
    }

    [Fact]
    public void EveryLootTypeHasABaseItemInTheWindowOfEveryPlaceLevel()
    {
        // Range takes a count, so the + 1 brings level 70 itself into the sweep of 0 to 70.
        var missing = from level in Enumerable.Range(0, HighestPlaceLevel + 1)
                      from type in LootTypes
                      where !LootBases.Any(item => item.itemType == type && InWindow(item, level))
                      select $"{type} at level {level}";

        Assert.Empty(missing);
    }

    [Fact]
    public void EachMapHasGearOfEveryTypeOfItsOwn()
    {
        // The level cap matters: an item above level 70 could otherwise count as a map's gear
        // although no place in the sweep can drop it.
        var missing = from map in Enum.GetValues<Map>()
                      from type in LootTypes
                      where !LootBases.Any(item => item.itemType == type && item.lvlitem <= HighestPlaceLevel && MapLevels.ForLevel(item.lvlitem) == map)
                      select $"{type} on {map}";

        Assert.Empty(missing);
    }

    [Fact]
    public void RewardedBonusFindsAnItemJustBelowEveryPlaceLevel()
    {
        var bonusLevels = LootBases.Where(IsWornGear).Select(item => item.lvlitem).ToHashSet();

        // The bonus must find something close to the place's level: at level 10, gear of level 8,
        // 9 or 10. At level 0 nothing above 0 helps, so gear is needed at the very bottom.
        Assert.All(Enumerable.Range(0, HighestPlaceLevel + 1), level =>
            Assert.Contains(bonusLevels, found => found <= level && found >= level - 2));
    }

    [Fact]
    public void FightRewardFindsAnEpicItemForEveryPlayerLevel()
    {
        var epics = Content.atlassItem.Where(item => item.itemRare == ItemRare.Epic && IsWornGear(item)).ToList();

        // The range leans downwards, from 15 levels below the player to 2 above. A level 85 player
        // is served by epics of level 70 to 87, so gear need not reach the player's own level.
        Assert.All(Enumerable.Range(1, HighestPlayerLevel), level =>
            Assert.Contains(epics, item => item.lvlitem >= level - 15 && item.lvlitem <= level + 2));
    }

    [Fact]
    public void ConsumptionSoundNamesAreConsumablesAndBooksGrantExperience()
    {
        // One edible or medical record in the family is enough here, while the book check below
        // applies to every record.
        Assert.All(ConsumptionSoundNames.SelectMany(group => group), name =>
            Assert.Contains(Family(name), item => item.itemType is ItemType.Food or ItemType.MedKit));
        // Group 3 holds the books. "Книга забуття" is excluded from the experience rule and has
        // its own check in the special items test.
        Assert.All(ConsumptionSoundNames[3].Where(name => name != "Книга забуття").SelectMany(Family), book =>
            Assert.True(book.changeExpereance > 0, $"{book} grants no experience"));
    }

    [Fact]
    public void SpecialItemsCarryWhatTheirEffectsRead()
    {
        foreach (var pills in new[] { "Пігулки науковців", "Пігулки сталкера" })
        {
            var records = Family(pills);
            Assert.All(records, record => Assert.Equal(ItemType.Food, record.itemType));
            Assert.All(records, record => Assert.True(record.timeInSeconds > 0, $"{record} lasts no time"));
            // The durations are compared with their own sorted copy, so they must not fall from
            // one record to the next in catalogue order; equal neighbours pass.
            Assert.Equal(records.Select(record => record.timeInSeconds).Order(), records.Select(record => record.timeInSeconds));
        }
        Assert.All(Family("Книга забуття"), book => Assert.Equal((ItemType.Food, "Книга забуття"), (book.itemType, book.detailItem)));

        // The slot type is read from a real game inventory instead of being written here, so
        // rearranging the slots makes this test fail.
        using var game = TestGame.InGame();
        // The fight gives the shield its damage only while it is worn in the equipment slot at position 5.
        Assert.All(Family("Шипований щит"), shield => Assert.Equal(game.Inventory.slotsUsing[5].itemType, shield.itemType));
    }

    [Fact]
    public void ItemPicturesAreDrawnByTypeAndName() =>
        Assert.All(AllItems, item => Assert.Equal(SpriteIds.Item(item.itemType, item.itemName), item.icon));

    [Fact]
    public void RecipesMixArtefactsIntoArtefactsAndMaterials()
    {
        using var game = TestGame.InGame();
        var mixSlots = game.Inventory.slotMixArtefact;
        var recipes = Content.CombineItemListRecept;

        foreach (var recipe in recipes)
        {
            // Ingredients are matched to mixing slots by index, so their order in a recipe matters
            // and each recipe needs at least as many ingredients as there are slots. A slot of
            // type Default accepts any item.
            for (var slot = 0; slot < mixSlots.Count; slot++)
            {
                var accepted = mixSlots[slot].itemType;
                var ingredient = recipe.itemScriptableObjects[slot];
                Assert.True(accepted == ItemType.Default || accepted == ingredient.itemType, $"{ingredient} cannot be put into mixing slot {slot}");
            }
        }
        Assert.All(recipes, recipe => Assert.Contains(recipe.receptCraftItem!.itemType, new[] { ItemType.Artefact, ItemType.CraftItem }));
        Assert.True(recipes.Count(recipe => recipe.receptCraftItem!.itemType == ItemType.Artefact) >= 3);
        Assert.True(recipes.Count(recipe => recipe.receptCraftItem!.itemType == ItemType.CraftItem) >= 3);
    }

    [Fact]
    public void EveryFamilyOutsideTheLootIsMadeByARecipe()
    {
        var mixed = Content.CombineItemListRecept.Select(recipe => recipe.receptCraftItem!.itemName).ToHashSet();
        // Except works on names, so a family with records in both arrays counts as loot and needs
        // no recipe. The match with recipe results is by name too, whatever the rarity.
        var outsideLoot = Content.atlassItemNotFoundInMap.Select(item => item.itemName)
            .Except(Content.atlassItem.Select(item => item.itemName));

        Assert.All(outsideLoot, name => Assert.Contains(name, mixed));
    }

    [Fact]
    public void GearFromTheLootWindowCoversTheAnomaliesOfEveryPlace()
    {
        // Only kinds that do damage at the place are compared. Protection equal to the damage is
        // enough.
        var uncovered = from place in Content.AllLocation
                        from anomaly in Anomalies
                        let damage = anomaly.Damage(place)
                        where damage > 0 && BestProtection(anomaly, (int)place.lvl) < damage
                        select $"{place} ({place.lvl}): {anomaly.Kind} {damage}";

        Assert.Empty(uncovered);
    }

    [Fact]
    public void GearFromTheLootWindowCoversTheDesignedAnomalyDamageAtEveryLevel()
    {
        // The balance rule: a place of level L has anomalies of up to L of one kind.
        var uncovered = from level in Enumerable.Range(0, HighestPlaceLevel + 1)
                        from anomaly in Anomalies
                        where BestProtection(anomaly, level) < level
                        select $"{anomaly.Kind} at level {level}: {BestProtection(anomaly, level)}";

        Assert.Empty(uncovered);
    }

    [Fact]
    public void WeaponsFromTheLootWindowBeatTheEnemiesOfEveryPlace()
    {
        // The balance rule: enemies have up to 30 + 1970 × (L − 1) / 69 health at level L.
        var designed = from level in Enumerable.Range(1, HighestPlaceLevel)
                       let health = 30f + 1970f * (level - 1) / 69f
                       where AttacksToKill(health, level) > 6
                       select $"designed enemy of level {level} ({health} health)";
        var shipped = from place in Content.AllLocation
                      from enemy in place.enemyInLocation.Where(enemy => !enemy.autoSetParametrs)
                      where AttacksToKill(enemy.enemyHealthMax, (int)place.lvl) > 8
                      select $"{enemy.enemyName} at {place}";

        Assert.Empty(designed.Concat(shipped));
    }

    private static List<ItemScriptableObject> Family(string name) => [.. AllItems.Where(item => item.itemName == name)];

    /// <summary>
    /// Both ends are included, so level 30 accepts items of level 10 to 30; below level 20 the
    /// lower end is negative and only the upper one limits.
    /// </summary>
    private static bool InWindow(ItemScriptableObject item, int level) =>
        item.lvlitem >= level - LootWindow && item.lvlitem <= level;

    /// <summary>What the rewarded bonus and a scaled enemy's loot may give: anything but food, medical kits and materials.</summary>
    private static bool IsWornGear(ItemScriptableObject item) =>
        item.itemType is not (ItemType.Food or ItemType.MedKit or ItemType.CraftItem);

    /// <summary>Common attacks (no critical hit, timing multiplier 1) the best Common weapon of the window needs.</summary>
    private static float AttacksToKill(float health, int level)
    {
        // An attack deals 1 plus the weapon's bonus. Max throws on an empty sequence, so each
        // window needs a Common weapon, which the loot window test checks on its own.
        var damage = 1f + LootBases.Where(item => item.itemType == ItemType.Weapon && InWindow(item, level)).Max(item => item.changeDamage);
        // A partly used last attack counts as a whole one: 100 health against 30 damage takes 4.
        return MathF.Ceiling(health / damage);
    }

    /// <summary>
    /// The protection against one anomaly of the Common items of a level window: the strongest item
    /// of each single equipment slot and three copies of the strongest artefact, with their boosts.
    /// </summary>
    private static float BestProtection(Anomaly anomaly, int level)
    {
        var window = LootBases.Where(item => InWindow(item, level)).ToList();
        // MaxBy yields null for a type with no item in the window, and OfType drops it, so a
        // missing slot simply adds nothing. Items are chosen by flat armour alone; a weaker one
        // with a larger boost is not considered.
        var worn = WornOnceTypes
            .Select(type => window.Where(item => item.itemType == type).MaxBy(anomaly.Armour))
            .OfType<ItemScriptableObject>()
            .ToList();
        if (window.Where(item => item.itemType == ItemType.Artefact).MaxBy(anomaly.Armour) is { } artefact)
            worn.AddRange([artefact, artefact, artefact]);
        // Boosts are added together before they apply to the whole armour sum: 40 armour with
        // boosts of 10 and 15 gives 40 × 1.25 = 50. The fraction is dropped, so 49.9 does not
        // cover a damage of 50.
        return MathF.Truncate(worn.Sum(anomaly.Armour) * (1f + worn.Sum(anomaly.Boost) / 100f));
    }

    private sealed record Anomaly(
        string Kind,
        Func<LocationScriptableObject, float> Damage,
        Func<ItemScriptableObject, float> Armour,
        Func<ItemScriptableObject, float> Boost);
}
