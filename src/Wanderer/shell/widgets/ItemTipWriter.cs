using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Scenes;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// Keeps the hover tip of one item cell: the item's name and rarity, and its key figures on a
/// second line; no tip while the cell is empty. The text is written again only when the cell's
/// item or the language changed, so a settled frame builds none.
/// </summary>
public sealed class ItemTipWriter(UiObject cell)
{
    private const int FigureCount = 3;

    private ItemScriptableObject? shown;
    private LocalizationLanguage? language;

    /// <summary>The writer of <paramref name="cell"/>'s tip, made on first use.</summary>
    public static ItemTipWriter Of(UiObject cell) => cell.GetComponent<ItemTipWriter>() ?? cell.AddComponent(new ItemTipWriter(cell));

    public void Show(ItemScriptableObject? item, InventoryManager inventory, Localization.Localization labels)
    {
        if (ReferenceEquals(item, shown) && language == labels.language)
            return;
        shown = item;
        language = labels.language;
        cell.Tip = item is null ? null : Text(item, inventory, labels);
    }

    /// <summary>"Name — Rarity" and, where the item has any, its key figures below.</summary>
    public static string Text(ItemScriptableObject item, InventoryManager inventory, Localization.Localization labels)
    {
        var rarity = labels.GetLocalisedValue(ScreenParts.RarityKeys[ItemRarity.GetIdFromRare(item.itemRare.ToString())]);
        var head = string.Concat(inventory.localizator.Localization_Items(item.itemName), " — ", rarity);
        var figures = ItemDetailsText.KeyFigures(item, inventory.LanguageId is 0 or 1 ? inventory.LanguageId : 2, FigureCount);
        return figures.Length == 0 ? head : string.Concat(head, "\n", figures);
    }
}
