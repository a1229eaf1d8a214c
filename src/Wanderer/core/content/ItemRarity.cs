using Wanderer.Platform.Ui;

namespace Wanderer.Core.Content;

/// <summary>
/// The rarity scale: colours, the rarity index (0 Common ... 6 Unique, the value minus one) and
/// the conversions between names, indices and <see cref="ItemRare"/>. Unknown input gets a fixed answer.
/// </summary>
public static class ItemRarity
{
    /// <summary>The number of rarities, and of junk-part stocks.</summary>
    public const int Count = 7;

    /// <summary>Colours by rarity index.</summary>
    private static readonly UiColor[] IndexColors =
    [
        new(0.8f, 0.8f, 0.8f),
        new(0f, 1f, 0f),
        new(0f, 0.5f, 1f),
        new(1f, 0f, 1f),
        new(1f, 0.65f, 0f),
        new(1f, 1f, 0f),
        new(1f, 0f, 0f),
    ];

    private static readonly UiColor DefaultRarityColor = new(1f, 0f, 0f);

    /// <summary>Colour of a rarity given by its enumerator name; "Default" is red, any other text opaque black.</summary>
    public static UiColor GetColorRareItem(string rare) =>
        rare == nameof(ItemRare.Default) ? DefaultRarityColor : GetColorRarefromId(GetIndexOrMinusOne(rare));

    /// <summary>Colour of a rarity index 0..6; any other value is opaque black.</summary>
    public static UiColor GetColorRarefromId(int rare) =>
        rare >= 0 && rare < IndexColors.Length ? IndexColors[rare] : UiColor.Black;

    /// <summary>Rarity index of a rarity name; every other text, "Default" included, gives 0.</summary>
    public static int GetIdFromRare(string rare) => Math.Max(GetIndexOrMinusOne(rare), 0);

    /// <summary>The rarity of an index: index + 1 for 1..6, <see cref="ItemRare.Common"/> for anything else.</summary>
    public static ItemRare GetItemRareFromIdInUpgridItem(int id) =>
        id >= 1 && id <= 6 ? (ItemRare)(id + 1) : ItemRare.Common;

    /// <summary>The rarity index of a record's rarity. Content records never carry <see cref="ItemRare.Default"/>.</summary>
    public static int IndexOf(ItemRare rare) => (int)rare - 1;

    /// <summary>The six upper-case hex digits of a rarity's colour, as written inside rich-text colour tags.</summary>
    public static string HexOf(ItemRare rare) => GetColorRareItem(rare.ToString()).ToHex();

    /// <summary>A rarity's name (the enumerator text, as the item panel shows it) in a colour tag of its colour.</summary>
    public static string TaggedName(ItemRare rare) => $"<color=#{HexOf(rare)}>{rare}</color>";

    private static int GetIndexOrMinusOne(string rare) => rare switch
    {
        nameof(ItemRare.Common) => 0,
        nameof(ItemRare.Uncommon) => 1,
        nameof(ItemRare.Rare) => 2,
        nameof(ItemRare.Epic) => 3,
        nameof(ItemRare.Legendary) => 4,
        nameof(ItemRare.Mystical) => 5,
        nameof(ItemRare.Unique) => 6,
        _ => -1,
    };
}
