using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The careful player's visits to the workshop. On the crafting screen it looks through every gear
/// category at every rarity for the item that beats the weakest worn one of its type by the most,
/// among those its spare parts pay for (the parts beyond what the workbench's next level asks of
/// that rarity): built directly at its rarity for the panel's price, or, when that rarity's parts
/// are short, built three times one rarity lower and combined on the upgrade bench (three builds and one part).
/// It builds that one item and leaves wearing it to the player.
/// </summary>
public sealed class CarefulCrafter(InventoryManager inventory, CautiousPlayer player, EconomyLedger ledger)
{
    public const string CraftingSink = "crafting";
    public const string UpgradingSink = "upgrading";

    /// <summary>The crafting categories of gear the player can wear.</summary>
    private static readonly int[] GearCategories = Enumerable.Range(0, 10)
        .Where(id => CautiousPlayer.IsWearable(CraftCategory.GetItemTypeFromIdInCraftItem(id))).ToArray();

    private readonly record struct Plan(int Category, int Rarity, int Panel, bool Combine, float Gain);

    /// <summary>Builds the best item the spare parts pay for, if one beats the worn gear; <paramref name="kept"/> gives the parts of each rarity kept aside.</summary>
    public void Visit(Func<int, long> kept)
    {
        if (!inventory.HaveSlotInInventory())
            return;
        Plan? best = null;
        foreach (var category in GearCategories)
        {
            inventory.CreateItem(category);
            for (var rarity = 0; rarity < EconomyLedger.PartKinds; rarity++)
            {
                inventory.ChangecraftColor(rarity);
                var spare = inventory.thisplayer.JunkRarityPlayerCount[rarity] - kept(rarity);
                for (var index = 0; index < inventory.craftitemObjList.Count; index++)
                {
                    foreach (var plan in Offers(category, rarity, index, spare))
                    {
                        if (plan.Gain > (best?.Gain ?? 0f))
                            best = plan;
                    }
                }
            }
        }
        if (best is { } chosen)
            Build(chosen);
        inventory.ClearFullGetCraftItemInList();
        inventory.craftPan.SetActive(false);
    }

    /// <summary>What panel <paramref name="index"/> at this rarity offers: a direct build and a combination of three, each when the parts pay it and it beats the worn gear.</summary>
    private IEnumerable<Plan> Offers(int category, int rarity, int index, double spare)
    {
        if (Panel(index) is not { } panel || IsFallback(panel.item) || panel.item.lvlitem > inventory.WorkBanch_lvl)
            yield break;
        if (panel.price <= spare && Gain(panel.item) is var gain and > 0f)
            yield return new Plan(category, rarity, index, false, gain);
        if (rarity + 1 >= EconomyLedger.PartKinds || MassUpgrade.TripleSize * (double)panel.price + 1 > spare
            || inventory.CountSlotIsClearisEmpty() < MassUpgrade.TripleSize || inventory.slotUpgreidItem.Exists(slot => !slot.isEmpty))
            yield break;
        var next = inventory.ForGenerateItemGiveRarityFromRandom(panel.item, rarity + 1);
        if (!ReferenceEquals(next, panel.item) && Gain(next) is var combined and > 0f)
            yield return new Plan(category, rarity, index, true, combined);
    }

    private void Build(Plan plan)
    {
        inventory.CreateItem(plan.Category);
        inventory.ChangecraftColor(plan.Rarity);
        var panel = Panel(plan.Panel)!;
        if (!plan.Combine)
        {
            ledger.Measure(CraftingSink, panel.CreateThisItem);
            inventory.aboutItem.SetActive(false);
            return;
        }
        ledger.Measure(UpgradingSink, () =>
        {
            for (var copy = 0; copy < MassUpgrade.TripleSize; copy++)
            {
                panel.CreateThisItem();
                inventory.aboutItem.SetActive(false);
                inventory.itemIsOpen = inventory.slotIsOpen?.item;
                inventory.AddUpgradeItem();
            }
            inventory.UpgradeItem();
        });
    }

    private float Gain(ItemScriptableObject item) => CautiousPlayer.Score(item) - player.WeakestWornScore(item.itemType);

    private PanelItemCreate? Panel(int index) =>
        index < inventory.craftitemObjList.Count ? inventory.craftitemObjList[index].GetComponent<PanelItemCreate>() : null;

    /// <summary>The catalogue's record for a missing item, which a panel shows for a rarity its family lacks.</summary>
    private bool IsFallback(ItemScriptableObject item) => ReferenceEquals(item, inventory.atlassItem[0]);
}
