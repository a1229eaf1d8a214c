using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How the careful player spends, before every search, through the game's own operations and
/// never past their checks: it takes the level rewards it has reached (items and premium coins),
/// learns the talents its skill points allow in the tree's order, raises the workbench whenever
/// its parts and money cover the next level, buys from the traders a piece of gear that beats
/// the weakest one it wears of that type (when the workbench's money is in hand but parts of a
/// rarity are short, it first converts the nearest rarer stock that can spare them down), and then buys the cheapest next big-talent level it
/// can pay (money, or premium coins at every tenth level) while money stays for the workbench's
/// next level (once its parts are in hand) and for the cheapest offer that beats its gear. Every
/// <see cref="StepsPerStockRarityChange"/> steps, with premium coins to spare beyond the next
/// premium big-talent level, it pays one to turn the traders' stock one rarity above its worn gear. Gear it would throw away to keep room in its bag it recycles into parts instead.
/// Every spend is measured in the <see cref="Ledger"/> by its sink.
/// </summary>
public sealed class CarefulSpender(InventoryManager inventory, CautiousPlayer player)
{
    public const string BigTalentSink = "bigTalent";
    public const string WorkbenchSink = "workbench";
    public const string TraderSink = "trader";
    public const string RecyclingSink = "recycling";
    public const string RewardSink = "levelReward";
    public const string ConverterSink = "converter";
    public const string StockRaritySink = "stockRarity";

    /// <summary>Steps between two premium changes of the traders' stock rarity, at most one each.</summary>
    private const int StepsPerStockRarityChange = 250;

    private int stepsSinceStockChange;

    /// <summary>Big-talent levels bought before one search, at most: the rest waits for the next step.</summary>
    private const int BigTalentLevelsPerStep = 5;

    public EconomyLedger Ledger { get; } = new(inventory);

    private TalantManager Talents => inventory.talantManager;

    private float Money => inventory.thisplayer.PlayerMoneyCount;

    public void Spend()
    {
        TakeLevelRewards();
        LearnTalents();
        if (Workbench.MoneyCost(inventory.WorkBanch_lvl) <= Money)
            Ledger.Measure(ConverterSink, ConvertShortParts);
        Ledger.Measure(WorkbenchSink, RaiseWorkbench);
        if (++stepsSinceStockChange >= StepsPerStockRarityChange && SparePremiumCoins())
        {
            stepsSinceStockChange = 0;
            Ledger.Measure(StockRaritySink, () => inventory.RefreshShopToRare(WornRarityAbove()));
        }
        BuyBetterGear();
        for (var bought = 0; bought < BigTalentLevelsPerStep && NextBigTalent() is { } talent; bought++)
            Ledger.Measure(BigTalentSink, talent.UpgridTalant);
    }

    /// <summary>The economy of the <paramref name="steps"/> since the last report; the ledger's window then starts afresh.</summary>
    public EconomyReport Report(int steps)
    {
        var flows = Ledger.Close();
        var worn = player.WornGear().ToList();
        var k = inventory.Rules.Workbench.LessPriceUpgreidWprkbanch();
        var level = inventory.WorkBanch_lvl;
        // Parts count at their value in common parts, since the converter turns rarer ones down.
        var partsPrice = Enumerable.Range(0, EconomyLedger.PartKinds).Sum(rarity => Workbench.PartCost(rarity, level, k) * CommonValue(rarity));
        var partsIncome = Enumerable.Range(0, EconomyLedger.PartKinds).Sum(rarity => flows.parts[rarity].income * CommonValue(rarity));
        float?[] workbench = [StepsOf(partsPrice, partsIncome, steps), StepsOf(Workbench.MoneyCost(level), flows.money.income, steps)];
        return new EconomyReport(flows, level, Talents.listBigTalant.ToDictionary(talent => talent.Name, talent => talent.lvlhaveUpgreid),
            worn.Count == 0 ? 0f : (float)worn.Average(item => ItemRarity.IndexOf(item.itemRare)),
            worn.Count == 0 ? 0f : (float)worn.Average(item => item.lvlitem),
            new Dictionary<string, float?>
            {
                [BigTalentSink] = StepsOf(CheapestBigTalentPrice(), flows.money.income, steps),
                // The slowest of its parts and money; never, when one of them never comes.
                [WorkbenchSink] = workbench.Contains(null) ? null : workbench.Max(),
                [TraderSink] = CheapestBetterOffer() is { } offer ? StepsOf(offer, flows.money.income, steps) : null,
            });
    }

    private static double CommonValue(int rarity) => ConversionRates.Down(1, rarity);

    /// <summary>Steps of income a price costs; 0 when free, null when never affordable at this rate.</summary>
    private static float? StepsOf(double price, double earned, int steps) =>
        price <= 0 ? 0f : earned <= 0 || price >= float.MaxValue ? null : (float)(price * steps / earned);

    /// <summary>Recycles the item of <paramref name="slot"/> into parts rather than throwing it away.</summary>
    public void Recycle(InventorySlot slot)
    {
        inventory.slotIsOpen = slot;
        inventory.itemIsOpen = slot.item;
        Ledger.Measure(RecyclingSink, inventory.AgreedRecucledItem);
    }

    /// <summary>The cheapest next big-talent level the player can pay while keeping the workbench's next level in hand; null when none.</summary>
    public BigTalant? NextBigTalent()
    {
        BigTalant? cheapest = null;
        foreach (var talent in Talents.listBigTalant)
        {
            talent.Calculated();
            if (talent.premiumPrice > inventory.premiumCoin || (cheapest is not null && talent.temploraryPrice >= cheapest.temploraryPrice))
                continue;
            cheapest = talent;
        }
        cheapest?.Calculated();
        return cheapest is not null && cheapest.temploraryPrice <= Money - Reserve() ? cheapest : null;
    }

    /// <summary>More premium coins than the nearest premium big-talent level (every tenth) asks, with one to spend.</summary>
    private bool SparePremiumCoins() =>
        inventory.premiumCoin > TraderStock.RarityChangePrice + Talents.listBigTalant.Min(talent => (talent.lvlhaveUpgreid / 10 + 1) * 10);

    private int WornRarityAbove()
    {
        var worn = player.WornGear().ToList();
        var average = worn.Count == 0 ? 0.0 : worn.Average(item => ItemRarity.IndexOf(item.itemRare));
        return Math.Min(EconomyLedger.PartKinds - 1, (int)Math.Round(average) + 1);
    }

    /// <summary>The cheapest next big-talent level's money price, premium levels aside.</summary>
    public float CheapestBigTalentPrice()
    {
        var cheapest = float.MaxValue;
        foreach (var talent in Talents.listBigTalant)
        {
            talent.Calculated();
            if (talent.premiumPrice == 0)
                cheapest = MathF.Min(cheapest, talent.temploraryPrice);
        }
        return cheapest;
    }

    /// <summary>
    /// The money kept from big talents: the workbench's next level once its parts are in hand (no
    /// sense keeping it before), or the cheapest offer that beats the gear, whichever is more.
    /// </summary>
    private float Reserve() => MathF.Max(WorkbenchReserve(), CheapestBetterOffer() ?? 0f);

    private float WorkbenchReserve() => WorkbenchPartsInHand() ? Workbench.MoneyCost(inventory.WorkBanch_lvl) : 0f;

    private bool WorkbenchPartsInHand()
    {
        var k = inventory.Rules.Workbench.LessPriceUpgreidWprkbanch();
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        for (var rarity = 0; rarity < EconomyLedger.PartKinds; rarity++)
        {
            if (Workbench.PartCost(rarity, inventory.WorkBanch_lvl, k) > stocks[rarity])
                return false;
        }
        return true;
    }

    /// <summary>
    /// Converts down, for each rarity the workbench's next level is short of, just enough parts from
    /// the nearest rarer stock that keeps what that level asks of it.
    /// </summary>
    private void ConvertShortParts()
    {
        var k = inventory.Rules.Workbench.LessPriceUpgreidWprkbanch();
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var level = inventory.WorkBanch_lvl;
        for (var rarity = 0; rarity < EconomyLedger.PartKinds; rarity++)
        {
            var shortfall = Workbench.PartCost(rarity, level, k) - (long)stocks[rarity];
            for (var from = rarity + 1; shortfall > 0 && from < EconomyLedger.PartKinds; from++)
            {
                var each = ConversionRates.Down(1, from - rarity);
                var count = (shortfall + each - 1) / each;
                if (stocks[from] - count < Workbench.PartCost(from, level, k))
                    continue;
                inventory.RecucledJunkDowgreid(count, from, ConversionRates.Down(count, from - rarity), rarity);
                MessagePopup.Close(inventory.meSSage);
                shortfall = 0;
            }
        }
    }

    private void RaiseWorkbench()
    {
        if (WorkbenchPartsInHand() && Workbench.MoneyCost(inventory.WorkBanch_lvl) <= Money)
            inventory.Rules.Workbench.WorkBenchUpdateLvlRun();
    }

    private void TakeLevelRewards()
    {
        if (inventory.lvlRewardManager is not { } rewards)
            return;
        foreach (var reward in rewards.lvlRewardsList)
        {
            if (!reward.IsReached || reward.istake == 1 || !inventory.HaveSlotInInventory())
                continue;
            Ledger.Measure(RewardSink, reward.takeReward);
            MessagePopup.Close(inventory.meSSage);
        }
    }

    private void LearnTalents()
    {
        foreach (var talent in Talents.listTalant)
        {
            if (inventory.thisplayer.SkillPoint <= 0)
                return;
            if (talent.isUpgreid || talent.Prerequisites.Any(prerequisite => !prerequisite.isUpgreid))
                continue;
            Talents.SetOpenTalant(talent);
            Talents.UpgradeTalentRun();
        }
    }

    /// <summary>Buys at most one piece of gear a step: the best gain over what is worn among the offers it can pay.</summary>
    private void BuyBetterGear()
    {
        if (!inventory.HaveSlotInInventory())
            return;
        ShopSlot? best = null;
        var bestGain = 0f;
        foreach (var offer in Offers())
        {
            if (offer.item is not { } item || !CautiousPlayer.IsWearable(item.itemType) || !CanPay(item))
                continue;
            var gain = CautiousPlayer.Score(item) - player.WeakestWornScore(item.itemType);
            if (gain > bestGain)
            {
                best = offer;
                bestGain = gain;
            }
        }
        if (best is null)
            return;
        inventory.AboutItemInShopToBuy(best);
        Ledger.Measure(TraderSink, inventory.BuyItemFromShop);
        inventory.aboutItem.SetActive(false);
    }

    /// <summary>The money of the cheapest offer that beats what is worn; null when none does.</summary>
    public float? CheapestBetterOffer()
    {
        float? cheapest = null;
        foreach (var offer in Offers())
        {
            if (offer.item is not { } item || !CautiousPlayer.IsWearable(item.itemType)
                || CautiousPlayer.Score(item) <= player.WeakestWornScore(item.itemType))
                continue;
            var money = (float)TradePrices.Of(item, 1, Talents).Money;
            cheapest = cheapest is null ? money : MathF.Min(cheapest.Value, money);
        }
        return cheapest;
    }

    private IEnumerable<ShopSlot> Offers() =>
        inventory.slotShopListBoroda.Concat(inventory.slotShopListFrog).Concat(inventory.slotShopListTremor)
            .Concat(inventory.slotShopListSuc).Concat(inventory.slotShopListFox).Concat(inventory.slotShopListCyber);

    private bool CanPay(ItemScriptableObject item)
    {
        var price = TradePrices.Of(item, 1, Talents);
        var rarity = ItemRarity.IndexOf(item.itemRare);
        return price.Money <= Money - WorkbenchReserve() && price.Premium <= 0f
            && (price.Parts <= 0 || price.Parts <= inventory.thisplayer.JunkRarityPlayerCount[rarity]);
    }
}
