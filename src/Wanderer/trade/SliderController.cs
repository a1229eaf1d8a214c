using System.Globalization;
using Wanderer.Core;
using Wanderer.Platform.Ui;

namespace Wanderer.Trade;

/// <summary>
/// The quantity slider of the buying view: the slider's share of the free inventory slots is the
/// number of copies to buy (at least one), shown with what they cost together. The quantity
/// never exceeds the free slots: it is computed afresh whenever their number changes while the
/// view is open, and starts at one for every item the view opens on.
/// </summary>
public sealed class SliderController(InventoryManager inventory)
{
    public UiSlider slider = new();
    public UiLabel quantityText = new();
    public UiLabel quantityMonyText = new();
    public UiLabel quantityJunkText = new();
    public UiLabel quantityPcoinText = new();
    public int quantity = 1;

    /// <summary>The free slots the quantity was last computed from.</summary>
    private int freeSlots = -1;

    private readonly Func<float, string> shortNumber = inventory.convertstring;

    private bool Shown => inventory.aboutItem.ActiveSelf && inventory.aboutItem.GetChild(InventoryManager.BuyBlockEntry).ActiveSelf;

    public void Start() => slider.ValueChanged += UpdateQuantityText;

    /// <summary>Copies for the slider at <paramref name="value"/> (halves to even, at least one) and what they cost together.</summary>
    public void UpdateQuantityText(float value)
    {
        freeSlots = inventory.CountSlotIsClearisEmpty();
        var copies = (int)MathF.Round(freeSlots * value, MidpointRounding.ToEven);
        quantity = Math.Clamp(copies, 1, Math.Max(freeSlots, 1));
        if (inventory.itemIsOpen is { } item)
        {
            var price = TradePrices.Of(item, quantity, inventory.talantManager);
            quantityMonyText.SetConverted("{0}", (float)Math.Min(price.Money, float.MaxValue), shortNumber);
            if (item.itemJunkAmount > 0f)
                quantityJunkText.Text = price.Parts.ToString(CultureInfo.InvariantCulture);
            if (item.PcoinPrice > 0f)
                quantityPcoinText.SetNumber(ShownNumber.RoundHalfToEven(price.Premium));
        }
        quantityText.SetNumber(quantity);
    }

    /// <summary>The view opens on another item: one copy, the slider at its start, no totals yet.</summary>
    public void ShowForNewItem()
    {
        slider.SetWithoutNotify(0f);
        quantityMonyText.Text = "";
        quantityJunkText.Text = "";
        quantityPcoinText.Text = "";
        quantity = 1;
        quantityText.SetNumber(quantity);
        freeSlots = inventory.CountSlotIsClearisEmpty();
    }

    /// <summary>Every frame: while the view is open, a change in the free slots (a purchase, a find) recomputes the quantity.</summary>
    public void Update()
    {
        if (Shown && inventory.CountSlotIsClearisEmpty() != freeSlots)
            UpdateQuantityText(slider.Value);
    }
}
