namespace Wanderer.Core.Content.Json;

/// <summary>
/// How a family's values rise with rarity. The Common record takes the family's values as written;
/// another rarity takes value × multiplier, rounded to a whole number (halves away from zero).
/// docs/CONTENT.md carries the same table.
/// </summary>
internal static class RarityScaling
{
    /// <summary>Multipliers of <c>itemPrice</c>, by rarity index.</summary>
    private static readonly float[] PriceMultipliers = [1f, 2f, 4f, 8f, 16f, 32f, 64f];

    /// <summary>Multipliers of every stat field (the change... fields, bonuses and armour), by rarity index.</summary>
    private static readonly float[] StatMultipliers = [1f, 1.25f, 1.5f, 2f, 2.5f, 3f, 4f];

    public static float Price(float basePrice, ItemRare rare) => Scale(basePrice, PriceMultipliers, rare);

    public static float Stat(float baseValue, ItemRare rare) => Scale(baseValue, StatMultipliers, rare);

    private static float Scale(float value, float[] multipliers, ItemRare rare) =>
        rare == ItemRare.Common
            ? value
            : MathF.Round(value * multipliers[ItemRarity.IndexOf(rare)], MidpointRounding.AwayFromZero);
}
