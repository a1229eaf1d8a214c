/*
 * Checks the pictures that SpriteFactory makes from nothing but an id. The tests create sprites
 * afresh and compare sampled pixels or whole RGBA byte arrays, so no reference images are kept.
 * They ask that a picture is not blank, that one id repeats its picture and that different names
 * differ. The last two tests pin the alpha lookup in SpriteLibrary and the values of StableHash.
 */
using Wanderer.Desktop.Sprites;

namespace Wanderer.Tests.Desktop.Sprites;

public sealed class SpriteFactoryTests
{
    /// <summary>
    /// The last two ids match no known kind, and "plain" has no slash at all: they too must give a
    /// picture, not an exception.
    /// </summary>
    public static TheoryData<string> SpriteIds =>
    [
        "item/HeadProt/Шолом сталкера", "item/BodyProt/Броня Долгу", "item/LegProt/Штани новачка", "item/FootProt/Взуття Лиса",
        "item/BackPack/Рюкзак", "item/Weapon/АС-ВАЛ", "item/Detector/Відгук", "item/Artefact/Вир душ", "item/Food/Вода",
        "item/Food/Буханка", "item/MedKit/Аптечка", "item/CraftItem/Батарейка", "item/Default/Щось",
        "enemy/Сліпий пес", "enemy/Електрофантом", "enemy/Кровосос звичайний", "enemy/Військові",
        "location/Кордон", "location/Аномальна Роща", "map/0", "map/1", "map/2", "talent/Удача",
        "ui/round", "ui/bar", "ui/nav_inventory", "ui/vital_health", "ui/vital_energy", "ui/vital_food", "ui/vital_water", "ui/menu_art", "ui/panel", "whatever/else", "plain",
    ];

    [Theory]
    [MemberData(nameof(SpriteIds))]
    public void EverySpriteIdGetsAPaintedPicture(string id)
    {
        var pixels = SpriteFactory.Create(id).Pixels;

        // Every second pixel of every second row is read, a quarter of the picture. The limit of a
        // fortieth of all pixels is thus a tenth of the samples: 128 by 128 gives 4096 samples, of
        // which at least 410 must be painted.
        var painted = 0;
        var colours = new HashSet<Rgba>();
        for (var y = 0; y < pixels.Height; y += 2)
        {
            for (var x = 0; x < pixels.Width; x += 2)
            {
                if (pixels[x, y].A > 0.5f)
                    painted++;
                // Transparent samples count too, so one flat colour on a clear background makes
                // two.
                colours.Add(pixels[x, y]);
            }
        }
        Assert.True(painted > pixels.Width * pixels.Height / 40, $"{id}: only {painted} painted samples");
        Assert.True(colours.Count >= 2, $"{id}: a single colour");
    }

    [Theory]
    [InlineData("item/Weapon/АС-ВАЛ")]
    [InlineData("enemy/Снорк")]
    [InlineData("location/Кордон")]
    public void AnIdAlwaysGetsTheSamePicture(string id)
    {
        Assert.Equal(SpriteFactory.Create(id).Pixels.ToRgbaBytes(), SpriteFactory.Create(id).Pixels.ToRgbaBytes());
    }

    [Theory]
    [InlineData("item/Weapon/АС-ВАЛ", "item/Weapon/Вектор")]
    [InlineData("item/BodyProt/Броня Долгу", "item/BodyProt/Броня Мороку")]
    [InlineData("location/Кордон", "location/Болото")]
    [InlineData("unknown/a", "unknown/b")]
    public void DifferentNamesGetDifferentPictures(string first, string second)
    {
        Assert.NotEqual(SpriteFactory.Create(first).Pixels.ToRgbaBytes(), SpriteFactory.Create(second).Pixels.ToRgbaBytes());
    }

    /// <summary>
    /// The points lie inside or outside a circle that fills the sprite: (0.99, 0.5) is 0.49 from
    /// the centre, (0.99, 0.99) about 0.69.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 1f)]
    [InlineData(0.01f, 0.01f, 0f)]
    [InlineData(0.99f, 0.5f, 1f)]
    [InlineData(0.99f, 0.99f, 0f)]
    public void HitTestsReadTheAlphaOfTheRoundSprite(float u, float v, float alpha)
    {
        using var library = new SpriteLibrary();

        Assert.Equal(alpha, library.AlphaAt("ui/round", u, v), 1);
    }

    [Fact]
    public void TheHashOfANameIsTheSameOnEveryRun()
    {
        // Fixed values: a picture must not change between runs or machines.
        Assert.Equal(0xAB3E7C0Bu, StableHash.Of(""));
        Assert.Equal(0x73001EB0u, StableHash.Of("enemy/Снорк"));
    }
}
