/*
 * Pins which item type each crafting category button selects: 0 to 9 have a type of their own,
 * while 10 and -1, just outside that range, give ItemType.Default and no exception.
 */
using Wanderer.Core.Content;

namespace Wanderer.Tests.Core.Content;

public sealed class CraftCategoryTests
{
    [Theory]
    [InlineData(0, ItemType.HeadProt)]
    [InlineData(1, ItemType.BodyProt)]
    [InlineData(2, ItemType.LegProt)]
    [InlineData(3, ItemType.FootProt)]
    [InlineData(4, ItemType.BackPack)]
    [InlineData(5, ItemType.Weapon)]
    [InlineData(6, ItemType.Detector)]
    [InlineData(7, ItemType.MedKit)]
    [InlineData(8, ItemType.CraftItem)]
    [InlineData(9, ItemType.Artefact)]
    [InlineData(10, ItemType.Default)]
    [InlineData(-1, ItemType.Default)]
    public void CategoryButtonsInScreenOrder(int id, ItemType type) =>
        Assert.Equal(type, CraftCategory.GetItemTypeFromIdInCraftItem(id));
}
