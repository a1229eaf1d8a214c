using Wanderer.Core;
using Wanderer.Core.Content;

namespace Wanderer.Trade;

/// <summary>
/// The six traders' stock. Each trader fills its own row from its loot table with a high luck
/// value; the first is stocked at start, all of them on trader news, and the premium (sixth)
/// trader only once it is unlocked. Stock is never saved: after a restart only the first trader
/// has any, and the others stay covered until the next news.
/// </summary>
public sealed class TraderStock(InventoryManager inventory)
{
    public const string NotEnoughPremiumCoinsMessage = "Недостатньо преміум монет";

    /// <summary>What traders 1 to 5 add to the trader-luck talent.</summary>
    public const int TraderLuckBonus = 950;

    /// <summary>The premium trader's luck: Epic and better only.</summary>
    public const float PremiumTraderLuck = 2500f;

    public const int PremiumUnlockPrice = 150;
    public const int RarityChangePrice = 1;

    /// <summary>The luck of traders 1 to 5.</summary>
    public int OrdinaryLuck => inventory.talantManager.TalantLuckForTraders + TraderLuckBonus;

    public void StockBoroda() => Stock(inventory.slotShopListBoroda, inventory.locationforShop, OrdinaryLuck);

    public void StockFrog() => Stock(inventory.slotShopListFrog, inventory.locationforShopArtefacts, OrdinaryLuck);

    public void StockTremor() => Stock(inventory.slotShopListTremor, inventory.locationforShopMedFod, OrdinaryLuck);

    public void StockSuc() => Stock(inventory.slotShopListSuc, inventory.locationforShopWeapon, OrdinaryLuck);

    public void StockFox() => Stock(inventory.slotShopListFox, inventory.locationforShopEqup, OrdinaryLuck);

    public void StockCyber() => Stock(inventory.slotShopListCyber, inventory.locationforShopCyber, PremiumTraderLuck);

    /// <summary>
    /// Start: with the premium trader unlocked its offer goes and its row is covered (empty until
    /// the next news); the rows of traders 2 to 5 are covered as well.
    /// </summary>
    public void CoverAtStart()
    {
        var covers = inventory.shoHidden;
        if (inventory.CyberisBuy)
        {
            inventory.CyberisOpen?.SetActive(false);
            if (covers.Length > 0)
                covers[^1].SetActive(true);
        }
        for (var i = 0; i < covers.Length - 1; i++)
            covers[i].SetActive(true);
    }

    /// <summary>Trader news: every row is uncovered and restocked, the premium trader's only once unlocked.</summary>
    public void Refresh()
    {
        foreach (var cover in inventory.shoHidden)
            cover.SetActive(false);
        StockBoroda();
        StockFrog();
        StockTremor();
        StockSuc();
        StockFox();
        if (inventory.CyberisBuy)
            StockCyber();
    }

    /// <summary>
    /// For one premium coin, turns the stock of traders 1 to 5 into rarity index
    /// <paramref name="idRare"/> (a family without that rarity keeps its item). Before the first
    /// news of a run only the first trader has stock to change. The premium trader's stock stays.
    /// </summary>
    public void ChangeRarity(int idRare)
    {
        if (inventory.premiumCoin < RarityChangePrice)
        {
            inventory.ShowMessage(NotEnoughPremiumCoinsMessage);
            return;
        }
        inventory.premiumCoin -= RarityChangePrice;
        ChangeRarity(inventory.slotShopListBoroda, idRare);
        if (inventory.shoHidden is [{ ActiveSelf: true }, ..])
            return;
        ChangeRarity(inventory.slotShopListFrog, idRare);
        ChangeRarity(inventory.slotShopListTremor, idRare);
        ChangeRarity(inventory.slotShopListSuc, idRare);
        ChangeRarity(inventory.slotShopListFox, idRare);
    }

    /// <summary>Unlocks the premium trader for 150 premium coins and restocks all six traders at once.</summary>
    public void UnlockPremium()
    {
        if (inventory.premiumCoin < PremiumUnlockPrice)
        {
            inventory.ShowMessage(NotEnoughPremiumCoinsMessage);
            return;
        }
        inventory.premiumCoin -= PremiumUnlockPrice;
        inventory.CyberisBuy = true;
        inventory.CyberisOpen?.SetActive(false);
        Refresh();
    }

    private void Stock(List<ShopSlot> row, LocationScriptableObject lootTable, float luck)
    {
        foreach (var slot in row)
            slot.SetItem(inventory.GenerateRandomItem(luck, lootTable));
    }

    private void ChangeRarity(List<ShopSlot> row, int idRare)
    {
        foreach (var slot in row)
        {
            if (slot.item is { } item)
                slot.SetItem(inventory.FromIdRareToUpRareItem(item, idRare));
        }
    }
}
