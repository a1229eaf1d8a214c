using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The sort and filter buttons of one slot list (the inventory or the stash). The sort button
/// names the order its press sorts in, then moves on to the next; the filter button names what
/// stands out and cycles all, each type, each rarity, shading the other items where they lie.
/// Captions are written again only when the order, the filter or the language changed.
/// </summary>
public sealed class SlotTools
{
    public const string SortKey = "slots_sort";
    public const string FilterKey = "slots_filter";
    public const string FilterAllKey = "slots_filter_all";
    public const string FilterShadeName = "FilterShade";
    public const int FilterShadeChild = 2;

    private static readonly Dictionary<SlotOrder, string> OrderKeys = new()
    {
        [SlotOrder.Type] = "slots_sort_type", [SlotOrder.Rarity] = "slots_sort_rarity",
        [SlotOrder.Level] = "slots_sort_level", [SlotOrder.Price] = "slots_sort_price",
    };

    private readonly List<InventorySlot> slots;
    private readonly SlotSorting sorting;
    private readonly SlotFilter filter = new();
    private readonly Localization.Localization labels;
    private readonly UiLabel sortCaption;
    private readonly UiLabel filterCaption;
    private (SlotOrder Order, ItemType? Type, ItemRare? Rarity, LocalizationLanguage Language)? written;

    private SlotTools(GameSceneContext game, UiObject parent, string name, List<InventorySlot> slots, Func<int> usableCount, UiRect sortPlace, UiRect filterPlace)
    {
        this.slots = slots;
        labels = game.Ui.Session.Localization;
        sorting = new SlotSorting(slots, usableCount);
        var sort = SceneBuilder.Button(parent, name + "Sort", "", sorting.SortNext, Theme.SmallSize).At(sortPlace.X, sortPlace.Y, sortPlace.Width, sortPlace.Height);
        var filterButton = SceneBuilder.Button(parent, name + "Filter", "", filter.CycleNext, Theme.SmallSize)
            .At(filterPlace.X, filterPlace.Y, filterPlace.Width, filterPlace.Height);
        (sortCaption, filterCaption) = (sort.Caption.Label, filterButton.Caption.Label);
        game.Ui.LocalizedTip(sort, "slots_sort_tip");
        game.Ui.LocalizedTip(filterButton, "slots_filter_tip");
        game.Widgets.Add(Update);
    }

    /// <summary>Builds the two buttons of <paramref name="slots"/> at the places given and keeps them up to date.</summary>
    public static SlotTools Build(GameSceneContext game, UiObject parent, string name, List<InventorySlot> slots, Func<int> usableCount,
        UiRect sortPlace, UiRect filterPlace) => new(game, parent, name, slots, usableCount, sortPlace, filterPlace);

    private void Update()
    {
        foreach (var slot in slots)
            slot.Holder.GetChild(FilterShadeChild).SetActive(slot.item is { } item && !filter.Matches(item));
        var state = (sorting.Next, filter.Type, filter.Rarity, labels.language);
        if (written == state)
            return;
        written = state;
        sortCaption.Text = labels.GetLocalisedValue(SortKey) + labels.GetLocalisedValue(OrderKeys[sorting.Next]);
        var shown = filter.Type is { } type ? ScreenParts.TypeKey(type)
            : filter.Rarity is { } rarity ? ScreenParts.RarityKeys[ItemRarity.IndexOf(rarity)] : FilterAllKey;
        filterCaption.Text = labels.GetLocalisedValue(FilterKey) + labels.GetLocalisedValue(shown);
    }
}
