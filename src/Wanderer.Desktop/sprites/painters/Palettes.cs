namespace Wanderer.Desktop.Sprites.Painters;

/// <summary>Colour families the painters choose from by a name's hash.</summary>
internal static class Palettes
{
    /// <summary>Cloth and gear: olive, khaki, brown, grey-blue, black, orange (scientists), pale grey (sects).</summary>
    public static Rgba Gear(HashDice dice) => dice.Range(0, 8) switch
    {
        0 => Rgba.FromHsv(0.22f, 0.45f, 0.52f),
        1 => Rgba.FromHsv(0.13f, 0.40f, 0.62f),
        2 => Rgba.FromHsv(0.08f, 0.50f, 0.45f),
        3 => Rgba.FromHsv(0.58f, 0.25f, 0.50f),
        4 => Rgba.FromHsv(0.60f, 0.10f, 0.28f),
        5 => Rgba.FromHsv(0.07f, 0.75f, 0.80f),
        6 => Rgba.FromHsv(0.15f, 0.06f, 0.78f),
        _ => Rgba.FromHsv(0.30f, 0.35f, 0.40f),
    };

    /// <summary>Bright glowing colours for anomalous things.</summary>
    public static Rgba Glow(HashDice dice) => Rgba.FromHsv(dice.Next(), dice.Range(0.55f, 0.9f), dice.Range(0.85f, 1f));

    /// <summary>Metals: steel, gunmetal, brass, copper.</summary>
    public static Rgba Metal(HashDice dice) => dice.Range(0, 4) switch
    {
        0 => Rgba.FromHsv(0.58f, 0.08f, 0.70f),
        1 => Rgba.FromHsv(0.60f, 0.10f, 0.35f),
        2 => Rgba.FromHsv(0.12f, 0.55f, 0.75f),
        _ => Rgba.FromHsv(0.05f, 0.60f, 0.68f),
    };
}
