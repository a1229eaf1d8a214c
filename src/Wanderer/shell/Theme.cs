using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>The palette and type sizes of every screen.</summary>
public static class Theme
{
    public static readonly UiColor Background = UiColor.FromBytes(0x1E, 0x20, 0x1C);
    public static readonly UiColor Panel = UiColor.FromBytes(0x2B, 0x2E, 0x27);
    public static readonly UiColor PanelBorder = UiColor.FromBytes(0x4A, 0x4D, 0x43);
    public static readonly UiColor Accent = UiColor.FromBytes(0x8A, 0x9A, 0x5B);
    public static readonly UiColor Warning = UiColor.FromBytes(0xD9, 0xA4, 0x41);
    public static readonly UiColor Text = UiColor.FromBytes(0xE8, 0xE6, 0xDF);
    public static readonly UiColor MutedText = UiColor.FromBytes(0xA9, 0xA7, 0x9F);
    public static readonly UiColor Dim = new(0f, 0f, 0f, 0.6f);
    public static readonly UiColor Button = UiColor.FromBytes(0x3A, 0x3E, 0x34);

    /// <summary>
    /// The light card under texts whose colour tags mix dark and bright colours ("green" beside
    /// "red"): dark tags read on the card, bright ones on their black outline.
    /// </summary>
    public static readonly UiColor TagCard = UiColor.FromBytes(0xF4, 0xF2, 0xEC);

    /// <summary>A near-black backing under figures drawn in rarity colours, which keeps even the dark ones readable.</summary>
    public static readonly UiColor Well = UiColor.FromBytes(0x12, 0x13, 0x11);

    /// <summary>The flash of a slot that refuses what is dropped on it.</summary>
    public static readonly UiColor Refused = UiColor.FromBytes(0xE0, 0x40, 0x30, 0xC0);

    /// <summary>A figure the player cannot pay (a total above what they have), light enough to read on the panels.</summary>
    public static readonly UiColor RefusedText = UiColor.FromBytes(0xFF, 0x6B, 0x5B);

    public static readonly UiColor Health = UiColor.FromBytes(0xB8, 0x3B, 0x32);
    public static readonly UiColor Energy = UiColor.FromBytes(0xD9, 0xA4, 0x41);
    public static readonly UiColor Food = UiColor.FromBytes(0x8A, 0x9A, 0x5B);
    public static readonly UiColor Water = UiColor.FromBytes(0x3F, 0x7F, 0xBF);

    public const float BodySize = 18f;
    public const float SmallSize = 14f;
    public const float HeaderSize = 22f;
    public const float TitleSize = 40f;
}
