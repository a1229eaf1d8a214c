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

    /// <summary>What the copies cost together; a currency the item does not cost stays 0.</summary>
    private TraderPrice total;

    private float ShownMoney => (float)Math.Min(total.Money, float.MaxValue);

    private float ShownPremium => ShownNumber.RoundHalfToEven(total.Premium);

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
        total = default;
        if (inventory.itemIsOpen is { } item)
        {
            total = TradePrices.Of(item, quantity, inventory.talantManager);
            quantityMonyText.SetConverted("{0}", ShownMoney, shortNumber);
            if (item.itemJunkAmount > 0f)
                quantityJunkText.Text = total.Parts.ToString(CultureInfo.InvariantCulture);
            if (item.PcoinPrice > 0f)
                quantityPcoinText.SetNumber(ShownPremium);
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
        quantityMonyText.Color = TotalColour(ShownMoney > player.PlayerMoneyCount);
        quantityJunkText.Color = TotalColour(total.Parts > player.JunkRarityPlayerCount[rarity]);
        quantityPcoinText.Color = TotalColour(ShownPremium > inventory.premiumCoin);
    }

    private static UiColor TotalColour(bool beyondMeans) => beyondMeans ? Theme.RefusedText : Theme.Text;

    /// <summary>One notch of the wheel or one arrow key is one copy more or fewer.</summary>
    private float StepByCopies(float value, int notches)
    {
        var free = inventory.CountSlotIsClearisEmpty();
        return free > 0 ? (quantity + notches) / (float)free : value;
    }
}
