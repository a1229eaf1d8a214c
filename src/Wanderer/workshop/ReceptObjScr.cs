using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Workshop;

/// <summary>
/// One recipe panel of the recipe book. Layout of the panel (a copy of the recipe template):
/// children 0 to 4 the ingredient cells and child 5 the result cell, each a button tinted as the
/// background, with the rarity frame and the icon; child 6 the result's name.
/// </summary>
public sealed class ReceptObjScr
{
    public const int RarityFrameChild = 0;
    public const int IconChild = 1;
    public const int ResultPosition = 5;
    public const int ResultNameChild = 6;
    public const float TintAlpha = 75f / 255f;

    private readonly InventoryManager inventory;
    private readonly UiLabel resultName;

    public ReceptObjScr(InventoryManager inventory, UiObject panel)
    {
        this.inventory = inventory;
        for (var p = 0; p <= ResultPosition; p++)
        {
            var cell = panel.GetChild(p);
            var entry = p;
            cell.Button!.Click += () => ShowItem(entry);
            imagesRarityBG.Add(cell.Image!);
            imagesRarity.Add(cell.GetChild(RarityFrameChild).Image!);
            images.Add(cell.GetChild(IconChild).Image!);
        }
        resultName = panel.GetChild(ResultNameChild).Label!;
    }

    /// <summary>The five ingredients, then the result.</summary>
    public List<ItemScriptableObject> items = [];
    public List<UiImage> images = [];
    public List<UiImage> imagesRarity = [];
    public List<UiImage> imagesRarityBG = [];

    public void SetPar(CombineItemScr recipe)
    {
        foreach (var ingredient in recipe.itemScriptableObjects)
            Show(ingredient);
        if (recipe.receptCraftItem is { } result)
        {
            Show(result);
            // In the panel's text colour: the result's cell already shows its rarity.
            resultName.Text = inventory.localizator.Localization_Items(result.itemName);
        }
    }

    /// <summary>Opens the item panel, outside any slot, for entry <paramref name="id"/>: 0 to 4 an ingredient, 5 the result.</summary>
    public void ShowItem(int id)
    {
        if (id >= 0 && id < items.Count)
            inventory.AboutItemActive(items[id], null);
    }

    private void Show(ItemScriptableObject item)
    {
        var p = items.Count;
        items.Add(item);
        if (p >= images.Count)
            return;
        images[p].Sprite = item.icon;
        images[p].Color = UiColor.White;
        var colour = ItemRarity.GetColorRareItem(item.itemRare.ToString()).WithAlpha(TintAlpha);
        imagesRarity[p].Color = colour;
        imagesRarityBG[p].Color = colour;
    }
}
