/*
 * Writes a complete set of content files into a temporary folder of its own, so that a test can
 * start from a valid state and spoil just one thing. The texts are held once in a static
 * dictionary keyed by file name, and the constructor copies them all to disk. A test then replaces
 * or removes a file by that same name and points the loader at the folder's path. The change stays
 * in that instance's folder, so the next fixture starts from the full set again. Disposing the
 * fixture ends the folder's life, so loading has to happen before that.
 */
namespace Wanderer.Tests.Core.Content;

/// <summary>
/// A small valid content folder in a temporary directory, deleted on dispose. Tests break one
/// file of it to see the loader refuse.
/// </summary>
internal sealed class ContentFixture : IDisposable
{
    /// <summary>
    /// The files refer to each other by name, so a rename has to be carried through all of them.
    /// "Хліб" from items.json, for example, is also enemy loot, a recipe ingredient and result, and
    /// a level reward, while "Крамниця" from locations.json backs most of the loot tables in
    /// world.json. The dictionary is shared by all fixtures and can be modified, so a test should
    /// change its own folder through Write and leave these texts alone.
    /// </summary>
    public static readonly Dictionary<string, string> ValidFiles = new()
    {
        ["items.json"] = """
            {
              "families": [
                { "name": "itemsss", "type": "CraftItem", "level": 999, "price": 1 },
                {
                  "name": "Хліб", "type": "Food", "level": 1, "price": 10, "junk": 1,
                  "stats": { "changeHunger": 10 },
                  "notFoundInMap": ["Unique"],
                  "overrides": { "Epic": { "price": 95, "stats": { "changeHunger": 33 } } }
                },
                { "name": "Ніж", "type": "Weapon", "level": 1, "price": 100, "stats": { "changeDamage": 5 } }
              ]
            }
            """,
        ["enemies.json"] = """
            {
              "enemies": [
                { "name": "Пес", "health": 10, "damage": 1, "exp": 5, "loot": [{ "name": "Хліб" }] }
              ]
            }
            """,
        ["locations.json"] = """
            {
              "places": [
                {
                  "name": "Поле", "map": "Zaton", "level": 1,
                  "chances": { "food": 1, "weapon": 1 },
                  "monsterDrop": 4, "enemies": ["Пес"], "searchLines": ["item"], "point": [0, 0]
                }
              ],
              "lootTables": [{ "name": "Крамниця", "chances": { "food": 1 } }]
            }
            """,
        ["world.json"] = """
            {
              "startLocation": "Поле",
              "lootTables": {
                "locationforShop": "Крамниця", "locationforShopArtefacts": "Крамниця",
                "locationforShopMedFod": "Крамниця", "locationforShopWeapon": "Крамниця",
                "locationforShopEqup": "Крамниця", "locationforShopCyber": "Крамниця",
                "locationforTainick": "Крамниця", "y_qest": "Поле"
              },
              "promoSets": {
                "promoSetReset": { "code": "A" },
                "promoSetBig": { "code": "B", "items": [{ "name": "Ніж", "rarity": "Epic" }] },
                "promoSetCoins": { "code": "C" },
                "promoSetFree": { "code": "D" },
                "promoSetTimedA": { "code": "E" },
                "promoSetTimedB": { "code": "F" },
                "promoSetTimedHour": { "code": "G" }
              },
              "recipes": [
                {
                  "ingredients": [{ "name": "Хліб" }, { "name": "Хліб" }, { "name": "Хліб" }, { "name": "Хліб" }, { "name": "Ніж" }],
                  "result": { "name": "Хліб", "rarity": "Unique" }
                }
              ],
              "tasks": [{ "name": "Полювання", "enemy": "Пес", "kills": 3, "item": { "name": "Ніж" } }]
            }
            """,
        ["character.json"] = "{}",
        ["config.json"] = "{}",
        ["talents.json"] = """
            {
              "talents": [
                { "name": "Корінь", "description": "Опис", "upgreidPower": "+1", "column": 0, "row": 0 },
                { "name": "Лист", "description": "Опис", "upgreidPower": "+3", "prerequisites": ["Гілка", "Корінь"], "column": 1, "row": 2 },
                { "name": "Гілка", "description": "Опис", "upgreidPower": "+2", "prerequisites": ["Корінь"], "column": 0, "row": 1, "picture": "talent/branch" }
              ],
              "bigTalents": {
                "damage": { "name": "Сила", "description": "Опис", "upgreidPower": "2", "startPrice": 100 },
                "armor": { "name": "Броня", "description": "Опис", "upgreidPower": "1", "startPrice": 100 },
                "luck": { "name": "Удача", "description": "Опис", "upgreidPower": "5", "startPrice": 100 },
                "health": { "name": "Здоров'я", "description": "Опис", "upgreidPower": "5", "startPrice": 100 },
                "energy": { "name": "Енергія", "description": "Опис", "upgreidPower": "2", "startPrice": 100 },
                "expereanceProcent": { "name": "Розум", "description": "Опис", "upgreidPower": "0.5", "startPrice": 250 }
              }
            }
            """,
        ["rewards.json"] = RewardForEveryLevel(),
        ["fight.json"] = """
            {
              "attackMiniGame": {
                "colorList": ["#00FF00", "#FFFF00", "#FF000080"],
                "damageMulty": [1, 1.5, 2],
                "boxCount": 10,
                "speed": 900,
                "displayTime": 1
              },
              "rewardedBonus": { "timer": 30 }
            }
            """,
    };

    /// <summary>Levels 2 and 100 are written out so that tests can break them; the levels between give bread.</summary>
    private static string RewardForEveryLevel()
    {
        // Range takes a start and a count, so 3 and 97 give levels 3 to 99, which meet the
        // written-out 2 and 100 with no gap or repeat. Each entry ends in a comma, the last one
        // too, because the entry for level 100 follows it.
        var between = Enumerable.Range(3, 97).Select(level => $"{{ \"level\": {level}, \"item\": {{ \"name\": \"Хліб\" }} }},");
        // With two dollar signs only doubled braces interpolate, so the single braces of the JSON
        // stand as they are.
        return $$"""
            {
              "rewards": [
                { "level": 2, "pcoin": 1, "item": { "name": "Хліб" } },
                {{string.Join("\n", between)}}
                { "level": 100, "pcoin": 50, "item": { "name": "Ніж", "rarity": "Epic" } }
              ]
            }
            """;
    }

    /// <summary>
    /// Field initializers run before the constructor body, so the folder's path is available when
    /// the first file is written.
    /// </summary>
    private readonly TempFolder folder = new();

    public ContentFixture()
    {
        // Every file is written, so a test that spoils one knows the rest are present.
        foreach (var (name, text) in ValidFiles)
            Write(name, text);
    }

    /// <summary>
    /// Inside this class the plain name Directory means this path, so the System.IO class of that
    /// name would need its full name here.
    /// </summary>
    public string Directory => folder.Path;

    /// <summary>How errors name a file of this folder.</summary>
    public string Shown(string fileName) => $"{Path.GetFileName(Directory)}/{fileName}";

    /// <summary>
    /// Replaces the whole text of an existing file or creates a new one; nothing is merged, so a
    /// test passes the full content.
    /// </summary>
    public void Write(string fileName, string text) => File.WriteAllText(Path.Combine(Directory, fileName), text);

    /// <summary>
    /// File.Delete does not complain about a file that is not there, so a misspelt name leaves the
    /// content folder complete.
    /// </summary>
    public void Delete(string fileName) => File.Delete(Path.Combine(Directory, fileName));

    public void Dispose() => folder.Dispose();
}
