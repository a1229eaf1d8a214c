using Wanderer.Character;
using Wanderer.Compendium;
using Wanderer.Core.Content;
using Wanderer.Exploration;
using Wanderer.Inventory;
using Wanderer.Journal;
using Wanderer.Progression;
using Wanderer.Shell;
using Wanderer.Trade;
using Wanderer.Workshop;

namespace Wanderer.Core;

/// <summary>
/// The rule objects of the game scene, each built once, here, in this order; the central object's
/// operations delegate to them in one line each. The scene builds this right after the character.
/// </summary>
public sealed class GameRules
{
    public GameRules(InventoryManager inventory, PlayerMainScr player, GameSession session, ItemLocks locks, FoundMarkers found,
        JournalRecorder journal)
    {
        Locks = locks;
        Found = found;
        Journal = journal;
        var messages = inventory.Messages;
        var random = session.Services.Random;
        var log = session.Services.Log;
        // Items: the catalogue, loot, placing, wearing, using, and the item panel.
        Catalogue = new ItemCatalogue(inventory.atlassItem, inventory.atlassItemNotFoundInMap);
        Loot = new LootGenerator(inventory, random, log);
        Placement = new ItemPlacement(inventory);
        Equipment = new EquipmentRules(inventory);
        Consumables = new ConsumableUse(inventory);
        Comparison = new WornComparison(inventory.slotsUsing);
        ItemPanel = new ItemPanelActions(inventory, session.Localization, Comparison, locks);
        // The workshop: recycling, exchanging parts, crafting, the workbench, upgrading, mixing, the recipe book.
        Recycler = new Recycling(inventory, random, locks);
        WholeInventory = new WholeInventoryQuestion(inventory, log);
        Exchange = new JunkExchange(player, messages);
        Crafting = new CraftingBench(inventory);
        Workbench = new Workbench(inventory);
        Upgrading = new UpgradeBench(inventory, random);
        MassUpgrade = new MassUpgrade(inventory, locks);
        Mixing = new MixingBench(inventory.slotMixArtefact, inventory.CombineItemListRecept, Placement, messages);
        Recipes = new RecipeBook(inventory);
        BenchReturn = new BenchItemsReturn(
            inventory.slotMixArtefact, inventory.slotUpgreidItem, inventory.slotForShovok, Placement, Upgrading);
        // The traders: selling, their stock, buying (through the item panel).
        Sale = new ItemSale(inventory, locks);
        Traders = new TraderStock(inventory);
        Purchase = new ItemPurchase(inventory, ItemPanel);
        // The kill tasks and the promo codes.
        TaskGiver = new KillTaskGiver(inventory, random, session.Localization);
        PromoCodes = new PromoCodes(inventory, session.Content);
    }

    /// <summary>Where the rules report what happened, for the journal and the statistics.</summary>
    public JournalRecorder Journal { get; }

    public ItemCatalogue Catalogue { get; }
    public LootGenerator Loot { get; }
    public ItemPlacement Placement { get; }
    public EquipmentRules Equipment { get; }
    public ConsumableUse Consumables { get; }
    public ItemLocks Locks { get; }
    public FoundMarkers Found { get; }
    public WornComparison Comparison { get; }
    public ItemPanelActions ItemPanel { get; }
    public Recycling Recycler { get; }
    public WholeInventoryQuestion WholeInventory { get; }
    public JunkExchange Exchange { get; }
    public CraftingBench Crafting { get; }
    public Workbench Workbench { get; }
    public UpgradeBench Upgrading { get; }
    public MassUpgrade MassUpgrade { get; }
    public MixingBench Mixing { get; }
    public RecipeBook Recipes { get; }
    public BenchItemsReturn BenchReturn { get; }
    public ItemSale Sale { get; }
    public TraderStock Traders { get; }
    public ItemPurchase Purchase { get; }
    public KillTaskGiver TaskGiver { get; }
    public PromoCodes PromoCodes { get; }
}
