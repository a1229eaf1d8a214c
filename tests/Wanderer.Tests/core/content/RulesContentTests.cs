using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Tests.Localization;

namespace Wanderer.Tests.Core.Content;

/// <summary>The shipped talents, big talents, level rewards and fight values are what their rules rely on.</summary>
public sealed class RulesContentTests
{
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    /// <summary>The talents whose names carry an effect, in the order of the saved status string.</summary>
    private static readonly string[] TalentsInSaveOrder =
    [
        "Вдалий постріл", "Успішна вилазка", "Обеззброєння", "Досвідчений сталкер", "Вірний покупець",
        "Відновлювач матеріалів", "Стабільний конструктор", "Стійкість розуму", "Заощадження ресурсів", "Жага до знань",
        "Майстер лікування", "Шукач пригод", "Шукач ексклюзиву", "Сила перемовин", "Майстер продаж", "Майстер деталесприйняття",
    ];

    private static IEnumerable<(string Name, string Description, string UpgreidPower, string Picture)> AllTalentTexts =>
        Content.listTalant.Select(talent => (talent.Name, talent.Description, talent.UpgreidPower, talent.picture))
            .Concat(Content.listBigTalant.Select(talent => (talent.Name, talent.Description, talent.UpgreidPower, talent.picture)));

    [Fact]
    public void TheTreeHoldsEveryEffectTalentOnceInTheFixedSaveOrder() =>
        // The status string is positional: reordering the list would change what old saves have learned.
        Assert.Equal(TalentsInSaveOrder, Content.listTalant.Select(talent => talent.Name));

    [Fact]
    public void PrerequisitesAreTreeNodesAboveTheTalentSoTheTreeCanBeLearnedFromItsRoots()
    {
        var tree = Content.listTalant;

        Assert.All(tree.SelectMany(talent => talent.Prerequisites), prerequisite => Assert.Contains(prerequisite, tree));
        // A prerequisite in a higher row of the panel is also what keeps the tree free of cycles.
        Assert.All(tree, talent => Assert.All(talent.Prerequisites, prerequisite =>
            Assert.True(prerequisite.row < talent.row, $"'{talent}' needs '{prerequisite}', which is not above it")));
        Assert.InRange(tree.Count(talent => talent.Prerequisites.Count == 0), 2, 5);
        Assert.Equal(tree.Count, tree.Select(talent => (talent.column, talent.row)).Distinct().Count());
    }

    [Fact]
    public void SixBigTalentsWithPowersThatReadAsNumbersAndPositivePrices()
    {
        var bigTalents = Content.listBigTalant;

        Assert.Equal(6, bigTalents.Count);
        Assert.All(bigTalents.Take(5), talent => Assert.True(UpgreidPowerText.TryReadWhole(talent.UpgreidPower, out var power) && power > 0, talent.Name));
        Assert.True(UpgreidPowerText.TryReadDecimal(bigTalents[5].UpgreidPower, out var experience) && experience > 0f);
        Assert.All(bigTalents, talent => Assert.True(talent.startPrice > 0f, talent.Name));
    }

    [Fact]
    public void EveryTalentNameAndDescriptionIsARowOfTheTalentTableAndEveryRowIsUsed()
    {
        var keys = ShippedTables.Tables.Talents.Keys.ToHashSet(StringComparer.Ordinal);
        var shown = AllTalentTexts.SelectMany(talent => new[] { talent.Name, talent.Description }).ToList();

        var untranslated = shown.Where(text => !keys.Contains(text)).ToList();
        var unused = keys.Except(shown).ToList();
        Assert.Empty(untranslated);
        Assert.Empty(unused);
        Assert.Equal(shown.Count, shown.Distinct().Count());
    }

    [Fact]
    public void PowerLinesAreTalentTableKeysOrTheSameInEveryLanguage()
    {
        // Numbers and signs need no translation; any word must come from the talent table.
        var keys = ShippedTables.Tables.Talents.Keys.ToHashSet(StringComparer.Ordinal);

        Assert.All(AllTalentTexts, talent => Assert.True(
            keys.Contains(talent.UpgreidPower) || (talent.UpgreidPower.Length > 0 && !talent.UpgreidPower.Any(char.IsLetter)),
            $"'{talent.Name}' shows the untranslated power '{talent.UpgreidPower}'"));
    }

    [Fact]
    public void EveryTalentIsDrawnByThePictureOfItsName() =>
        Assert.All(AllTalentTexts, talent => Assert.Equal("talent/" + talent.Name, talent.Picture));

    [Fact]
    public void RewardsCoverLevelsTwoToAHundredOnceInOrderWithCatalogueItems()
    {
        var rewards = Content.lvlRewardsList;
        var items = Content.atlassItem.Concat(Content.atlassItemNotFoundInMap).ToHashSet();

        Assert.Equal(Enumerable.Range(2, 99), rewards.Select(reward => reward.LVL));
        Assert.All(rewards, reward => Assert.Contains(reward.Items, items));
        Assert.All(rewards, reward => Assert.True(reward.Pcoin > 0, $"{reward} grants no coins"));
        // The last reward is the largest, and no later band of ten pays less than an earlier one.
        Assert.Equal(rewards.Max(reward => reward.Pcoin), rewards[^1].Pcoin);
        var bandAverages = rewards.GroupBy(reward => reward.LVL / 10).Select(band => band.Sum(reward => reward.Pcoin) / (float)band.Count()).ToList();
        Assert.Equal(bandAverages.Order(), bandAverages);
    }

    [Fact]
    public void MiniGameCanReachEveryMultiplierAndEveryBoxHasWidth()
    {
        var game = Content.AttackMiniGame;

        Assert.InRange(game.boxCount, 1, 1200);
        Assert.All(game.DamageMulty, multiplier => Assert.True(multiplier > 0f));
        // Multipliers 0 and 1 belong to pure green and pure yellow boxes, 2 to any other colour.
        Assert.Contains(new UiColor(0f, 1f, 0f), game.colorList);
        Assert.Contains(new UiColor(1f, 1f, 0f), game.colorList);
        Assert.Contains(game.colorList, colour => colour != new UiColor(0f, 1f, 0f) && colour != new UiColor(1f, 1f, 0f));
        Assert.NotEqual(0f, game.speed);
        Assert.True(game.displayTime > 0f);
        Assert.True(Content.RewardedBonusTimer >= 0f);
    }
}
