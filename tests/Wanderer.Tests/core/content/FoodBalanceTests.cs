using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

public sealed class FoodBalanceTests
{
    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    /// <summary>A search step costs one energy, food and water, and automatic eating only reaches for food that restores the low vital.</summary>
    [Fact]
    public void EveryFoodAndDrinkRestoresAllThreeVitals()
    {
        var restoring = Content.atlassItem.Concat(Content.atlassItemNotFoundInMap)
            .Where(item => item.itemType == ItemType.Food && Math.Max(item.changeHunger, Math.Max(item.changeThirst, item.changeEnergy)) > 0f)
            .ToList();

        Assert.NotEmpty(restoring);
        var starving = restoring
            .Where(item => Math.Min(item.changeHunger, Math.Min(item.changeThirst, item.changeEnergy))
                < 0.35f * Math.Max(item.changeHunger, Math.Max(item.changeThirst, item.changeEnergy)))
            .Select(item => item.ToString())
            .ToList();
        Assert.Empty(starving);
    }
}
