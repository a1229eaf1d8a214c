using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;

namespace Wanderer.Shell;

/// <summary>
/// Redeeming the text of the promo field. The seven codes are configuration values of the content,
/// compared exactly (letter case and spaces count); three share one once-per-save flag, three one
/// retry timer, and one can be redeemed freely. A code whose items would not all fit is refused
/// before anything is granted or used up. The text typed is never written to the log.
/// </summary>
public sealed class PromoCodes(InventoryManager inventory, ContentCatalogue content)
{
    public const string RedeemedMessage = "Ви отримали набір з промокоду";
    public const string UnknownCodeMessage = "Похибка/Error";
    public const string RetryFormat = "Next try {0} second";

    /// <summary>The interface label of the line under a refusal for want of room: {0} free slots needed, {1} free.</summary>
    public const string FreeSlotsNeededKey = "promo_free_slots_needed";

    public const int ResetCode = 0;
    public const int BigGrantCode = 1;
    public const int CoinCode = 2;
    public const int FreeCode = 3;
    public const int TimedCodeA = 4;
    public const int TimedCodeB = 5;
    public const int HourlyCode = 6;

    public const float TimedCodeSeconds = 600f;
    public const float HourlyCodeSeconds = 3600f;
    public const int CoinCodePremiumCoins = 300;
    public const float BigGrantMoney = 30000000f;
    public const int BigGrantLevel = 30;
    public const int BigGrantWorkbenchLevel = 25;

    /// <summary>The big-grant code's junk parts, by rarity index.</summary>
    public static readonly float[] BigGrantParts = [4000f, 2000f, 100f, 500f, 200f, 100f, 20f];

    /// <summary>The field's confirm button: redeems <paramref name="text"/>.</summary>
    public void Redeem(string text)
    {
        var code = Array.IndexOf(content.PromoCodes, text);
        switch (code)
        {
            case ResetCode or BigGrantCode or CoinCode:
                RedeemOnce(code);
                break;
            case FreeCode:
                if (Grant(code, () => { }))
                    inventory.ShowMessage(RedeemedMessage);
                break;
            case TimedCodeA or TimedCodeB or HourlyCode:
                RedeemTimed(code);
                break;
            default:
                inventory.ShowUntranslated(UnknownCodeMessage);
                break;
        }
    }

    /// <summary>Adds every item of the list, in order; one that finds no room is not added.</summary>
    public void AddSomeItem(ItemScriptableObject[] list)
    {
        foreach (var item in list)
            inventory.AddItem(item);
    }

    private void RedeemOnce(int code)
    {
        if (inventory.Podyyyyyy)
            return;
        var player = inventory.thisplayer;
        var granted = Grant(code, () =>
        {
            switch (code)
            {
                case BigGrantCode:
                    player.PlayerMoneyCount += BigGrantMoney;
                    for (var i = 0; i < BigGrantParts.Length; i++)
                        player.JunkRarityPlayerCount[i] += BigGrantParts[i];
                    SetLevels(BigGrantLevel, BigGrantWorkbenchLevel);
                    break;
                case ResetCode:
                    SetLevels(0, 0);
                    break;
            }
        });
        if (!granted)
            return;
        if (code == CoinCode)
            inventory.premiumCoin += CoinCodePremiumCoins;
        inventory.Podyyyyyy = true;
        inventory.ShowMessage(RedeemedMessage);
    }

    private void RedeemTimed(int code)
    {
        if (inventory.promocodeTimeOut != 0f)
        {
            inventory.ShowUntranslated(
                string.Format(CultureInfo.InvariantCulture, RetryFormat, inventory.promocodeTimeOut.ToString(CultureInfo.InvariantCulture)));
            return;
        }
        if (!Grant(code, () => { }))
            return;
        inventory.ShowMessage(RedeemedMessage);
        inventory.promocodeTimeOut = code == HourlyCode ? HourlyCodeSeconds : TimedCodeSeconds;
    }

    /// <summary>
    /// When the code's items all fit: its other effects, then its items; true. Otherwise the
    /// inventory-full message, with how many free slots the code needs, and nothing else, so a
    /// reward is never half lost.
    /// </summary>
    private bool Grant(int code, Action effects)
    {
        var items = content.PromoItemSets[code];
        var free = inventory.CountSlotIsClearisEmpty();
        if (free < items.Length)
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage,
                string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(FreeSlotsNeededKey), items.Length, free));
            return false;
        }
        effects();
        AddSomeItem(items);
        return true;
    }

    private void SetLevels(int level, int workbenchLevel)
    {
        inventory.thisplayer.LvlHero = level;
        inventory.WorkBanch_lvl = workbenchLevel;
        inventory.DropTalant();
    }
}
