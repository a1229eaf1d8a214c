/*
 * Runs ContentLoader against a small fixture folder, first as it stands and then with one piece of
 * a file altered. The valid cases check file order, fixed positions and that records refer to each
 * other as shared objects. The broken cases go through LoadWith, which edits the valid text,
 * writes it back and returns the ContentException, so that each test can check how the message
 * locates the problem. Errors in the rules name a record, while errors in the JSON shape name a
 * line.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Core.Content;

/// <summary>Loading talents.json, rewards.json and fight.json from the small fixture folder.</summary>
public sealed class RulesContentLoaderTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so every case starts with its
    /// own fixture object and disposes it afterwards.
    /// </summary>
    private readonly ContentFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    [Fact]
    public void TalentsKeepFileOrderAndPrerequisitesAreTheSharedNodes()
    {
        // The leaf stands before the branch in the file yet needs it, so prerequisites can only be
        // linked once all talents are known, not while reading from top to bottom.
        var catalogue = ContentLoader.Load(fixture.Directory);

        var tree = catalogue.listTalant;
        Assert.Equal(["Корінь", "Лист", "Гілка"], tree.Select(talent => talent.Name));
        var (root, leaf, branch) = (tree[0], tree[1], tree[2]);
        Assert.Empty(root.Prerequisites);
        // Assert.Same demands the very object from the list, and the indexes show that
        // prerequisites keep their written order: branch first, then root.
        Assert.Same(branch, leaf.Prerequisites[0]);
        Assert.Same(root, leaf.Prerequisites[1]);
        Assert.Same(root, Assert.Single(branch.Prerequisites));

        Assert.Equal(("Опис", "+3", 1, 2), (leaf.Description, leaf.UpgreidPower, leaf.column, leaf.row));
        Assert.Equal("talent/Корінь", root.picture);
        // The branch is named "Гілка", so a picture id does not have to repeat the talent's name
        // as the root's does.
        Assert.Equal("talent/branch", branch.picture);
    }

    [Fact]
    public void BigTalentsComeInStatOrder()
    {
        // The file holds big talents under keys such as bigTalents.damage, but the catalogue
        // exposes them by position, so code that reads index 5 depends on this exact order.
        var bigTalents = ContentLoader.Load(fixture.Directory).listBigTalant;

        Assert.Equal(["Сила", "Броня", "Удача", "Здоров'я", "Енергія", "Розум"], bigTalents.Select(talent => talent.Name));
        var experience = bigTalents[5];
        Assert.Equal(("0.5", 250f, "talent/Розум"), (experience.UpgreidPower, experience.startPrice, experience.picture));
    }

    [Fact]
    public void RewardsKeepFileOrderAndGrantTheSharedItemRecords()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);
        // Single throws unless exactly one record matches, so this also requires name and rarity
        // to identify one item in the fixture.
        var bread = catalogue.atlassItem.Single(item => item.itemName == "Хліб" && item.itemRare == ItemRare.Common);
        var epicKnife = catalogue.atlassItem.Single(item => item.itemName == "Ніж" && item.itemRare == ItemRare.Epic);

        var rewards = catalogue.lvlRewardsList;
        // The second argument of Range is a count: 99 values from 2 end at level 100.
        Assert.Equal(Enumerable.Range(2, 99), rewards.Select(reward => reward.LVL));
        Assert.Equal((1, bread), (rewards[0].Pcoin, rewards[0].Items));
        // The list starts at level 2, so index 50 is level 52, and the last index, 98, is level
        // 100. A reward may carry an item and no coins.
        Assert.Equal((0, bread), (rewards[50].Pcoin, rewards[50].Items));
        Assert.Equal((50, epicKnife), (rewards[^1].Pcoin, rewards[^1].Items));
    }

    [Fact]
    public void MiniGameAndRewardedBonusValuesAreRead()
    {
        var catalogue = ContentLoader.Load(fixture.Directory);

        var game = catalogue.AttackMiniGame;
        // The eight-digit colour #FF000080 puts alpha last: hex 80 is 128, hence 128 / 255. The
        // six-digit colours come out equal to colours built without an alpha.
        Assert.Equal([new UiColor(0f, 1f, 0f), new UiColor(1f, 1f, 0f), new UiColor(1f, 0f, 0f, 128 / 255f)], game.colorList);
        Assert.Equal([1f, 1.5f, 2f], game.DamageMulty);
        Assert.Equal((10, 900f, 1f), (game.boxCount, game.speed, game.displayTime));
        Assert.Equal(30f, catalogue.RewardedBonusTimer);
    }

    /// <summary>
    /// Each row gives the file, the text to find, its replacement, the record the message must name
    /// and a fragment of the reason. Reward numbers are zero-based file positions, so level 100 is
    /// reward 98. Changing level 2 to 3 makes reward 0 a second level 3, and the clash is reported
    /// at reward 1, the later of the two. For the longer cycle, making the root need the leaf
    /// closes root → leaf → branch → root. Range rows use the nearest values outside the limits,
    /// such as 0 and 1201 for boxCount.
    /// </summary>
    [Theory]
    // The talent tree.
    [InlineData("talents.json", "\"prerequisites\": [\"Корінь\"]", "\"prerequisites\": [\"Стовбур\"]", "talent 'Гілка'", "no talent 'Стовбур' for a prerequisite")]
    [InlineData("talents.json", "\"prerequisites\": [\"Корінь\"]", "\"prerequisites\": [\"Гілка\"]", "talent 'Гілка'", "lead back to it ('Гілка' → 'Гілка')")]
    [InlineData("talents.json", "\"upgreidPower\": \"+1\",", "\"upgreidPower\": \"+1\", \"prerequisites\": [\"Лист\"],", "talent 'Корінь'",
        "lead back to it ('Корінь' → 'Лист' → 'Гілка' → 'Корінь'), so it could never be learned")]
    [InlineData("talents.json", "\"name\": \"Лист\"", "\"name\": \"Корінь\"", "talent 'Корінь'", "the name is used twice")]
    [InlineData("talents.json", "\"name\": \"Лист\"", "\"name\": \" \"", "talent ' '", "the name must not be empty")]
    [InlineData("talents.json", "\"column\": 1, \"row\": 2", "\"column\": 0, \"row\": 1", "talent 'Гілка'", "it sits on the cell of talent 'Лист' (column 0, row 1)")]
    [InlineData("talents.json", "\"column\": 1, \"row\": 2", "\"column\": 1, \"row\": -1", "talent 'Лист'", "from 0")]
    [InlineData("talents.json", "\"name\": \"Сила\", \"description\": \"Опис\", \"upgreidPower\": \"2\"", "\"name\": \"Сила\", \"description\": \"Опис\", \"upgreidPower\": \"2.5\"",
        "bigTalents.damage", "upgreidPower '2.5' is read as the bonus per level and must be a whole number")]
    [InlineData("talents.json", "\"upgreidPower\": \"0.5\"", "\"upgreidPower\": \"0,5\"", "bigTalents.expereanceProcent", "must be a decimal number such as 0.5")]
    [InlineData("talents.json", "\"startPrice\": 250", "\"startPrice\": 0", "bigTalents.expereanceProcent", "startPrice must be above 0")]
    // The level rewards.
    [InlineData("rewards.json", "\"level\": 100, \"pcoin\": 50", "\"level\": 101, \"pcoin\": 50", "reward 98 (level 101)", "rewards are for levels 2 to 100")]
    [InlineData("rewards.json", "\"level\": 2, \"pcoin\": 1", "\"level\": 1, \"pcoin\": 1", "reward 0 (level 1)", "rewards are for levels 2 to 100")]
    [InlineData("rewards.json", "\"level\": 2, \"pcoin\": 1", "\"level\": 3, \"pcoin\": 1", "reward 1 (level 3)", "reward 0 is for the same level")]
    [InlineData("rewards.json", "\"name\": \"Ніж\", \"rarity\": \"Epic\"", "\"name\": \"Ножик\", \"rarity\": \"Epic\"", "reward 98 (level 100)", "no item 'Ножик' of rarity Epic")]
    [InlineData("rewards.json", "\"pcoin\": 50", "\"pcoin\": -1", "reward 98 (level 100)", "pcoin must be 0 or more")]
    // The attack mini-game and the rewarded bonus.
    [InlineData("fight.json", ", \"#FF000080\"]", "]", "attackMiniGame", "colorList holds the 3 box colours, not 2")]
    [InlineData("fight.json", "\"#FFFF00\"", "\"yellow\"", "attackMiniGame", "colour 'yellow' is not")]
    [InlineData("fight.json", "[1, 1.5, 2]", "[1, 1.5]", "attackMiniGame", "damageMulty holds 3 multipliers")]
    [InlineData("fight.json", "[1, 1.5, 2]", "[1, 0, 2]", "attackMiniGame", "every damageMulty multiplier must be above 0")]
    [InlineData("fight.json", "\"boxCount\": 10", "\"boxCount\": 0", "attackMiniGame", "boxCount must be 1 to 1200")]
    [InlineData("fight.json", "\"boxCount\": 10", "\"boxCount\": 1201", "attackMiniGame", "boxCount must be 1 to 1200")]
    [InlineData("fight.json", "\"speed\": 900", "\"speed\": 0", "attackMiniGame", "speed must not be 0")]
    [InlineData("fight.json", "\"displayTime\": 1", "\"displayTime\": 0", "attackMiniGame", "displayTime must be above 0")]
    [InlineData("fight.json", "\"timer\": 30", "\"timer\": -1", "rewardedBonus", "timer must be 0 or more seconds")]
    public void BrokenRulesNameTheFileAndTheRecord(string file, string find, string replace, string record, string detail)
    {
        var error = LoadWith(file, find, replace);

        // The colon and space after the record make the whole record label match, not just its
        // beginning; the reason may stand anywhere in the message.
        Assert.StartsWith($"{fixture.Shown(file)}: {record}: ", error.Message);
        Assert.Contains(detail, error.Message);
    }

    /// <summary>
    /// These edits break the shape of the JSON (a missing property, an unknown one, a null
    /// section), so the error points to a line instead of a talent or reward.
    /// </summary>
    [Theory]
    [InlineData("talents.json", "\"upgreidPower\": \"+2\", ", "", "missing required properties including: 'upgreidPower'")]
    [InlineData("talents.json", "\"startPrice\": 250 ", "\"startPrice\": 250, \"price\": 1 ", "'price'")]
    [InlineData("fight.json", "\"speed\": 900,", "", "missing required properties including: 'speed'")]
    [InlineData("fight.json", "\"rewardedBonus\": { \"timer\": 30 }", "\"rewardedBonus\": null", "null")]
    public void MalformedFilesNameTheFileAndTheLine(string file, string find, string replace, string detail)
    {
        var error = LoadWith(file, find, replace);

        // Any line number is accepted, so the fixture text can gain or lose lines without breaking
        // these cases.
        Assert.Matches($"^{fixture.Shown(file)}: line \\d+: ", error.Message);
        Assert.Contains(detail, error.Message);
    }

    [Fact]
    public void MissingRewardLevelsAreListed()
    {
        // Two rewards are removed, the first level and one in the middle, to show that one error
        // collects all the gaps instead of stopping at the first. The full message is compared, so
        // a removal that matched nothing would also fail the test.
        var valid = ContentFixture.ValidFiles["rewards.json"];
        fixture.Write("rewards.json", valid
            .Replace("{ \"level\": 2, \"pcoin\": 1, \"item\": { \"name\": \"Хліб\" } },", "")
            .Replace("{ \"level\": 50, \"item\": { \"name\": \"Хліб\" } },", ""));

        var error = Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));

        Assert.Equal($"{fixture.Shown("rewards.json")}: no reward for level 2, 50; every level from 2 to 100 has one", error.Message);
    }

    /// <summary>
    /// Loads the fixture with one edit and returns the error. The replacement applies to every
    /// occurrence of the text, so a row's search text must be specific enough to touch only the
    /// intended record.
    /// </summary>
    private ContentException LoadWith(string file, string find, string replace)
    {
        var valid = ContentFixture.ValidFiles[file];
        // Replace returns the text unchanged when nothing matches. Without this check, a row that
        // no longer fits the fixture would look like a loader that accepts bad data.
        Assert.Contains(find, valid);
        fixture.Write(file, valid.Replace(find, replace));
        // Throws accepts exactly ContentException, so a raw JSON or file exception that escapes
        // the loader fails the test.
        return Assert.Throws<ContentException>(() => ContentLoader.Load(fixture.Directory));
    }
}
