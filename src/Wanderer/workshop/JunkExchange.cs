using System.Globalization;
using Wanderer.Character;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// Moves parts between two rarity stocks: takes the given count from one, adds the received count
/// to the other and reports both. Nothing moves unless the source can pay and the target can
/// still count every part it receives.
/// </summary>
public sealed class JunkExchange(PlayerMainScr player, IMessageSink messages)
{
    /// <summary>The largest stock a 32-bit float still counts part by part (2^24); above it added parts would round away.</summary>
    public const double ExactStockLimit = 16_777_216d;

    public void Move(long count, int idFrom, long countTo, int idTo)
    {
        var stocks = player.JunkRarityPlayerCount;
        if (!IsRarityIndex(idFrom) || !IsRarityIndex(idTo) || count < 0 || countTo < 0)
        {
            messages.ShowMessage(WorkshopMessages.PointlessConversion);
            return;
        }
        if (stocks[idFrom] < (double)count)
        {
            messages.ShowMessage(WorkshopMessages.NotEnoughParts);
            return;
        }
        if (stocks[idTo] + (double)countTo > ExactStockLimit)
        {
            messages.ShowInterfaceText(WorkshopMessages.StockFullLabel);
            return;
        }
        stocks[idFrom] -= count;
        stocks[idTo] += countTo;
        messages.ShowUntranslated(string.Format(CultureInfo.InvariantCulture, WorkshopMessages.ConversionReport, count, countTo));
    }

    private static bool IsRarityIndex(int id) => id >= 0 && id < ItemRarity.Count;
}
