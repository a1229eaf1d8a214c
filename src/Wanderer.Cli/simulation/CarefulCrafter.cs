using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// The careful player's visits to the workshop. On the crafting screen it looks through every gear
/// category at every rarity for the item that beats the weakest worn one of its type by the most,
/// among those its parts pay for beyond the ones it keeps (the workbench's next level's), counted
/// with the converter as the workbench's are (<see cref="PartsPlan"/>): built directly at its rarity
/// for the panel's price, or built three times one rarity lower and combined on the upgrade bench
/// (three builds and one part), the cheaper of equal gains counted in common parts. It converts the
/// parts the build needs, builds the item and wears it before it looks for the next. Before it
/// builds, it combines three found copies of one item and rarity in its bag on the upgrade bench
/// when the next rarity beats the worn gear.
/// </summary>
public sealed class CarefulCrafter(InventoryManager inventory, CautiousPlayer player, EconomyLedger ledger)
{
    public const string CraftingSink = "crafting";
    public const string UpgradingSink = "upgrading";

    /// <summary>The crafting categories of gear the player can wear.</summary>
    private static readonly int[] GearCategories = Enumerable.Range(0, 10)
        .Where(id => CautiousPlayer.IsWearable(CraftCategory.GetItemTypeFromIdInCraftItem(id))).ToArray();

    private readonly record struct Plan(int Category, int Rarity, int Panel, bool Combine, float Gain, List<PartsConversion> Conversions, double Cost);

    /// <summary>
    /// Builds, up to <paramref name="builds"/> times, the best item the parts pay for beyond those
    /// kept, if one beats the worn gear, and wears it before looking for the next;
    /// <paramref name="kept"/> gives the parts of each rarity kept aside, <paramref name="wanted"/>
    /// the workbench's next level's (a build that cuts into them costs what buying them back up loses).
    /// </summary>
    public void Visit(Func<int, long> kept, Func<int, long> wanted, int builds)
    {
        CombineFoundTriples();
        for (var built = 0; built < builds && inventory.HaveSlotInInventory() && BestPlan(kept, wanted) is { } chosen; built++)
        {
            Build(chosen);
            player.WearBestGear();
        }
        inventory.ClearFullGetCraftItemInList();
        inventory.craftPan.SetActive(false);
    }

    private Plan? BestPlan(Func<int, long> kept, Func<int, long> wanted)
    {
        Plan? best = null;
        foreach (var category in GearCategories)
        {
            inventory.CreateItem(category);
            for (var rarity = 0; rarity < EconomyLedger.PartKinds; rarity++)
            {
                inventory.ChangecraftColor(rarity);
                for (var index = 0; index < inventory.craftitemObjList.Count; index++)
                {
                    foreach (var plan in Offers(category, rarity, index, kept, wanted))
                    {
                        if (best is not { } other || plan.Gain > other.Gain || (plan.Gain == other.Gain && plan.Cost < other.Cost))
                            best = plan;
                    }
                }
            }
        }
        return best;
    }

    /// <summary>Combines the first three copies of each found item and rarity whose next rarity beats the worn gear, a part of its rarity each.</summary>
    private void CombineFoundTriples()
    {
        var groups = inventory.slots.Where(slot => slot.item is { } item && CautiousPlayer.IsWearable(item.itemType) && item.itemRare != ItemRare.Unique)
            .GroupBy(slot => (slot.item!.itemName, slot.item.itemRare)).Where(group => group.Count() >= MassUpgrade.TripleSize).ToList();
        foreach (var group in groups)
        {
            var item = group.First().item!;
            var rarity = ItemRarity.IndexOf(item.itemRare);
            if (inventory.slotUpgreidItem.Exists(slot => !slot.isEmpty) || inventory.thisplayer.JunkRarityPlayerCount[rarity] < 1f
                || Gain(inventory.ForGenerateItemGiveRarityFromRandom(item, rarity + 1)) <= 0f)
                continue;
            ledger.Measure(UpgradingSink, () =>
            {
                foreach (var slot in group.Take(MassUpgrade.TripleSize))
                {
                    inventory.slotIsOpen = slot;
                    inventory.itemIsOpen = slot.item;
                    inventory.AddUpgradeItem();
                }
                inventory.UpgradeItem();
            });
        }
    }

    /// <summary>What panel <paramref name="index"/> at this rarity offers: a direct build and a combination of three, each when the parts pay it and it beats the worn gear.</summary>
    private IEnumerable<Plan> Offers(int category, int rarity, int index, Func<int, long> kept, Func<int, long> wanted)
    {
        if (Panel(index) is not { } panel || IsFallback(panel.item) || panel.item.lvlitem > inventory.WorkBanch_lvl)
            yield break;
        if (Gain(panel.item) is var gain and > 0f && Paid(rarity, panel.price, kept) is { } direct)
            yield return new Plan(category, rarity, index, false, gain, direct, Cost(rarity, panel.price, direct, wanted));
        // Each copy moves to the upgrade bench as soon as it is built, so one free slot is room enough.
        if (rarity + 1 >= EconomyLedger.PartKinds || inventory.slotUpgreidItem.Exists(slot => !slot.isEmpty))
            yield break;
        var next = inventory.ForGenerateItemGiveRarityFromRandom(panel.item, rarity + 1);
        var price = MassUpgrade.TripleSize * (long)panel.price + 1;
        if (!ReferenceEquals(next, panel.item) && Gain(next) is var combined and > 0f && Paid(rarity, price, kept) is { } three)
            yield return new Plan(category, rarity, index, true, combined, three, Cost(rarity, price, three, wanted));
    }

    /// <summary>
    /// What a build costs in common parts (a rarer part is worth three of the rarity below, as the
    /// converter gives): its price, what its conversions lose (buying parts up loses), and what
    /// buying back up the parts it takes from the workbench's next level would lose.
    /// </summary>
    private double Cost(int rarity, long price, List<PartsConversion> conversions, Func<int, long> wanted)
    {
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var left = stocks.Select(stock => (double)stock).ToArray();
        left[rarity] -= price;
        var cost = price * (double)ConversionRates.Down(1, rarity);
        foreach (var conversion in conversions)
        {
            left[conversion.From] -= conversion.Count;
            left[conversion.To] += conversion.Received;
            cost += (double)conversion.Count * ConversionRates.Down(1, conversion.From) - (double)conversion.Received * ConversionRates.Down(1, conversion.To);
        }
        // A workbench part taken is bought back up from the rarity below (Common parts come down, at no loss).
        for (var other = 1; other < left.Length; other++)
        {
            var cut = Math.Min(stocks[other], wanted(other)) - Math.Min(left[other], wanted(other));
            cost += Math.Max(0, cut) * (ConversionRates.UpCost(1, 1) * ConversionRates.Down(1, other - 1) - ConversionRates.Down(1, other));
        }
        return cost;
    }

    /// <summary>The conversions that pay <paramref name="price"/> parts of <paramref name="rarity"/> besides the parts kept; null when the stocks cannot.</summary>
    private List<PartsConversion>? Paid(int rarity, long price, Func<int, long> kept) =>
        PartsPlan.Cover(inventory.thisplayer.JunkRarityPlayerCount, other => kept(other) + (other == rarity ? price : 0));

    private void Build(Plan plan)
    {
        if (plan.Conversions.Count > 0)
            ledger.Measure(CarefulSpender.ConverterSink, () => PartsPlan.CarryOut(inventory, plan.Conversions));
        inventory.CreateItem(plan.Category);
        inventory.ChangecraftColor(plan.Rarity);
        var panel = Panel(plan.Panel)!;
        if (!plan.Combine)
        {
            ledger.Measure(CraftingSink, panel.CreateThisItem);
            inventory.aboutItem.SetActive(false);
            return;
        }
        // The three builds are the crafting bench's, paid with its parts; the combination is the upgrade bench's.
        ledger.Measure(CraftingSink, () =>
        {
            for (var copy = 0; copy < MassUpgrade.TripleSize; copy++)
            {
                panel.CreateThisItem();
                inventory.aboutItem.SetActive(false);
                inventory.itemIsOpen = inventory.slotIsOpen?.item;
                inventory.AddUpgradeItem();
            }
        });
        ledger.Measure(UpgradingSink, inventory.UpgradeItem);
    }

    private float Gain(ItemScriptableObject item) => CautiousPlayer.Score(item) - player.WeakestWornScore(item.itemType);

    private PanelItemCreate? Panel(int index) =>
        index < inventory.craftitemObjList.Count ? inventory.craftitemObjList[index].GetComponent<PanelItemCreate>() : null;

    /// <summary>The catalogue's record for a missing item, which a panel shows for a rarity its family lacks.</summary>
    private bool IsFallback(ItemScriptableObject item) => ReferenceEquals(item, inventory.atlassItem[0]);
}
