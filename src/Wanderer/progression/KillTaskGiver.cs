using System.Globalization;
using Wanderer.Core;
using Wanderer.Core.Content;
using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Progression;

/// <summary>
/// The task giver: one kill task at a time, drawn from the current location when the panel opens
/// and the countdown has ended. Tasks live only while the game runs; nothing of them is saved, and
/// a taken task's card says so. An offer says where its enemy is met; where none can be drawn, the
/// card says why.
/// </summary>
public sealed class KillTaskGiver(InventoryManager inventory, IRandom random, Localization.Localization labels)
{
    /// <summary>Seconds an offer stays before a new one may be drawn.</summary>
    public const float OfferSeconds = 300f;

    // The panel's children: the card with the text, the take button, the claim button, the abandon button.
    public const int CardChild = 0;
    public const int TextChild = 0;
    public const int TakeChild = 1;
    public const int ClaimChild = 2;
    public const int LeaveChild = 3;

    private static readonly string[] OfferFormats =
    [
        "Твоя задача знищити <color=red>{0}</color>. Нагорода: <color=green>{1} досвіду, {2} гривень</color>, та <color=#{3}>{4}</color>.",
        "Твоя задача уничтожить <color=red>{0}</color>. Награда: <color=green>{1} опыта, {2} баксов</color>, и <color=#{3}>{4}</color>.",
        "Your task is to destroy <color=red>{0}</color>. Reward: <color=green>{1} experience, {2} UAH</color>, and <color=#{3}>{4}</color>.",
    ];

    private static readonly string[] ProgressFormats =
    [
        "Твоя задача знищити <color=red>{0}</color>. Нагорода: <color=green>{1} досвіду, {2} гривень, та</color> <color=#{3}>{4}</color>\nГотово: <color=green>{5}/{6}</color>",
        "Твоя задача уничтожить <color=red>{0}</color>. Награда: <color=green>{1} опыта, {2} баксов, та</color> <color=#{3}>{4}</color>\nГотово: <color=green>{5}/{6}</color>",
        "Your task is to destroy <color=red>{0}</color>. Reward: <color=green>{1} experience, {2} UAH, and</color> <color=#{3}> {4}</color>\nDone: <color=green>{5}/{6}</color>",
    ];

    private static readonly string[] CountdownFormats =
    [
        "Наступне завдання через {0} секунд",
        "Следующее задание через {0} секунд",
        "Next task in {0} seconds",
    ];

    // The interface labels of what the card adds to the rule texts.
    public const string WhereKey = "task_where";
    public const string NotKeptKey = "task_not_kept";
    public const string NoOfferInMarkFightKey = "task_none_mark_fight";
    public const string NoOfferWithoutEnemiesKey = "task_none_no_enemies";

    private Taskscr Task => inventory.taskscr;

    private UiObject Panel => inventory.taskObj;

    private UiLabel Text => Panel.GetChild(CardChild).GetChild(TextChild).Label!;

    /// <summary>Opening the panel: the progress of a taken task, the pending offer, the countdown, or a new offer.</summary>
    public void TakeTask()
    {
        Panel.SetActive(true);
        for (var child = TakeChild; child <= LeaveChild; child++)
            Panel.GetChild(child).SetActive(false);
        var task = Task;
        if (inventory.taskIsTaked)
        {
            if (task.haveKills >= task.needDoKills)
                task.doneTask = true;
            Panel.GetChild(task.doneTask ? ClaimChild : LeaveChild).SetActive(true);
            Text.Text = Format(ProgressFormats, task) + "\n\n" + labels.GetLocalisedValue(NotKeptKey);
            return;
        }
        if (inventory.colldownToTask != 0f)
        {
            if (task.itemScriptableObjectToReward is null)
            {
                Text.Text = string.Format(CultureInfo.InvariantCulture, Pick(CountdownFormats), inventory.colldownToTask);
                return;
            }
            ShowOffer(task);
            return;
        }
        DrawOffer(task);
    }

    public void TakethisTask() => inventory.taskIsTaked = true;

    /// <summary>Drops the task or the offer; the countdown goes on.</summary>
    public void LeavethisTask()
    {
        inventory.taskIsTaked = false;
        Task.itemScriptableObjectToReward = null;
    }

    /// <summary>
    /// Grants the reward; offered only through the claim button, which shows only for a done task.
    /// With no room for the item nothing is granted and the task stays to be claimed.
    /// </summary>
    public void DonethisTask()
    {
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(LvlReward.InventoryFullMessage);
            return;
        }
        var task = Task;
        var player = inventory.thisplayer;
        player.GetExpereance(task.expToReward);
        player.PlayerMoneyCount += task.moneyToReward;
        if (task.itemScriptableObjectToReward is { } item)
            inventory.AddItem(item);
        task.itemScriptableObjectToReward = null;
        inventory.taskIsTaked = false;
    }

    private void DrawOffer(Taskscr task)
    {
        // An event location's enemies and level are not the player's own: no offer until the mark's fight is over.
        var location = inventory.locationDistributionItemType;
        if (inventory.MarkFightHome is not null || location.enemyInLocation.Length == 0)
        {
            Text.Text = labels.GetLocalisedValue(inventory.MarkFightHome is not null ? NoOfferInMarkFightKey : NoOfferWithoutEnemiesKey);
            return;
        }
        task.enemyToKills = location.enemyInLocation[random.Range(0, location.enemyInLocation.Length)];
        task.needDoKills = random.Range(7, 15);
        task.haveKills = 0;
        task.doneTask = false;
        var growth = MathF.Pow(1.3f, location.lvl);
        task.expToReward = ShownNumber.RoundHalfToEven(40f * growth);
        task.moneyToReward = ShownNumber.RoundHalfToEven(110f * growth);
        task.itemScriptableObjectToReward = inventory.GenerateRandomItem(inventory.thisplayer.Luck, inventory.y_qest);
        task.nameTask = Format(OfferFormats, task);
        inventory.colldownToTask = OfferSeconds;
        ShowOffer(task);
    }

    /// <summary>The offer with the take button, followed by where its enemy is met.</summary>
    private void ShowOffer(Taskscr task)
    {
        Text.Text = task.nameTask + "\n\n" + string.Format(CultureInfo.InvariantCulture, labels.GetLocalisedValue(WhereKey), PlacesOf(task.enemyToKills));
        Panel.GetChild(TakeChild).SetActive(true);
    }

    /// <summary>The places of the current location's map where the enemy lives, by their names in the player's language.</summary>
    private string PlacesOf(EnemyScriptableObject? enemy)
    {
        var map = MapLevels.ForLevel(inventory.locationDistributionItemType.lvl);
        var names = inventory.AllLocation
            .Where(place => MapLevels.ForLevel(place.lvl) == map && place.enemyInLocation.Any(met => met.enemyName == enemy?.enemyName))
            .Select(place => inventory.localizator.LocalizationTextLocationName(place.itemName))
            .Distinct();
        return string.Join(", ", names);
    }

    private string Format(string[] formats, Taskscr task)
    {
        var localizator = inventory.localizator;
        var item = task.itemScriptableObjectToReward;
        return string.Format(CultureInfo.InvariantCulture, Pick(formats),
            localizator.Localization_EnemyName(task.enemyToKills?.enemyName ?? ""), task.expToReward, task.moneyToReward,
            item is null ? "FFFFFF" : inventory.GetColorRareItem(item.itemRare.ToString()).ToHex(),
            item is null ? "" : localizator.Localization_Items(item.itemName), task.haveKills, task.needDoKills);
    }

    private string Pick(string[] formats) => LanguageGame.Pick(inventory.LanguageId, formats[0], formats[1], formats[2]);
}
