using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Workshop;

namespace Wanderer.Tests.Workshop;

/// <summary>
/// The shipped content against the parts loop: building an item and recycling it again must never
/// give back as many parts as the build took, at any rarity, with the whole talent tree learned
/// (the cheapest building and the likeliest double parts there are).
/// </summary>
public sealed class BuildAndRecycleBalanceTests
{
    /// <summary>The double-parts roll is a percent: averaging the yield over every roll gives its expected value.</summary>
    private const int PercentRolls = 100;

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void RecyclingABuiltItemGivesBackFewerPartsThanItsBuildCostsWithEveryTalentLearned(int rarity)
    {
        using var game = Workshop.Open();
        var inventory = game.Inventory;
        LearnTheWholeTree(game);
        inventory.WorkBanch_lvl = int.MaxValue;
        game.Host.Press("TileCraft");
        var checkedPanels = 0;
        var gains = new List<string>();

        for (var category = 0; CraftCategory.GetItemTypeFromIdInCraftItem(category) != ItemType.Default; category++)
        {
            game.Host.Press("CraftCategory" + category);
            game.Host.Press("CraftRarity" + rarity);
            foreach (var panel in inventory.craftitemObjOBJ.Children.Select(child => child.GetComponent<PanelItemCreate>()!))
            {
                Assert.Equal(ItemRarity.GetItemRareFromIdInUpgridItem(rarity), panel.item.itemRare);
                var yield = ExpectedYield(game, panel.item.itemJunkAmount);
                if (yield >= panel.price)
                    gains.Add(string.Create(CultureInfo.InvariantCulture, $"{panel.item.itemName}: costs {panel.price}, gives {yield}"));
                checkedPanels++;
            }
        }

        Assert.True(checkedPanels > 0);
        Assert.True(gains.Count == 0, string.Join("; ", gains));
    }

    private static void LearnTheWholeTree(TestGame game)
    {
        var talents = game.Inventory.talantManager;
        foreach (var talent in talents.listTalant)
            talent.isUpgreid = true;
        talents.RefreshTalantBust();
        Assert.True(talents.TalantLessPriceCraftItemEvery5lvl > 0 && talents.TalantChanceDoubleDetail > 0);
    }

    private static double ExpectedYield(TestGame game, float junk) =>
        Enumerable.Range(0, PercentRolls).Average(roll => new Recycling(game.Inventory, new FixedRandom(roll), game.Inventory.Rules.Locks).Yield(junk));
}
