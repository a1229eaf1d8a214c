using System.Globalization;
using Wanderer.Core;

namespace Wanderer.Shell;

/// <summary>
/// The question asked before premium coins are spent (the premium trader, the stock's rarity,
/// an auto-farm run): the message pop-up names the price and what it buys, and its confirm control
/// runs the spend. Without the coins nothing is asked: the spend runs at once and refuses with
/// its own message.
/// </summary>
public sealed class PremiumSpendQuestion(InventoryManager inventory)
{
    private Action? pending;

    /// <summary>
    /// Asks the question of the interface label <paramref name="questionKey"/>, its {0} the price and
    /// its {1} <paramref name="subject"/>, before <paramref name="spend"/> runs.
    /// </summary>
    public void Ask(int price, string questionKey, Action spend, string subject = "")
    {
        if (inventory.premiumCoin < price)
        {
            spend();
            return;
        }
        pending = spend;
        var question = string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(questionKey), price, subject);
        MessagePopup.Ask(inventory.meSSage, question, MessagePopup.SpendConfirmChild);
    }

    /// <summary>The confirm control: runs the spend asked about, once.</summary>
    public void Confirm()
    {
        var spend = pending;
        pending = null;
        spend?.Invoke();
    }
}
