using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Workshop;

/// <summary>
/// The lines under a refusal for want of parts that say what is missing: how many parts of each
/// short rarity (the rarity's name in its colour), and the money when that is short too, each in
/// whole units rounded up.
/// </summary>
public static class PartsShortfall
{
    public const string PartsMissingKey = "refusal_parts_missing";
    public const string MoneyMissingKey = "refusal_money_missing";

    /// <summary>The parts of one rarity that a price needs beyond the stock.</summary>
    public static string OfRarity(InventoryManager inventory, int rarity, double price)
    {
        var missing = new double[ItemRarity.Count];
        missing[rarity] = price - inventory.thisplayer.JunkRarityPlayerCount[rarity];
        return Lines(inventory, missing, 0);
    }

    /// <summary>A line for the parts missing by rarity index (those above 0), then one for the money when some is missing.</summary>
    public static string Lines(InventoryManager inventory, double[] missingByRarity, double missingMoney)
    {
        var parts = new List<string>();
        for (var rarity = 0; rarity < missingByRarity.Length; rarity++)
        {
            if (missingByRarity[rarity] <= 0)
                continue;
            parts.Add($"{Whole(inventory, missingByRarity[rarity])} {ItemRarity.TaggedName(ItemRarity.GetItemRareFromIdInUpgridItem(rarity))}");
        }
        var lines = new List<string>();
        if (parts.Count > 0)
            lines.Add(Format(inventory, PartsMissingKey, string.Join(", ", parts)));
        if (missingMoney > 0)
            lines.Add(Format(inventory, MoneyMissingKey, Whole(inventory, missingMoney)));
        return string.Join("\n", lines);
    }

    /// <summary>A shortfall in whole units, rounded up so a fraction short never reads as nothing.</summary>
    private static string Whole(InventoryManager inventory, double missing) => inventory.convertstring((float)Math.Ceiling(missing));

    private static string Format(InventoryManager inventory, string key, string figure) =>
        string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(key), figure);
}
