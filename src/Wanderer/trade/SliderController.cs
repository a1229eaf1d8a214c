using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Trade;

/// <summary>
/// The quantity slider of the buying view: the slider's share of the free inventory slots is the
/// number of copies to buy (at least one), shown with what they cost together. The quantity
/// never exceeds the free slots: it is computed afresh whenever their number changes while the
/// view is open, and starts at one for every item the view opens on. One notch of the wheel or
/// one arrow key moves it by one copy; a total above what the player has shows in the refusal colour.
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

    // What the copies cost together, as the totals show it; a currency the item does not cost stays 0.
    private double moneyTotal;
    private long partsTotal;
    private float premiumTotal;

    private readonly Func<float, string> shortNumber = inventory.convertstring;

    private bool Shown => inventory.aboutItem.ActiveSelf && inventory.aboutItem.GetChild(InventoryManager.BuyBlockEntry).ActiveSelf;

    public void Start()
    {
        slider.ValueChanged += UpdateQuantityText;
        slider.Step = StepByCopies;
    }

    /// <summary>Copies for the slider at <paramref name="value"/> (halves to even, at least one) and what they cost together.</summary>
    public void UpdateQuantityText(float value)
    {
        freeSlots = inventory.CountSlotIsClearisEmpty();
        var copies = (int)MathF.Round(freeSlots * value, MidpointRounding.ToEven);
        quantity = Math.Clamp(copies, 1, Math.Max(freeSlots, 1));
        moneyTotal = 0;
        partsTotal = 0;
        premiumTotal = 0f;
        if (inventory.itemIsOpen is { } item)
        {
            // Counted wide, so a total past the range of a float or an int never wraps round.
            moneyTotal = Math.Min((double)item.itemPrice * quantity * inventory.MultiplyPriceItemForBuying(), float.MaxValue);
            quantityMonyText.SetConverted("{0}", (float)moneyTotal, shortNumber);
            if (item.itemJunkAmount > 0f)
            {
                partsTotal = quantity * TradePrices.PartsPrice(item, inventory.talantManager.TalantJunkPriceItemBuyDown);
                quantityJunkText.Text = partsTotal.ToString(CultureInfo.InvariantCulture);
            }
            if (item.PcoinPrice > 0f)
            {
                premiumTotal = ShownNumber.RoundHalfToEven(item.PcoinPrice * quantity);
                quantityPcoinText.SetNumber(premiumTotal);
            }
        }
        quantityText.SetNumber(quantity);
    }

    /// <summary>
    /// The view opens on another item: one copy, the slider at its start, and what one copy costs
    /// in the totals (a currency the item does not cost shows none).
    /// </summary>
    public void ShowForNewItem()
    {
        slider.SetWithoutNotify(0f);
        quantityMonyText.Text = "";
        quantityJunkText.Text = "";
        quantityPcoinText.Text = "";
        UpdateQuantityText(0f);
        ShowWhatCannotBePaid();
    }

    /// <summary>
    /// Every frame while the view is open: a change in the free slots (a purchase, a find)
    /// recomputes the quantity, and a total above what the player has shows in the refusal colour.
    /// </summary>
    public void Update()
    {
        if (!Shown)
            return;
        if (inventory.CountSlotIsClearisEmpty() != freeSlots)
            UpdateQuantityText(slider.Value);
        ShowWhatCannotBePaid();
    }

    private void ShowWhatCannotBePaid()
    {
        var player = inventory.thisplayer;
        var rarity = inventory.itemIsOpen is { } item ? ItemRarity.IndexOf(item.itemRare) : 0;
        quantityMonyText.Color = TotalColour(moneyTotal > player.PlayerMoneyCount);
        quantityJunkText.Color = TotalColour(partsTotal > player.JunkRarityPlayerCount[rarity]);
        quantityPcoinText.Color = TotalColour(premiumTotal > inventory.premiumCoin);
    }

    private static UiColor TotalColour(bool beyondMeans) => beyondMeans ? Theme.RefusedText : Theme.Text;

    /// <summary>One notch of the wheel or one arrow key is one copy more or fewer.</summary>
    private float StepByCopies(float value, int notches)
    {
        var free = inventory.CountSlotIsClearisEmpty();
        return free > 0 ? (quantity + notches) / (float)free : value;
    }
}
