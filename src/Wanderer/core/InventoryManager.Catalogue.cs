/*
 * Answers rarity, item type and item questions by handing each one on, keeping no state of its
 * own. Conversions between rarity, id, colour and type go to ItemRarity and CraftCategory and need
 * no Rules; methods that return an item go through the catalogue in Rules, so Rules must be set
 * before they are called.
 */
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Core;

public sealed partial class InventoryManager
{

    private ItemCatalogue Catalogue => Rules.Catalogue;

    public UiColor GetColorRareItem(string rare) => ItemRarity.GetColorRareItem(rare);

    [ContentOperation]
    public UiColor GetColorRarefromId(int rare) => ItemRarity.GetColorRarefromId(rare);

    public int GetIdFromRare(string rare) => ItemRarity.GetIdFromRare(rare);

    [ContentOperation]
    public ItemRare GetItemRareFromIdInUpgridItem(int id) => ItemRarity.GetItemRareFromIdInUpgridItem(id);

    public ItemType GetItemTypeFromIdInCraftItem(int id) => CraftCategory.GetItemTypeFromIdInCraftItem(id);

    public ItemScriptableObject GetItemFromItemAndRarity(ItemScriptableObject item, int idRaryty) =>
        Catalogue.GetItemFromItemAndRarity(item, idRaryty);

    public ItemScriptableObject ForGenerateItemGiveRarityFromRandom(ItemScriptableObject item, int rarity) =>
        Catalogue.ForGenerateItemGiveRarityFromRandom(item, rarity);

    public ItemScriptableObject FromIdRareToUpRareItem(ItemScriptableObject item, int id) =>
        Catalogue.FromIdRareToUpRareItem(item, id);

    /// <summary>
    /// RestoreSlots calls this for each slot not saved as empty, passing "" for a missing name, and
    /// puts the result straight into the slot.
    /// </summary>
    public ItemScriptableObject GetItemFromLoad(string name, float price) => Catalogue.GetItemFromLoad(name, price);
}
