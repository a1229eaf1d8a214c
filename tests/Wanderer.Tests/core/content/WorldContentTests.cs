/*
 * Loads the shipped content once into a static catalogue and checks its records against each other
 * and against the localisation tables. No fight is played: the tests work out blows, armour,
 * health and anomaly damage with arithmetic of their own, so a change of the combat rules has to
 * be carried over here by hand. Ordinary places and event locations are two separate lists, and
 * the checks on places name the list they walk. Where gear matters, a place's level window runs
 * from twenty levels below the place up to its own level. The tests share the catalogue, so none
 * of them may alter a record.
 */
using Wanderer.Core.Content;
using Wanderer.Tests.Localization;

namespace Wanderer.Tests.Core.Content;

/// <summary>The shipped enemies and places make a world that can be played from the start to the top level.</summary>
public sealed class WorldContentTests
{
    /// <summary>
    /// Static because xUnit creates a new instance for each test; the content is read once, and a
    /// load that throws fails the tests as a type initialisation error.
    /// </summary>
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    /// <summary>The event location of each map's mark: the mark's fight is the only way into it.</summary>
    private static readonly Dictionary<Map, string> EventLocations = new()
    {
        [Map.Zaton] = "Вертолітна площадка",
        [Map.Yanov] = "Склад Контейнерів",
        [Map.Pripyat] = "Ехо Залишених Кварталів",
    };

    /// <summary>The places of the maps, which the event locations are kept apart from.</summary>
    private static IEnumerable<LocationScriptableObject> OrdinaryPlaces => Content.AllLocation;

    [Fact]
    public void EveryNamedEnemyAndPlaceExists()
    {
        var tables = ShippedTables.Tables;

        // Both sides are sorted and compared as whole sequences, so a name missing on either side
        // fails, and so does a name used by two records. The keys "enemy" and "location" are
        // skipped, as no record carries them as its name.
        Assert.Equal(
            tables.Enemies.Keys.Where(key => key != "enemy").Order(StringComparer.Ordinal),
            Content.Enemies.Select(enemy => enemy.enemyName).Order(StringComparer.Ordinal));
        Assert.Equal(
            tables.Locations.Keys.Where(key => key != "location").Order(StringComparer.Ordinal),
            Content.AllLocation.Concat(Content.EventLocations).Select(place => place.itemName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void LevelsRiseMapByMapFromTheStartToTheTopWithoutGaps()
    {
        var levels = Content.AllLocation.Select(place => place.lvl).ToList();

        // The catalogue's own order must already be the sorted one; equal levels may stand side by
        // side. The checks below rely on this when they take the first entry as the lowest level
        // and the last as the highest.
        Assert.Equal(levels.Order(), levels);
        Assert.Equal(1f, levels[0]);
        Assert.Same(Content.startlocation, Content.AllLocation[0]);
        Assert.InRange(levels[^1], 68f, 72f);
        // Zipping the list with itself shifted by one compares neighbours: levels 1, 2 and 4 give
        // the pairs (1, 2) and (2, 4), which pass, while a step from 2 to 4.5 fails.
        Assert.All(levels.Zip(levels.Skip(1)), pair => Assert.True(pair.Second - pair.First <= 2f, $"no place between levels {pair.First} and {pair.Second}"));
        Assert.All(Enum.GetValues<Map>(), map => Assert.True(
            Content.AllLocation.Count(place => MapLevels.ForLevel(place.lvl) == map) >= 20, $"{map} holds few places"));
    }

    [Fact]
    public void EachMapMarkLeadsToAnEventLocationOfScaledEnemiesOnly()
    {
        foreach (var (map, name) in EventLocations)
        {
            // Single returns the one match, so a name that is missing or used twice fails here,
            // before its level and enemies are looked at.
            var place = Assert.Single(Content.EventLocations, place => place.itemName == name);
            Assert.Equal(map, MapLevels.ForLevel(place.lvl));
            Assert.All(place.enemyInLocation, enemy => Assert.True(enemy.autoSetParametrs, $"{enemy} at {name} does not scale"));
            // The fight replaces the first loot entry by an Epic item; a second entry would pay an unrolled Common record.
            Assert.All(place.enemyInLocation, enemy => Assert.Single(enemy.enemyItemRevard));
        }
    }

    [Fact]
    public void OrdinaryPlacesHoldEveryOtherEnemyAndNoScaledOne()
    {
        // After a fight against a scaled enemy the player is sent back to where the mark's fight began.
        var met = OrdinaryPlaces.SelectMany(place => place.enemyInLocation).ToHashSet();

        // The two checks together split the enemies: a scaled one lives in no ordinary place, and
        // each other one lives in at least one. The loot test needs the second half, since its Min
        // throws for an enemy without a place.
        Assert.DoesNotContain(met, enemy => enemy.autoSetParametrs);
        Assert.All(Content.Enemies.Where(enemy => !enemy.autoSetParametrs), enemy => Assert.Contains(enemy, met));
    }

    [Fact]
    public void EnemyLootSuitsTheLevelOfTheFirstPlaceItLivesIn()
    {
        foreach (var enemy in Content.Enemies.Where(enemy => !enemy.autoSetParametrs))
        {
            // An enemy can live in several places, so its loot is judged by the lowest of their
            // levels, where the weakest characters meet it. One first met at level 5 may drop
            // items up to level 15, even if it also lives at level 30.
            var firstLevel = OrdinaryPlaces.Where(place => place.enemyInLocation.Contains(enemy)).Min(place => place.lvl);
            Assert.All(enemy.enemyItemRevard, item =>
            {
                Assert.True(item.lvlitem <= firstLevel + 10, $"{enemy}, met from level {firstLevel}, drops {item} of level {item.lvlitem}");
                Assert.True(item.itemRare == ItemRare.Common && Content.atlassItem.Contains(item), $"{enemy} drops {item}, which loot never draws");
            });
        }
    }

    /// <summary>
    /// Threat averages the products of single enemies, not the product of two averages: enemies of
    /// 10 health with 1 damage and 30 health with 3 damage give (10 + 90) / 2 = 50, where the
    /// averages would give 20 * 2 = 40.
    /// </summary>
    [Fact]
    public void EnemiesGrowStrongerWithTheLevelOfTheirPlaces()
    {
        // Threat: the blows an enemy takes times the health each of its hits costs.
        var byPlaceLevel = OrdinaryPlaces
            .Select(place => (place.lvl, Health: place.enemyInLocation.Average(enemy => enemy.enemyHealthMax),
                Damage: place.enemyInLocation.Average(enemy => enemy.enemyDamage),
                Threat: place.enemyInLocation.Average(enemy => enemy.enemyHealthMax * enemy.enemyDamage)))
            .ToList();

        // Fixed bounds at both ends hold the scale of the curve, which the relative comparison
        // below would not notice if all figures shifted together.
        Assert.All(byPlaceLevel.Where(place => place.lvl <= 3), place => Assert.InRange(place.Health, 10, 60));
        Assert.All(byPlaceLevel.Where(place => place.lvl >= 66), place => Assert.InRange(place.Health, 1500, 3500));
        Assert.All(byPlaceLevel.Where(place => place.lvl >= 66), place => Assert.InRange(place.Damage, 100, 200));
        foreach (var low in byPlaceLevel)
        {
            // Only places at least ten levels apart are compared, so neighbours may dip: level 5
            // is measured against 15 and above, not against 14. The highest places have nothing
            // above them to compare with.
            Assert.All(byPlaceLevel.Where(high => high.lvl >= low.lvl + 10),
                high => Assert.True(high.Threat > low.Threat, $"level {high.lvl} is not harder than level {low.lvl}"));
        }
    }

    [Fact]
    public void ANewCharacterWithItsBareFistsWinsEveryFightOfTheStartLocation()
    {
        var start = Content.StartingCharacter;

        Assert.All(Content.startlocation.enemyInLocation, enemy =>
        {
            // Damage 1 per blow, 3 energy per attack, and every blow but the last answered by a full hit.
            var blows = (int)MathF.Ceiling(enemy.enemyHealthMax);
            // An enemy of 5 health falls to the fifth blow and so hits back four times; at 2
            // damage that costs 8 health, which must be less than half of what the character
            // starts with.
            Assert.True((blows - 1) * enemy.enemyDamage < start.MainHeroCharacter[0] / 2, $"{enemy} costs half the health");
            // Energy is paid for the last blow too, so the same five blows cost 15.
            Assert.True(3 * blows < start.MainHeroCharacter[1] / 2, $"{enemy} costs half the energy");
        });
    }

    [Fact]
    public void AnomaliesStartAtNothingAndGrowWithLevel()
    {
        static float Total(LocationScriptableObject place) =>
            place.radDamage + place.fireDamage + place.himDamage + place.electroDamage + place.psiDamage;

        Assert.Equal(0f, Total(Content.startlocation));
        // The band widens with level: at level 10 the total must lie between 1 and 12. Below level
        // 5 the lower bound is negative, which is what lets the start location have no anomalies.
        Assert.All(OrdinaryPlaces, place => Assert.InRange(Total(place), 0.2f * place.lvl - 1, place.lvl + 2));
        // The first levels need this tighter cap, as the band above would still allow a total of 5
        // at level 3.
        Assert.All(OrdinaryPlaces.Where(place => place.lvl <= 3), place => Assert.True(Total(place) <= 1f, $"{place} hurts more than regeneration heals"));
    }

    [Fact]
    public void ACharacterInCommonGearOfAPlacesLevelWindowWinsItsFights()
    {
        ItemType[] worn = [ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack];

        foreach (var place in OrdinaryPlaces)
        {
            // The best Common record of the window for each slot and figure, as a character who kept the best finds wears.
            float Best(ItemType type, Func<ItemScriptableObject, float> stat) => Content.atlassItem
                .Where(item => item.itemType == type && item.itemRare == ItemRare.Common && item.lvlitem >= place.lvl - 20 && item.lvlitem <= place.lvl)
                .Select(stat).DefaultIfEmpty(0).Max();
            // The 1 is the damage of bare fists, which a weapon adds to. Best yields 0 when the
            // window holds no fitting item, so a slot without gear counts as empty.
            var damage = 1 + Best(ItemType.Weapon, item => item.changeDamage);
            // Three artefact slots are all counted with the best record. Best is asked for each
            // figure by itself, so the armour and the health of one slot may come from different
            // items.
            var armour = worn.Sum(type => Best(type, item => item.changeFizArmor)) + 3 * Best(ItemType.Artefact, item => item.changeFizArmor);
            var health = Content.StartingCharacter.MainHeroCharacterMaxAllTime[0] + worn.Sum(type => Best(type, item => item.changeHealthMax));

            Assert.All(place.enemyInLocation, enemy =>
            {
                var blows = MathF.Ceiling(enemy.enemyHealthMax / damage);
                Assert.True(blows <= 8, $"{enemy} at {place} takes {blows} blows of {damage}");
                // Armour never brings a hit below 1. With 100 enemy health and 15 damage the fight
                // takes 7 blows and 6 answers; hits of 30 against 20 armour then cost 6 * 10 = 60,
                // which must stay below the character's health.
                Assert.True((blows - 1) * MathF.Max(1, enemy.enemyDamage - armour) < health, $"{enemy} at {place} outlasts {health} health");
            });
        }
    }

    [Theory]
    [InlineData(ItemRare.Rare)]
    [InlineData(ItemRare.Epic)]
    [InlineData(ItemRare.Legendary)]
    [InlineData(ItemRare.Mystical)]
    [InlineData(ItemRare.Unique)]
    public void WornGearOfAnyRarityFromAPripyatPlacesWindowStillTakesItsEnemiesHits(ItemRare rarity)
    {
        // Pripyat's windows hold only gear whose rarer records grow slowly in armour: at the plain rarity
        // rule a character wearing its best finds would cover every hit there. Artefacts are left out, as
        // their slots usually go to luck and health.
        ItemType[] worn = [ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack];

        foreach (var place in OrdinaryPlaces.Where(place => MapLevels.ForLevel(place.lvl) == Map.Pripyat))
        {
            // Adds up the best armour of each slot at this one rarity; a slot with no such record
            // in the window adds 0.
            var armour = worn.Sum(type => Content.atlassItem
                .Where(item => item.itemType == type && item.itemRare == rarity && item.lvlitem >= place.lvl - 20 && item.lvlitem <= place.lvl)
                .Select(item => item.changeFizArmor).DefaultIfEmpty(0).Max());

            var damage = place.enemyInLocation.Average(enemy => enemy.enemyDamage);
            // The average hit must exceed the armour by 5, so armour 80 needs an average of at
            // least 85. Raising the armour of high-level gear can therefore fail here without any
            // change to an enemy.
            Assert.True(damage >= armour + 5, $"{rarity} gear of armour {armour} at {place} shrugs off its enemies' hits of {damage}");
        }
    }

    [Fact]
    public void CommonGearOfEachPlacesLevelWindowCoversItsAnomalies()
    {
        // Each entry is one slot to fill, so Artefact stands here three times. The slots are
        // filled in this order, and each choice depends on the ones before it.
        ItemType[] equipment =
        [
            ItemType.Weapon, ItemType.Detector, ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt,
            ItemType.BackPack, ItemType.Artefact, ItemType.Artefact, ItemType.Artefact,
        ];
        // The order of the kinds must match that of the anomalies array below, because the two are
        // paired by index.
        static float[] Protections(ItemScriptableObject item) =>
            [item.changeRadArmor, item.changeFireArmor, item.changeHimArmor, item.changeElectroArmor, item.changePsiArmor];

        foreach (var place in OrdinaryPlaces)
        {
            float[] anomalies = [place.radDamage, place.fireDamage, place.himDamage, place.electroDamage, place.psiDamage];
            var worn = new float[anomalies.Length];
            var chosen = new HashSet<ItemScriptableObject>();
            // One item per equipment slot, each the one that covers most of what is still uncovered.
            foreach (var type in equipment)
            {
                // Protection beyond the anomaly counts for nothing: against 5 radiation with 3
                // already covered, an item protecting 4 scores 5, not 7. The function reads the
                // current worn array, so it sees what earlier slots added.
                float Covered(ItemScriptableObject item) =>
                    Protections(item).Select((protection, kind) => MathF.Min(anomalies[kind], worn[kind] + protection)).Sum();
                // Items already chosen are left out, so three artefact slots need three different
                // records.
                var best = Content.atlassItem
                    .Where(item => item.itemType == type && item.itemRare == ItemRare.Common && !chosen.Contains(item)
                        && item.lvlitem >= place.lvl - 20 && item.lvlitem <= place.lvl)
                    .MaxBy(Covered);
                // MaxBy returns null when no item fits, and the slot then stays empty.
                if (best is null)
                    continue;
                chosen.Add(best);
                worn = [.. worn.Zip(Protections(best), (sum, protection) => sum + protection)];
            }
            Assert.True(anomalies.Zip(worn).All(pair => pair.Second >= pair.First),
                $"{place} (level {place.lvl}) hurts [{string.Join(", ", anomalies)}], its gear protects [{string.Join(", ", worn)}]");
        }
    }

    [Fact]
    public void SearchLinesAreRealLinesAndNoneRepeatsInAPlace()
    {
        Assert.All(Content.AllLocation, place =>
        {
            Assert.True(place.searchLines.Length >= 3, $"{place} has few search lines");
            // This compares whole lines: it rejects a line that is exactly "item", not one that
            // contains the word.
            Assert.DoesNotContain("item", place.searchLines);
            // Distinct keeps the first of each line in order, so the sequences are equal only when
            // nothing repeats.
            Assert.Equal(place.searchLines.Distinct(), place.searchLines);
        });
    }

    [Fact]
    public void MapPointsSpreadOverTheirMapPictureApart()
    {
        foreach (var map in Content.AllLocation.GroupBy(place => MapLevels.ForLevel(place.lvl)))
        {
            // A place without a map point throws here, so this also demands that each place in the
            // list has one.
            var points = map.Select(place => place.mapPoint!.Value).ToList();
            Assert.All(points, point => Assert.True(point.X is >= 0 and <= 540 && point.Y is >= 0 and <= 1200, $"{point} is off the {map.Key} picture"));
            // Each point is paired only with those after it: three points give the pairs 0-1, 0-2
            // and 1-2.
            Assert.All(points.SelectMany((a, i) => points.Skip(i + 1), System.Numerics.Vector2.Distance),
                distance => Assert.True(distance >= 60, $"two points of {map.Key} lie {distance} apart"));
        }
    }

    /// <summary>
    /// Each row names a catalogue field and the kinds it may roll. The kinds must follow the order
    /// of the bands in the test below, as the comparison there is by position.
    /// </summary>
    public static TheoryData<string, ItemType[]> LootTables => new()
    {
        { "locationforShop", [ItemType.Weapon, ItemType.HeadProt, ItemType.Food, ItemType.Artefact, ItemType.MedKit, ItemType.CraftItem] },
        { "locationforShopArtefacts", [ItemType.Artefact] },
        { "locationforShopMedFod", [ItemType.Food, ItemType.MedKit] },
        { "locationforShopWeapon", [ItemType.Weapon] },
        { "locationforShopEqup", [ItemType.HeadProt] },
        { "locationforShopCyber", [ItemType.Weapon, ItemType.HeadProt, ItemType.Artefact] },
        { "locationforTainick", [ItemType.Weapon, ItemType.HeadProt, ItemType.Food, ItemType.Artefact, ItemType.MedKit, ItemType.CraftItem] },
        { "y_qest", [ItemType.Weapon, ItemType.HeadProt, ItemType.Artefact] },
    };

    /// <summary>HeadProt stands for the equipment band, which rolls all six kinds of worn equipment.</summary>
    [Theory]
    [MemberData(nameof(LootTables))]
    public void EachLootTableRollsExactlyTheGoodsOfItsTrader(string field, ItemType[] rolled)
    {
        // The field is found by its name at run time, so renaming it in the catalogue breaks this
        // test without a compile error.
        var table = (LocationScriptableObject)typeof(ContentCatalogue).GetField(field)!.GetValue(Content)!;
        var bands = new (float Weight, ItemType Type)[]
        {
            (table.gunChance, ItemType.Weapon), (table.equepChance, ItemType.HeadProt), (table.foodChance, ItemType.Food),
            (table.artefactChance, ItemType.Artefact), (table.medKitChance, ItemType.MedKit), (table.itemCraftChance, ItemType.CraftItem),
        };

        Assert.DoesNotContain(Content.AllLocation, place => ReferenceEquals(place, table));
        Assert.All(bands, band => Assert.True(band.Weight >= 0));
        // A band of weight 0 is never rolled, so the positive bands are exactly the goods on
        // offer.
        Assert.Equal(rolled, bands.Where(band => band.Weight > 0).Select(band => band.Type));
    }
}
