using System.Globalization;
using Wanderer.Core.Content;
using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>The one-off reward of a character level: an item and premium coins, taken once per saved game.</summary>
public sealed class LvlReward(LvlRewardRecord record, LvlRewardManager manager)
{
    public const string InventoryFullMessage = "Інвентар переповнений";
    public const string TakenMessage = "Ви отримали предмети за рівень";

    // Interface labels of the take button's three states, and of the two refusals that say why.
    public const string TakeCaptionKey = "rewards_take";
    public const string TakenCaptionKey = "rewards_taken";
    public const string LockedCaptionKey = "rewards_locked";
    public const string NotReachedKey = "rewards_not_reached";
    public const string AlreadyTakenKey = "rewards_already_taken";

    public static readonly UiColor ReachedColour = new(0f, 0.588f, 0f, 1f);
    public static readonly UiColor TakenColour = new(0f, 0.632f, 0.632f, 1f);

    public int LVL => record.LVL;

    public int Pcoin => record.Pcoin;

    public ItemScriptableObject Items => record.Items;

    /// <summary>1 when taken; any other value means not taken.</summary>
    public int istake;

    // The entry's images, set by the rewards screen: its background and the two reached markers.
    public UiImage? Background;
    public UiImage? ReachedMarker;
    public UiImage? StepMarker;

    public bool IsReached => manager.inventory.thisplayer.LvlHero >= LVL;

    /// <summary>The take button's caption: taken, not reached yet, or there to take.</summary>
    public string TakeCaption => istake == 1 ? TakenCaptionKey : IsReached ? TakeCaptionKey : LockedCaptionKey;

    /// <summary>Colours the entry by reached and taken; nothing is ever coloured back.</summary>
    public void setAvtive()
    {
        if (IsReached)
        {
            ReachedMarker?.Color = ReachedColour;
            if (LVL % 5 == 1)
                StepMarker?.Color = ReachedColour;
        }
        if (istake == 1)
            Background?.Color = TakenColour;
    }

    /// <summary>
    /// The take button: grants the item and coins once, when reached and when the inventory has
    /// room. A reward not reached yet or taken already says so and changes nothing.
    /// </summary>
    public void takeReward()
    {
        var inventory = manager.inventory;
        if (!IsReached)
        {
            inventory.ShowUntranslated(string.Format(CultureInfo.InvariantCulture, inventory.InterfaceText(NotReachedKey), LVL));
            return;
        }
        if (istake == 1)
        {
            inventory.ShowInterfaceText(AlreadyTakenKey);
            return;
        }
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(InventoryFullMessage);
            return;
        }
        inventory.AddItem(Items);
        inventory.premiumCoin += Pcoin;
        istake = 1;
        setAvtive();
        manager.ConverlvlRewardsListTosavebitisTakeLvl();
        inventory.Rules.Journal.Rewarded(Items.itemName, Items.itemRare, Pcoin);
        inventory.Messages.ShowInformation(TakenMessage);
    }
}
