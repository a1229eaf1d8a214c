/*
 * Pins how ItemRarity converts between rarity names, numeric indexes, ItemRare values and colours.
 * The tables are separate contracts that must agree: index 2, the name "Rare" and ItemRare.Rare
 * all lead to the same blue. Unknown input never throws here; colour lookups answer black, while
 * index and rarity lookups fall back to 0 or Common.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Tests.Core.Content;

public sealed class ItemRarityTests
{
    [Theory]
    [InlineData("Common", 0.8f, 0.8f, 0.8f, 1f)]
    [InlineData("Uncommon", 0f, 1f, 0f, 1f)]
    [InlineData("Rare", 0f, 0.5f, 1f, 1f)]
    [InlineData("Epic", 1f, 0f, 1f, 1f)]
    [InlineData("Legendary", 1f, 0.65f, 0f, 1f)]
    [InlineData("Mystical", 1f, 1f, 0f, 1f)]
    [InlineData("Unique", 1f, 0f, 0f, 1f)]
    [InlineData("Default", 1f, 0f, 0f, 1f)]
    [InlineData("common", 0f, 0f, 0f, 1f)]
    [InlineData("", 0f, 0f, 0f, 1f)]
    public void ColourByRarityNameIsBlackForUnknownNames(string rare, float r, float g, float b, float a) =>
        Assert.Equal(new UiColor(r, g, b, a), ItemRarity.GetColorRareItem(rare));

    /// <summary>
    /// The scale runs from 0 to 6, so -1 and 7 probe the first index outside each end.
    /// </summary>
    [Theory]
    [InlineData(0, 0.8f, 0.8f, 0.8f)]
    [InlineData(1, 0f, 1f, 0f)]
    [InlineData(2, 0f, 0.5f, 1f)]
    [InlineData(3, 1f, 0f, 1f)]
    [InlineData(4, 1f, 0.65f, 0f)]
    [InlineData(5, 1f, 1f, 0f)]
    [InlineData(6, 1f, 0f, 0f)]
    [InlineData(7, 0f, 0f, 0f)]
    [InlineData(-1, 0f, 0f, 0f)]
    public void ColourByRarityIndexIsBlackOutsideTheScale(int index, float r, float g, float b) =>
        Assert.Equal(new UiColor(r, g, b), ItemRarity.GetColorRarefromId(index));

    /// <summary>
    /// A result of 0 is ambiguous: it stands for Common, for Default and for an unmatched name.
    /// "Legend" shows that a mere prefix of "Legendary" does not match.
    /// </summary>
    [Theory]
    [InlineData("Common", 0)]
    [InlineData("Uncommon", 1)]
    [InlineData("Rare", 2)]
    [InlineData("Epic", 3)]
    [InlineData("Legendary", 4)]
    [InlineData("Mystical", 5)]
    [InlineData("Unique", 6)]
    [InlineData("Default", 0)]
    [InlineData("Legend", 0)]
    public void IndexOfARarityNameIsZeroForAnythingElse(string rare, int index) =>
        Assert.Equal(index, ItemRarity.GetIdFromRare(rare));

    /// <summary>
    /// Index 0 means Common, not Default, and Default is not the fallback either.
    /// </summary>
    [Theory]
    [InlineData(-1, ItemRare.Common)]
    [InlineData(0, ItemRare.Common)]
    [InlineData(1, ItemRare.Uncommon)]
    [InlineData(5, ItemRare.Mystical)]
    [InlineData(6, ItemRare.Unique)]
    [InlineData(7, ItemRare.Common)]
    [InlineData(int.MaxValue, ItemRare.Common)]
    public void RarityOfAnIndexFallsBackToCommon(int index, ItemRare rare) =>
        Assert.Equal(rare, ItemRarity.GetItemRareFromIdInUpgridItem(index));

    /// <summary>
    /// Channels are rounded to the nearest byte, not cut: 0.5 × 255 = 127.5 becomes 80 and 0.65 ×
    /// 255 = 165.75 becomes A6, where truncation would give 7F and A5.
    /// </summary>
    [Theory]
    [InlineData(ItemRare.Default, "FF0000")]
    [InlineData(ItemRare.Common, "CCCCCC")]
    [InlineData(ItemRare.Uncommon, "00FF00")]
    [InlineData(ItemRare.Rare, "0080FF")]
    [InlineData(ItemRare.Epic, "FF00FF")]
    [InlineData(ItemRare.Legendary, "FFA600")]
    [InlineData(ItemRare.Mystical, "FFFF00")]
    [InlineData(ItemRare.Unique, "FF0000")]
    public void HexFormOfEachRarity(ItemRare rare, string hex) =>
        Assert.Equal(hex, ItemRarity.HexOf(rare));
}
