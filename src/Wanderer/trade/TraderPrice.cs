namespace Wanderer.Trade;

/// <summary>A trader's price in each currency: money, parts of the item's rarity, premium coins.</summary>
public readonly record struct TraderPrice(double Money, long Parts, float Premium);
