using Wanderer.Core.Content;
using Wanderer.Desktop.Sprites;
using Wanderer.Desktop.Sprites.Painters;
using Wanderer.Tests.Core.Content;

namespace Wanderer.Tests.Desktop.Sprites;

/// <summary>The icons of the shipped item families, painted through the real painter.</summary>
public sealed class ItemIconTests
{
    /// <summary>The outline is compared on a grid this many cells wide, so a shade or a pixel of difference does not count.</summary>
    private const int OutlineCells = 32;

    private static readonly ContentCatalogue Content = ContentLoader.Load(ShippedContent.Directory);

    /// <summary>
    /// Families of one type are told apart by their shape: no two share one outline (painted or
    /// clear, cell by cell), whatever their colours. Fails naming the families that do.
    /// </summary>
    [Fact]
    public void NoTwoFamiliesOfATypeShareAnOutline()
    {
        var families = Content.atlassItem
            .Where(item => item.itemType != ItemType.Default)
            .Select(item => (item.itemType, item.itemName)).Distinct();

        var shared = families
            .GroupBy(family => (family.itemType, Outline(SpriteFactory.Create(SpriteIds.Item(family.itemType, family.itemName)).Pixels)))
            .Where(group => group.Count() > 1)
            .Select(group => $"{group.Key.itemType}: {string.Join(", ", group.Select(family => family.itemName))}")
            .ToList();

        Assert.True(shared.Count == 0, "families with one outline:\n" + string.Join('\n', shared));
    }

    /// <summary>An icon shows the kind of thing its family is: a loaf is no can, a sausage no bottle, a knife no rifle.</summary>
    [Theory]
    [InlineData(ItemType.Food, "Буханка", ItemIconKind.Loaf)]
    [InlineData(ItemType.Food, "Ковбаса", ItemIconKind.Sausage)]
    [InlineData(ItemType.Food, "Консерва", ItemIconKind.Can)]
    [InlineData(ItemType.Food, "Консервована риба", ItemIconKind.Can)]
    [InlineData(ItemType.Food, "Чиста вода", ItemIconKind.Bottle)]
    [InlineData(ItemType.Food, "Енергетик", ItemIconKind.DrinkCan)]
    [InlineData(ItemType.Food, "М'ясо зайки", ItemIconKind.Meat)]
    [InlineData(ItemType.Food, "Пігулки сталкера", ItemIconKind.Pills)]
    [InlineData(ItemType.Food, "Книга забуття", ItemIconKind.Book)]
    [InlineData(ItemType.Food, "Карточка Бандит", ItemIconKind.Card)]
    [InlineData(ItemType.Weapon, "Ніж код 1", ItemIconKind.Knife)]
    [InlineData(ItemType.Weapon, "ПМм", ItemIconKind.Pistol)]
    [InlineData(ItemType.Weapon, "Одноручний дробовик", ItemIconKind.Shotgun)]
    [InlineData(ItemType.Weapon, "Barret m82", ItemIconKind.SniperRifle)]
    [InlineData(ItemType.Weapon, "P90", ItemIconKind.SubmachineGun)]
    [InlineData(ItemType.Weapon, "Автомат АК-47", ItemIconKind.Rifle)]
    [InlineData(ItemType.Weapon, "Гаусс Зброя", ItemIconKind.GaussGun)]
    [InlineData(ItemType.MedKit, "Набір трав", ItemIconKind.Herbs)]
    [InlineData(ItemType.MedKit, "Емульсія", ItemIconKind.Syringe)]
    [InlineData(ItemType.MedKit, "Аптечка", ItemIconKind.Medkit)]
    [InlineData(ItemType.CraftItem, "Батарейка", ItemIconKind.Battery)]
    [InlineData(ItemType.CraftItem, "Серце собаки", ItemIconKind.MutantPart)]
    [InlineData(ItemType.CraftItem, "Маленький ящик деталей", ItemIconKind.PartsBox)]
    [InlineData(ItemType.BodyProt, "Екзоскелет", ItemIconKind.Exoskeleton)]
    [InlineData(ItemType.BodyProt, "Кожана куртка", ItemIconKind.Jacket)]
    [InlineData(ItemType.HeadProt, "Маска Снорка", ItemIconKind.Mask)]
    [InlineData(ItemType.Artefact, "Кристал", ItemIconKind.Crystal)]
    [InlineData(ItemType.Artefact, "Медуза", ItemIconKind.Orb)]
    public void AnIconShowsTheKindOfThingItsFamilyIs(ItemType type, string name, ItemIconKind kind)
    {
        Assert.Equal(kind, ItemIconPainter.KindOf(type.ToString(), name));
    }

    private static string Outline(PixelCanvas pixels)
    {
        var cells = new char[OutlineCells * OutlineCells];
        var cell = (float)pixels.Width / OutlineCells;
        for (var y = 0; y < OutlineCells; y++)
        {
            for (var x = 0; x < OutlineCells; x++)
                cells[y * OutlineCells + x] = pixels[(int)((x + 0.5f) * cell), (int)((y + 0.5f) * cell)].A > 0.5f ? '#' : '.';
        }
        return new string(cells);
    }
}
