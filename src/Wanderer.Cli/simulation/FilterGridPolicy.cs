using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Cli.Simulation;

/// <summary>
/// How the careful player sets the found-item filter of the settings: for every type of gear and
/// for materials, the rarities below the least rare item it wears are switched to sell, and to
/// recycle as well (which the filter does first) while that rarity's parts are fewer than
/// <see cref="LevelsOfPartsWanted"/> workbench levels ask. The rules' own filter then treats every
/// find. Food and medical kits are always kept.
/// </summary>
public sealed class FilterGridPolicy(GameHost host, CautiousPlayer player)
{
    /// <summary>Parts of a rarity are recycled for until they cover this many of the workbench's next levels.</summary>
    public const int LevelsOfPartsWanted = 10;

    private static readonly ItemType[] FilteredTypes =
    [
        ItemType.HeadProt, ItemType.BodyProt, ItemType.LegProt, ItemType.FootProt, ItemType.BackPack, ItemType.Weapon,
        ItemType.Detector, ItemType.Artefact, ItemType.CraftItem,
    ];

    private readonly InventoryManager inventory = host.Scene.Get<InventoryManager>()!;

    /// <summary>Per rarity index, the recycle and sell switches of every filtered type.</summary>
    private List<(UiToggle Recycle, UiToggle Sell)>[]? switches;

    /// <param name="partsWanted">The parts of a rarity index the workbench's next level asks.</param>
    public void Follow(Func<int, long> partsWanted)
    {
        var worn = player.WornGear().ToList();
        var lowest = worn.Count == 0 ? 0 : worn.Min(item => ItemRarity.IndexOf(item.itemRare));
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var settings = inventory.settingsControl;
        switches ??= FindSwitches();
        for (var rarity = 0; rarity < switches.Length; rarity++)
        {
            var filtered = rarity < lowest;
            var recycle = filtered && stocks[rarity] < LevelsOfPartsWanted * partsWanted(rarity);
            foreach (var (recycleSwitch, sellSwitch) in switches[rarity])
            {
                settings.changerToggleStatus(recycleSwitch, recycle);
                settings.changerToggleStatus(sellSwitch, filtered);
            }
        }
    }

    private List<(UiToggle, UiToggle)>[] FindSwitches()
    {
        var settings = inventory.settingsControl;
        return Enumerable.Range(0, EconomyLedger.PartKinds).Select(rarity =>
        {
            var column = settings.inFromItemRare(ItemRarity.GetItemRareFromIdInUpgridItem(rarity));
            return FilteredTypes.Select(type => settings.inFromItemType(type) + column)
                .Select(cell => (host.Find("FilterRecycle" + cell)!.Toggle!, host.Find("FilterSell" + cell)!.Toggle!)).ToList();
        }).ToArray();
    }
}
