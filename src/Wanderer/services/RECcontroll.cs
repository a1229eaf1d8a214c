using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Inventory;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Services;

/// <summary>
/// The rewarded bonus: whenever its timer has run out, watching one advertisement earns a random
/// item of the location's level, two premium coins and the satiety effect. The icon shows only
/// while an advertisement is ready and the device is online; nothing is granted until the
/// get-reward panel's button is pressed, and not at all while the inventory has no room.
/// </summary>
public sealed class RECcontroll
{
    public const string OfflineLine = "Немає доступу до мережі";
    public const string ReadyKey = "Ready";
    public const int PremiumCoins = 2;

    /// <summary>Timer texts beyond this many seconds are formatted when shown rather than made up front.</summary>
    public const int MaxPreparedSeconds = 24 * 60 * 60;

    /// <summary>Seconds after a claim until the bonus is ready again.</summary>
    public const float ClaimCooldown = 5f;

    public RecRewardEpick? recRewardEpick;
    public ItemScriptableObject? itemForRewardedAd;

    // The interface objects, wired by the scene.
    public UiObject RewardedBonusIcon = new("RewardedBonusIcon");
    public UiObject RewardedBonusPanel = new("RewardedPanel");
    public UiObject RewardedBonusGetRewardPanel = new("RewardedBonusGetRewardPanel");
    public UiLabel textTimer = new();

    public float Timer;
    public bool CanWiev;

    private readonly InventoryManager inventory;
    private readonly IDeviceServices device;
    private readonly IDevLog log;

    // The label's texts for every whole second the timer starts from, made once: the countdown
    // runs in idle frames too, which make no new strings.
    private readonly CountdownTexts timerTexts;

    public RECcontroll(InventoryManager inventory, IDeviceServices device, IDevLog log, float startTimer)
    {
        this.inventory = inventory;
        this.device = device;
        this.log = log;
        Timer = startTimer;
        timerTexts = new CountdownTexts((int)Math.Min(MathF.Ceiling(Math.Max(startTimer, ClaimCooldown)), MaxPreparedSeconds));
    }

    /// <summary>A reward was earned and is not claimed yet.</summary>
    public bool RewardWaiting { get; private set; }

    private bool offlineLogged;

    public void Update(float deltaTime)
    {
        ShowRewardedAd();
        TimerUpdater(deltaTime);
    }

    /// <summary>
    /// The icon follows the advertisement's readiness while online. Offline it keeps its state, and
    /// the fact is logged once per loss of the network rather than in every frame.
    /// </summary>
    public void ShowRewardedAd()
    {
        if (!device.IsNetworkReachable)
        {
            if (!offlineLogged)
                log.Log(OfflineLine);
            offlineLogged = true;
            return;
        }
        offlineLogged = false;
        RewardedBonusIcon.SetActive(recRewardEpick?.InterstitialGetter?.CanShowAd() == true);
    }

    public void TimerUpdater(float deltaTime)
    {
        if (Timer > 0f)
        {
            Timer -= deltaTime;
            timerTexts.Show(textTimer, Timer);
            return;
        }
        Timer = 0f;
        textTimer.Text = inventory.localizator.Localization_Podii(ReadyKey);
        CanWiev = true;
    }

    /// <summary>The icon: the offer when the bonus is ready, or the get-reward panel again when an earned reward waits.</summary>
    public void OpenRewardedBonusPanel()
    {
        if (RewardWaiting)
            RewardedBonusGetRewardPanel.SetActive(true);
        else if (CanWiev)
            RewardedBonusPanel.SetActive(true);
    }

    /// <summary>The offer's watch button.</summary>
    public void StartShowRewardedAD()
    {
        RewardedBonusPanel.SetActive(false);
        recRewardEpick?.ShowRewardedAd();
    }

    [ContentOperation]
    public void ShowRewardedBonusPanel()
    {
        RewardedBonusGetRewardPanel.SetActive(false);
        RewardedBonusPanel.SetActive(true);
    }

    /// <summary>The advertisement was watched to the end.</summary>
    public void RewardEarned()
    {
        RewardWaiting = true;
        RewardedBonusGetRewardPanel.SetActive(true);
    }

    /// <summary>The get-reward panel's claim button; refused whole while the inventory has no room for the item.</summary>
    public void GetAllReward()
    {
        if (!RewardWaiting)
            return;
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        itemForRewardedAd = inventory.GetRundomItemInLvlLocation((int)inventory.locationDistributionItemType.lvl);
        inventory.AddItem(itemForRewardedAd);
        inventory.premiumCoin += PremiumCoins;
        inventory.statusEffectManager.notHungry();
        RewardedBonusGetRewardPanel.SetActive(false);
        if (inventory.itemIsOpen is { } item)
            inventory.AboutItemActive(item, inventory.slotIsOpen);
        RewardWaiting = false;
        CanWiev = false;
        Timer = ClaimCooldown;
    }
}
