namespace Wanderer.Tests.Core.Content;

/// <summary>
/// A small valid content folder in a temporary directory, deleted on dispose. Tests break one
/// file of it to see the loader refuse.
/// </summary>
internal sealed class ContentFixture : IDisposable
{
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
    };

    public ContentFixture()
    {
        Directory = Path.Combine(Path.GetTempPath(), "wanderer-content-" + Guid.NewGuid().ToString("N"));
        System.IO.Directory.CreateDirectory(Directory);
        foreach (var (name, text) in ValidFiles)
            Write(name, text);
    }

    public string Directory { get; }

    /// <summary>How errors name a file of this folder.</summary>
    public string Shown(string fileName) => $"{Path.GetFileName(Directory)}/{fileName}";

    public void Write(string fileName, string text) => File.WriteAllText(Path.Combine(Directory, fileName), text);

    public void Delete(string fileName) => File.Delete(Path.Combine(Directory, fileName));

    public void Dispose() => System.IO.Directory.Delete(Directory, recursive: true);
}
