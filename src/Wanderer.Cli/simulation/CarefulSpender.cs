using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How the careful player spends, before every search, through the game's own operations and
/// never past their checks:
/// <list type="number">
/// <item>it takes the level rewards it has reached (items and premium coins) and learns the talents its skill points allow, in the tree's order;</item>
/// <item>it keeps the found-item filter switched to recycle the rarities below its least rare worn item while their parts are wanted, and to sell them once the parts abound (<see cref="FilterGridPolicy"/>);</item>
/// <item>while the workbench is below the worn gear's average level and <see cref="WorkbenchLead"/> more, it raises it whenever its parts and money cover the next level, the parts counted with the converter (<see cref="PartsPlan"/>: rarer ones converted down, the rarest bought up), and then waits for the next crafting visit before the level after;</item>
/// <item>at most every <see cref="StepsPerStockRarityChange"/> steps, with premium coins to spare beyond the next premium big-talent level, it pays one to turn the traders' stock one rarity above its worn gear;</item>
/// <item>once its premium coins pass the premium trader's unlock price and what the nearest premium big-talent level, a stock change and an auto-farm run ask, it unlocks the premium trader, whose offers then count among the traders';</item>
/// <item>it buys from the traders the piece of gear that beats the weakest worn one of its type by the most, keeping the workbench's next level's money after a purchase until the workbench has risen (the two take turns);</item>
/// <item>every <see cref="StepsPerWorkshopVisit"/> steps it combines found triples that beat its gear and crafts, or crafts three and combines them, the item that beats its worn gear by the most, with the parts beyond the workbench's next level's; the first visit after a workbench level may spend every part, on up to <see cref="BuildsPerCraftingTurn"/> items (<see cref="CarefulCrafter"/>);</item>
/// <item>once <see cref="StashesPerOpening"/> found stashes wait, it opens them at the stash keeper for one item;</item>
/// <item>at most every <see cref="StepsPerAutoFarmRun"/> steps, with premium coins to spare (the stock's change first), it recycles the gear in its bag that does not beat what it wears and runs auto-farm for a coin;</item>
/// <item>it buys the cheapest next big-talent levels it can pay (money, or premium coins at every tenth level) while money stays for the cheapest offer that beats its gear and, after a round of levels until the workbench has risen, for the workbench's next level (once its parts are in hand).</item>
/// </list>
/// Gear it would throw away to keep room in its bag it recycles into parts instead. Every spend is
/// measured in the <see cref="Ledger"/> by its sink, and so are the finds the filter recycled or sold.
/// </summary>
public sealed class CarefulSpender
{
    public const string BigTalentSink = "bigTalent";
    public const string WorkbenchSink = "workbench";
    public const string TraderSink = "trader";
    public const string RecyclingSink = "recycling";
    public const string RewardSink = "levelReward";
    public const string ConverterSink = "converter";
    public const string StockRaritySink = "stockRarity";
    public const string StashKeeperSink = "stashKeeper";
    public const string AutoFarmSink = "autoFarm";
    public const string FilterRecyclingSink = "filterRecycling";
    public const string FilterSaleSink = "filterSale";
    public const string PremiumTraderSink = "premiumTrader";

    /// <summary>
    /// Levels the workbench is raised above the worn gear's average level, at most: crafting builds
    /// up to its level, so beyond the gear's level its parts and money are better spent on crafting.
    /// </summary>
    public const int WorkbenchLead = 5;

    /// <summary>Steps between two premium changes of the traders' stock rarity, at most one each.</summary>
    public const int StepsPerStockRarityChange = 250;

    /// <summary>Items built at most in the crafting screen's turn after a workbench level, each worn before the next is chosen.</summary>
    public const int BuildsPerCraftingTurn = 3;

    /// <summary>Steps between two visits to the crafting screen.</summary>
    public const int StepsPerWorkshopVisit = 25;

    /// <summary>Steps between two auto-farm runs, at most one each.</summary>
    public const int StepsPerAutoFarmRun = 250;

    /// <summary>Found stashes opened at once, for the stash keeper's offer of that many.</summary>
    public const int StashesPerOpening = 25;

    /// <summary>Big-talent levels bought before one search, at most: the rest waits for the next step.</summary>
    private const int BigTalentLevelsPerStep = 5;

    private readonly InventoryManager inventory;
    private readonly CautiousPlayer player;
    private readonly FilterGridPolicy filter;
    private readonly CarefulCrafter crafter;
    private readonly TainickKepper stashKeeper;
    private readonly AutoFarmRuns autoFarm;
    private int stepsSinceWorkshopVisit;
    private int stepsSinceStockChange;
    private int stepsSinceAutoFarm;

    /// <summary>Auto-farm runs the player paid for.</summary>
    private int autoFarmRunsPaid;

    /// <summary>
    /// Set by a purchase from the traders and by a round of big-talent levels, cleared by a
    /// workbench level: after each workbench level the traders and the big talents may each spend
    /// once from the money kept for the next, so that the workbench and they take turns and none starves.
    /// </summary>
    private bool traderWaitsForWorkbench;

    private bool bigTalentsWaitForWorkbench;

    /// <summary>
    /// Set by a workbench level, cleared by the next visit to the crafting screen, which may then
    /// spend the parts the workbench's next level would keep: the workbench takes every part it can
    /// convert, so without a turn crafting would never have any.
    /// </summary>
    private bool workbenchWaitsForCrafting;

    public CarefulSpender(GameHost host, CautiousPlayer player)
    {
        inventory = host.Scene.Get<InventoryManager>()!;
        this.player = player;
        Ledger = new EconomyLedger(inventory);
        filter = new FilterGridPolicy(host, player);
        crafter = new CarefulCrafter(inventory, player, Ledger);
        stashKeeper = host.Scene.Get<TainickKepper>()!;
        autoFarm = new AutoFarmRuns(host);
    }

    public EconomyLedger Ledger { get; }


    private TalantManager Talents => inventory.talantManager;

    private float Money => inventory.thisplayer.PlayerMoneyCount;

    public void Spend()
    {
        TakeLevelRewards();
        LearnTalents();
        filter.Follow(WorkbenchPartCost);
        if (!workbenchWaitsForCrafting && WorkbenchWanted() && Workbench.MoneyCost(inventory.WorkBanch_lvl) <= Money)
        {
            Ledger.Measure(ConverterSink, ConvertShortParts);
            Ledger.Measure(WorkbenchSink, RaiseWorkbench);
        }
        if (++stepsSinceStockChange >= StepsPerStockRarityChange && SparePremiumCoins())
        {
            stepsSinceStockChange = 0;
            Ledger.Measure(StockRaritySink, () => inventory.RefreshShopToRare(WornRarityAbove()));
        }
        if (!inventory.CyberisBuy && inventory.premiumCoin > TraderStock.PremiumUnlockPrice + PremiumCoinsKept())
            Ledger.Measure(PremiumTraderSink, inventory.CyberisBuyStart);
        BuyBetterGear();
        if (++stepsSinceWorkshopVisit >= StepsPerWorkshopVisit)
        {
            stepsSinceWorkshopVisit = 0;
            var turn = workbenchWaitsForCrafting || !WorkbenchWanted();
            crafter.Visit(turn ? _ => 0 : WorkbenchPartCost, WorkbenchPartCost, turn ? BuildsPerCraftingTurn : 1);
            workbenchWaitsForCrafting = false;
        }
        if (inventory.shovokCoutn >= StashesPerOpening && inventory.HaveSlotInInventory())
            OpenStashes();
        if (++stepsSinceAutoFarm >= StepsPerAutoFarmRun && SparePremiumCoins())
        {
            stepsSinceAutoFarm = 0;
            RunAutoFarm();
        }
        var levels = 0;
        for (; levels < BigTalentLevelsPerStep && NextBigTalent() is { } talent; levels++)
            Ledger.Measure(BigTalentSink, talent.UpgridTalant);
        bigTalentsWaitForWorkbench |= levels > 0;
    }

    private void OpenStashes()
    {
        var offer = Array.FindLastIndex(TainickKepper.Offers, offer => offer.Stashes <= StashesPerOpening);
        Ledger.Measure(StashKeeperSink, () => stashKeeper.OpenThisShovok(offer));
        inventory.aboutItem.SetActive(false);
    }

    /// <summary>Makes room for the run's finds by recycling the bag's gear that does not beat the worn gear, then runs it.</summary>
    private void RunAutoFarm()
    {
        foreach (var slot in inventory.slots)
        {
            if (slot.item is { } item && CautiousPlayer.IsWearable(item.itemType) && item.itemJunkAmount > 0f
                && CautiousPlayer.Score(item) <= player.WeakestWornScore(item.itemType))
                Recycle(slot);
        }
        Ledger.Measure(AutoFarmSink, () =>
        {
            if (autoFarm.Farm(autoFarmRunsPaid + 1).ready)
                autoFarmRunsPaid++;
        });
    }

    /// <summary>
    /// Plays the fight and books what its loot brought when the found-item filter sold or recycled
    /// it: a fight that does not kill pays nothing else, so the money or parts it added are the
    /// loot's (a death's losses are the rules' own and are not booked).
    /// </summary>
    public void PlayFight(CarefulFighter fighter)
    {
        var money = Money;
        var parts = inventory.thisplayer.JunkRarityPlayerCount.ToArray();
        var deaths = fighter.Tally.died;
        fighter.Play();
        if (fighter.Tally.died != deaths)
            return;
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var recycled = Enumerable.Range(0, parts.Length).FirstOrDefault(rarity => stocks[rarity] > parts[rarity], -1);
        if (Money > money)
            Ledger.Gave(FilterSaleSink, (double)Money - money, 0, 0);
        else if (recycled >= 0)
            Ledger.Gave(FilterRecyclingSink, 0, recycled, (double)stocks[recycled] - parts[recycled]);
    }

    /// <summary>
    /// The find of a search step, read from the journal's entries since <paramref name="journalVersion"/>;
    /// null when the step found none. When the found-item filter recycled or sold it at once, this books
    /// a sale's money, or the parts a recycling gives before the talent's doubling (a doubling counts as income from play).
    /// </summary>
    public ItemScriptableObject? BookFilteredFind(int journalVersion)
    {
        var entries = inventory.Rules.Journal.Journal.Entries;
        var added = entries.Skip(Math.Max(0, entries.Count - (inventory.Rules.Journal.Journal.Version - journalVersion))).ToList();
        if (added.Find(entry => entry.Kind == JournalKind.Find) is not { } find
            || inventory.atlassItem.Skip(1).Concat(inventory.atlassItemNotFoundInMap)
                .FirstOrDefault(item => item.itemName == find.Subject && item.itemRare == find.Rarity) is not { } found)
            return null;
        // The filter places every find first: one it kept is still in the slot it was placed in.
        if (ReferenceEquals(inventory.slotIsOpen?.item, found))
            return found;
        var rarity = ItemRarity.IndexOf(found.itemRare);
        if (added.Exists(entry => entry.Kind == JournalKind.Trade && entry.Outcome == (int)TradeDirection.Sold && entry.Subject == find.Subject))
            Ledger.Gave(FilterSaleSink, found.itemPrice * (Talents.TalantPriceItemSoldUp + 100) / 100f, rarity, 0);
        else
            Ledger.Gave(FilterRecyclingSink, 0, rarity, (int)found.itemJunkAmount);
        return found;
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
            player.WornLevel(),
            new Dictionary<string, float?>
            {
                [BigTalentSink] = StepsOf(CheapestBigTalentPrice(), flows.money.income, steps),
                // The slowest of its parts and money; never, when one of them never comes.
                [WorkbenchSink] = workbench.Contains(null) ? null : workbench.Max(),
                [TraderSink] = CheapestBetterOffer() is { } offer ? StepsOf(offer, flows.money.income, steps) : null,
                [StashKeeperSink] = StepsOf(StashesPerOpening, flows.stashes.income, steps),
                [AutoFarmSink] = StepsOf(1, flows.premiumCoins.income, steps),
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

    /// <summary>The cheapest next big-talent level the player can pay while keeping its <see cref="Reserve"/>; null when none.</summary>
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
    private bool SparePremiumCoins() => inventory.premiumCoin > TraderStock.RarityChangePrice + NearestPremiumBigTalentLevel();

    /// <summary>The premium coins kept from the premium trader's unlock: the nearest premium big-talent level's, a stock change's and an auto-farm run's.</summary>
    private int PremiumCoinsKept() => NearestPremiumBigTalentLevel() + TraderStock.RarityChangePrice + 1;

    private int NearestPremiumBigTalentLevel() => Talents.listBigTalant.Min(talent => (talent.lvlhaveUpgreid / 10 + 1) * 10);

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
    /// The money kept from big talents: the cheapest offer that beats the gear, or, once they had
    /// their round since the last workbench level, the workbench's next level when its parts are in
    /// hand (no sense keeping it before), whichever is more.
    /// </summary>
    private float Reserve() => MathF.Max(bigTalentsWaitForWorkbench ? WorkbenchReserve() : 0f, CheapestBetterOffer() ?? 0f);

    private bool WorkbenchWanted() => inventory.WorkBanch_lvl < player.WornLevel() + WorkbenchLead;

    private float WorkbenchReserve() => WorkbenchWanted() && WorkbenchPartsInHand() ? Workbench.MoneyCost(inventory.WorkBanch_lvl) : 0f;

    /// <summary>Whether the stocks hold the workbench's next level's parts, the converter counted in.</summary>
    private bool WorkbenchPartsInHand() => WorkbenchPartsPlan() is not null;

    /// <summary>
    /// Converts, for each rarity the workbench's next level is short of, just enough parts from the
    /// nearest stock that keeps what that level asks of it: a rarer one down, or else a commoner one up.
    /// </summary>
    private void ConvertShortParts() => PartsPlan.CarryOut(inventory, WorkbenchPartsPlan() ?? []);

    /// <summary>The conversions that give the workbench's next level its parts; null when the stocks cannot.</summary>
    private List<PartsConversion>? WorkbenchPartsPlan() => PartsPlan.Cover(inventory.thisplayer.JunkRarityPlayerCount, WorkbenchPartCost);

    /// <summary>The parts of rarity index <paramref name="rarity"/> the workbench's next level asks.</summary>
    private long WorkbenchPartCost(int rarity) =>
        Workbench.PartCost(rarity, inventory.WorkBanch_lvl, inventory.Rules.Workbench.LessPriceUpgreidWprkbanch());

    private void RaiseWorkbench()
    {
        if (WorkbenchPartsPlan() is [] && Workbench.MoneyCost(inventory.WorkBanch_lvl) <= Money)
        {
            inventory.Rules.Workbench.WorkBenchUpdateLvlRun();
            traderWaitsForWorkbench = bigTalentsWaitForWorkbench = false;
            workbenchWaitsForCrafting = true;
        }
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
        var reserve = traderWaitsForWorkbench ? WorkbenchReserve() : 0f;
        foreach (var offer in Offers())
        {
            if (offer.item is not { } item || !CautiousPlayer.IsWearable(item.itemType) || !CanPay(item, reserve))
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
        traderWaitsForWorkbench = true;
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

    private bool CanPay(ItemScriptableObject item, float reserve)
    {
        var price = TradePrices.Of(item, 1, Talents);
        var rarity = ItemRarity.IndexOf(item.itemRare);
        return price.Money <= Money - reserve && price.Premium <= 0f
            && (price.Parts <= 0 || price.Parts <= inventory.thisplayer.JunkRarityPlayerCount[rarity]);
    }
}
