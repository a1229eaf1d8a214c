/*
 * Turns the content folder into one catalogue, reading the files one after another in dependency
 * order. Items come first because enemies, world and rewards are given the item records to refer
 * to, and locations are given the enemies. The catalogue is then created from those results, and
 * the later readers receive it or supply a value for it. The first ContentException ends the load,
 * so no partly filled catalogue is returned.
 */
using Wanderer.Core.Content.Json;

namespace Wanderer.Core.Content;

/// <summary>
/// Reads the content folder (items.json, enemies.json, locations.json, world.json, character.json,
/// config.json, talents.json, rewards.json, fight.json; docs/CONTENT.md describes them) into one
/// catalogue of shared records.
/// </summary>
public static class ContentLoader
{
    /// <summary>Loads and checks the whole content folder.</summary>
    /// <exception cref="ContentException">The folder or a file is missing, malformed or breaks a content rule.</exception>
    public static ContentCatalogue Load(string contentDirectory)
    {
        // Without the trim, a path given as "content/" would put its separator into the message,
        // before the colon.
        if (!Directory.Exists(contentDirectory))
            throw new ContentException(Path.TrimEndingDirectorySeparator(contentDirectory), null, "the content folder is missing");
        var items = ItemsReader.Read(new ContentFile(contentDirectory, "items.json"));
        var enemies = EnemiesReader.Read(new ContentFile(contentDirectory, "enemies.json"), items);
        var locations = LocationsReader.Read(new ContentFile(contentDirectory, "locations.json"), enemies);
        // character.json and config.json are read while this initializer runs, so their faults
        // surface before those of world.json.
        var catalogue = new ContentCatalogue
        {
            atlassItem = items.AtlassItem,
            atlassItemNotFoundInMap = items.AtlassItemNotFoundInMap,
            Enemies = enemies,
            AllLocation = locations.Places,
            EventLocations = locations.Events,
            StartingCharacter = ReadCharacter(new ContentFile(contentDirectory, "character.json")),
            Configuration = new ContentFile(contentDirectory, "config.json").Read(ContentJsonContext.Default.GameConfiguration),
        };
        WorldReader.Read(new ContentFile(contentDirectory, "world.json"), items, enemies, locations, catalogue);
        TalentsReader.Read(new ContentFile(contentDirectory, "talents.json"), catalogue);
        catalogue.lvlRewardsList = RewardsReader.Read(new ContentFile(contentDirectory, "rewards.json"), items);
        FightReader.Read(new ContentFile(contentDirectory, "fight.json"), catalogue);
        return catalogue;
    }

    private static CharacterStart ReadCharacter(ContentFile file)
    {
        var start = file.Read(ContentJsonContext.Default.CharacterStart);
        CheckLength(start.MainHeroCharacter, 4, "mainHeroCharacter");
        CheckLength(start.MainHeroCharacterMaxAllTime, 4, "mainHeroCharacterMaxAllTime");
        // One stock per rarity, matching ItemRarity.Count.
        CheckLength(start.JunkRarityPlayerCount, 7, "junkRarityPlayerCount");
        if (start.LvlHero < 1)
            throw file.Error("lvlHero", "a character starts at level 1 or above");
        return start;

        // Deserializing accepts an array of any length, so the count is checked here. Three
        // numbers under junkRarityPlayerCount give "content/character.json: junkRarityPlayerCount:
        // must hold 7 numbers, not 3".
        void CheckLength(float[] values, int length, string key)
        {
            if (values.Length != length)
                throw file.Error(key, $"must hold {length} numbers, not {values.Length}");
        }
    }
}
