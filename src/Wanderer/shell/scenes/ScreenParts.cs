using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>The pieces several screens of the game scene are made of: titled panels, item slots, junk stocks, captions and figure bars.</summary>
public static class ScreenParts
{
    public const float SlotSize = 58f;
    public const float SlotPitch = 64f;
    public const float StockPitch = 74f;
    public const float StockHeight = 30f;

    /// <summary>The tip keys of the parts stocks ("Rare parts"), by rarity index.</summary>
    private static readonly string[] PartsTipKeys =
        ["tip_parts_common", "tip_parts_uncommon", "tip_parts_rare", "tip_parts_epic", "tip_parts_legendary", "tip_parts_mystical", "tip_parts_unique"];

    /// <summary>The short caption key of each rarity, by rarity index.</summary>
    public static readonly string[] RarityKeys =
        ["rarity_common", "rarity_uncommon", "rarity_rare", "rarity_epic", "rarity_legendary", "rarity_mystical", "rarity_unique"];

    private static readonly Dictionary<ItemType, string> TypeKeys = new()
    {
        [ItemType.HeadProt] = "type_head", [ItemType.BodyProt] = "type_body", [ItemType.LegProt] = "type_legs",
        [ItemType.FootProt] = "type_feet", [ItemType.BackPack] = "type_backpack", [ItemType.Weapon] = "type_weapon",
        [ItemType.Detector] = "type_detector", [ItemType.Artefact] = "type_artefact", [ItemType.Food] = "type_food",
        [ItemType.MedKit] = "type_medkit", [ItemType.CraftItem] = "type_craft",
    };

    /// <summary>The caption key of an item type.</summary>
    public static string TypeKey(ItemType type) => TypeKeys[type];

    /// <summary>A panel with a header; full height unless a height is given (then it stacks at the top).</summary>
    public static UiObject TitledPanel(GameSceneContext game, UiObject parent, string name, string titleKey, float? height = null)
    {
        var panel = SceneBuilder.Panel(parent, name);
        if (height is { } fixedHeight)
            panel.At(0, 0, 540, fixedHeight);
        Title(game, panel, name + "Title", titleKey);
        return panel;
    }

    public static LabelWidget Title(GameSceneContext game, UiObject parent, string name, string titleKey) =>
        game.Ui.LocalizedLabel(parent, name, titleKey, Theme.HeaderSize, TextAlign.Center, Theme.Accent).At(10, 6, 520, 34);

    /// <summary>
    /// A hidden full-size page over its parent (a workshop page over the hub): it takes the pointer
    /// from what lies behind, and its back control, bottom right, or Esc hides it again.
    /// </summary>
    public static UiObject Page(GameSceneContext game, UiObject parent, string name, string titleKey)
    {
        var page = TitledPanel(game, parent, name, titleKey);
        page.BlocksPointer = true;
        void Back() => page.SetActive(false);
        var back = game.Ui.LocalizedButton(page, name + "Back", "button_back", Back).At(380, 730, 146, 40);
        KeyHints.Hint(game.Ui, back.Object, "button_back", GameKey.Escape);
        game.EscapeLayers.Add((page, Back));
        page.SetActive(false);
        return page;
    }

    /// <summary>
    /// Marks the chosen swatch of a rarity selector with the selected outline: the rules show the
    /// choice only by dimming the others, if at all, which is hard to see on the pale and dark rarities.
    /// </summary>
    public static void MarkChosenSwatch(GameSceneContext game, List<ButtonWidget> swatches, Func<int> chosen) =>
        game.Widgets.Add(() =>
        {
            var rarity = chosen();
            for (var i = 0; i < swatches.Count; i++)
                swatches[i].Button.Selected = i == rarity;
        });

    /// <summary>A caption in small muted type.</summary>
    public static LabelWidget Hint(GameSceneContext game, UiObject parent, string name, string key) =>
        game.Ui.LocalizedLabel(parent, name, key, Theme.SmallSize, TextAlign.Left, Theme.MutedText);

    /// <summary>A slot cell in the layout of <see cref="InventorySlot"/>: the background, then the holder of the icon.</summary>
    public static InventorySlot Slot(UiObject parent, string name, float x, float y, ItemType accepts)
    {
        var cell = parent.Add(new UiObject(name)).At(x, y, SlotSize, SlotSize);
        cell.Image = new UiImage(null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.SlotAlpha));
        cell.Button = new UiButton();
        SceneBuilder.Image(cell, "Background", null, InventorySlot.EmptySlotColour.WithAlpha(InventorySlot.BackgroundAlpha)).Stretch(3, 3, 3, 3);
        var holder = SceneBuilder.Group(cell, "Holder");
        SceneBuilder.Image(holder, "Icon", null, UiColor.White.WithAlpha(0f)).Stretch(6, 6, 6, 6);
        SceneBuilder.Image(holder, "LockMark", "ui/lock", Theme.Text).At(SlotSize - 20, 2, 18, 18).Object.SetActive(false);
        SceneBuilder.Image(holder, SlotTools.FilterShadeName, null, UiColor.Black.WithAlpha(0.7f)).Stretch(0, 0, 0, 0).Object.SetActive(false);
        return cell.AddComponent(new InventorySlot(cell, accepts));
    }

    /// <summary>A figure in a colour on a dark cell framed in that colour, or in <paramref name="border"/> where given.</summary>
    public static LabelWidget Figure(UiObject parent, string name, UiColor colour, float size = Theme.BodySize, UiColor? border = null)
    {
        var cell = SceneBuilder.Image(parent, name, null, Theme.Well);
        cell.Image.Border = border ?? colour;
        var figure = new UiLabel("0", size) { Align = TextAlign.Center, Color = colour, MinFontSize = Theme.SmallSize };
        cell.Object.Label = figure;
        return new LabelWidget(cell, figure);
    }

    /// <summary>A figure in the colour of rarity index <paramref name="rarity"/>.</summary>
    public static LabelWidget RarityFigure(UiObject parent, string name, int rarity) => Figure(parent, name, ItemRarity.GetColorRarefromId(rarity));

    /// <summary>
    /// The seven rarity names over a row of seven cells, in the panel's text colour: the cells
    /// below carry the rarity colours, several of which read poorly as small text on the panel.
    /// </summary>
    public static void RarityNames(GameSceneContext game, UiObject parent, string name, float x, float y)
    {
        for (var i = 0; i < ItemRarity.Count; i++)
            game.Ui.LocalizedLabel(parent, name + i, RarityKeys[i], Theme.SmallSize, TextAlign.Center).At(x + i * StockPitch, y, StockPitch - 6, 20);
    }

    /// <summary>The seven junk stocks in their rarity colours, left to right from Common; returns their labels.</summary>
    public static UiLabel[] JunkStocks(UiObject parent, string name, float x, float y)
    {
        var labels = new UiLabel[ItemRarity.Count];
        for (var i = 0; i < labels.Length; i++)
            labels[i] = RarityFigure(parent, name + i + "Count", i).At(x + i * StockPitch, y, StockPitch - 6, StockHeight).Label;
        return labels;
    }

    /// <summary>The junk stocks on a screen other than the character's, kept up to date by a widget that runs every frame.</summary>
    public static void MirroredJunkStocks(GameSceneContext game, UiObject parent, string name, float x, float y)
    {
        var stocks = JunkStocks(parent, name, x, y);
        for (var i = 0; i < stocks.Length; i++)
            game.Ui.LocalizedTip(stocks[i].Owner!, PartsTipKeys[i]);
        game.Widgets.Add(new JunkStockView(stocks, game.Player).Update);
    }

    /// <summary>
    /// A bar "NAMEBar" on a dark track with its fill "NAMEFill" and the figure "NAMEText" centred
    /// on it, ringed so it reads on the fill and on the bare track alike; the caller places the track.
    /// </summary>
    public static (UiObject Track, UiImage Fill, UiLabel Text) Bar(UiObject parent, string name, UiColor colour)
    {
        var track = SceneBuilder.Image(parent, name + "Bar", "ui/bar", Theme.Background);
        var fill = SceneBuilder.Image(track, name + "Fill", "ui/bar", colour).Stretch();
        var text = SceneBuilder.Label(track, name + "Text", "", Theme.SmallSize, TextAlign.Center).Stretch().Fitting().Label;
        text.AutoOutline = true;
        return (track, fill.Image, text);
    }
}
