using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Workshop;

/// <summary>
/// Moves parts between two rarity stocks: takes the given count from one, adds the received count
/// to the other and reports both. Nothing moves unless the source can pay and the target can
/// still count every part it receives.
/// </summary>
public sealed class JunkExchange(InventoryManager inventory)
{
    /// <summary>The largest stock a 32-bit float still counts part by part (2^24); above it added parts would round away.</summary>
    public const double ExactStockLimit = 16_777_216d;

    public void Move(long count, int idFrom, long countTo, int idTo)
    {
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        if (!IsRarityIndex(idFrom) || !IsRarityIndex(idTo) || count < 0 || countTo < 0)
        {
            inventory.ShowMessage(WorkshopMessages.PointlessConversion);
            return;
        }
        if (stocks[idFrom] < (double)count)
        {
            inventory.ShowMessage(WorkshopMessages.NotEnoughParts);
            return;
        }
        if (stocks[idTo] + (double)countTo > ExactStockLimit)
        {
            inventory.ShowInterfaceText(WorkshopMessages.StockFullLabel);
            return;
        }
        stocks[idFrom] -= count;
        stocks[idTo] += countTo;
        inventory.ShowUntranslated(string.Format(CultureInfo.InvariantCulture, WorkshopMessages.ConversionReport, count, countTo));
    }

    private static bool IsRarityIndex(int id) => id >= 0 && id < ItemRarity.Count;
}
