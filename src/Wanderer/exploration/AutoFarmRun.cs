using System.Globalization;
using System.Text;
using Wanderer.Core;
using Wanderer.Inventory;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Shell;

namespace Wanderer.Exploration;

/// <summary>
/// The auto-farm panel's rules: the readiness check when it is shown, the start for one premium
/// coin, the stop, and the countdown with the running summary in each frame it is shown. The
/// search steps themselves are the search bar's, which keeps refilling while the run's flag is set.
/// A stopped run leaves its summary and the reason it stopped on the panel until the panel is
/// shown again; before a start the panel shows the run's length and the free slots it can fill.
/// </summary>
public sealed class AutoFarmRun
{
    public const string NoPremiumCoinsMessage = "Недостатньо преміум монет";
    public const float RunSeconds = 300f;

    /// <summary>The bar's speed after a run, whatever it was before.</summary>
    public const float IdleFillSpeed = 3f;

    /// <summary>The colour code of each junk rarity in the parts line, by rarity index.</summary>
    public static readonly string[] PartColours = ["#CCCCCCFF", "#00FF00FF", "#0080FFFF", "#FF00FFFF", "#FFA600FF", "#FFFF00FF", "#FF0000FF"];

    /// <summary>The summary's six labels by language: Ukrainian, Russian, English.</summary>
    private static readonly string[][] SummaryLabels =
    [
        ["Знищено ворогів", "отримано досвіду", "розібрано предметів", "продано предметів", "отримано коштів", "отримано деталей"],
        ["Уничтожены враги", "получен опыт", "разобраны предметы", "продано предметов", "получено средств", "получено деталей"],
        ["Enemies killed", "experience gained", "items recycled", "items sold", "funds received", "details received"],
    ];

    private readonly InventoryManager inventory;
    private readonly AutoFarmSettings state;
    private readonly BarOfPress barOfPress;
    private readonly StringBuilder summary = new();
    private readonly CountdownTexts countdown = new((int)RunSeconds);
    private readonly float[] shownFigures = new float[5 + 7];
    private int shownLanguage = -1;

    public AutoFarmRun(InventoryManager inventory, AutoFarmSettings state, BarOfPress barOfPress)
    {
        this.inventory = inventory;
        this.state = state;
        this.barOfPress = barOfPress;
        state.Run = this;
    }

    // The panel's objects, wired by the scene.
    public UiLabel[] statusready = [new(), new()];
    public UiObject canstarSearchButton = new("StartButton");
    /// <summary>Stands where the start would be while a check fails, saying what the start waits for.</summary>
    public UiObject NotReady = new("NotReady");
    public UiObject showReward = new("Summary");
    public UiObject Close = new("Close");
    public UiLabel Timer = new();
    public UiLabel Reward = new();
    public UiLabel FreeSlots = new();
    /// <summary>A label of the interface-label table, showing after a stop why the run stopped.</summary>
    public UiObject StopReason = new("StopReason");

    /// <summary>The interface-label key that says why a run stopped.</summary>
    public static string StopReasonKey(AutoFarmStop why) => why switch
    {
        AutoFarmStop.TimeUp => "autofarm_stopped_time",
        AutoFarmStop.InventoryFull => "autofarm_stopped_full",
        _ => "autofarm_stopped_food",
    };

    /// <summary>Each time the panel is shown: the two checks, and the start offered only when both pass.</summary>
    public void CheckReadiness()
    {
        var player = inventory.thisplayer;
        var regeneration = AutoFarmReadiness.RegenerationCovers(player);
        var armour = AutoFarmReadiness.ArmourHolds(player, inventory.locationDistributionItemType);
        statusready[0].Text = AutoFarmReadiness.Word(regeneration, inventory.LanguageId);
        statusready[1].Text = AutoFarmReadiness.Word(armour, inventory.LanguageId);
        Close.SetActive(true);
        canstarSearchButton.SetActive(regeneration && armour);
        NotReady.SetActive(!(regeneration && armour));
        showReward.SetActive(false);
        StopReason.SetActive(false);
        ShowTime(RunSeconds);
        ShowFreeSlots();
    }

    public void StartAutoFarming()
    {
        if (inventory.premiumCoin <= 0)
        {
            inventory.ShowMessage(NoPremiumCoinsMessage);
            return;
        }
        // A run with no free slot would stop in its first frame, so its coin would buy nothing.
        if (!inventory.HaveSlotInInventory())
        {
            inventory.ShowMessage(ItemPlacement.InventoryFullMessage);
            return;
        }
        inventory.premiumCoin--;
        inventory.settingsControl.GameAnotherMusic[EffectSound.AutoFarm].Play();
        state.autofarmisRuning = true;
        state.timetoSeatch = RunSeconds;
        state.speedSearch = 1f;
        barOfPress.StartFilling();
        canstarSearchButton.SetActive(false);
        Close.SetActive(false);
        showReward.SetActive(true);
        state.recucledItem = state.selldItem = state.killEnemy = 0;
        state.getExpereance = state.getMoney = 0f;
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        for (var i = 0; i < state.getDetail.Length; i++)
            state.getDetail[i] = (int)MathF.Truncate(stocks[i]);
    }

    /// <summary>Stops the run, keeping its final summary on show with the reason it stopped.</summary>
    public void StopAutoFarming(AutoFarmStop why)
    {
        inventory.settingsControl.GameAnotherMusic[EffectSound.AutoFarm].Play();
        barOfPress.fillSpeed = IdleFillSpeed;
        barOfPress.StopFilling();
        state.autofarmisRuning = false;
        ShowSummary();
        inventory.Rules.Journal.AutoFarmEnded(state.killEnemy);
        if (StopReason.GetComponent<TextLocalaserUI>() is { } reason)
            reason.Key = StopReasonKey(why);
        StopReason.SetActive(true);
        Close.SetActive(true);
        if (!inventory.canheal)
            EscapeFight();
    }

    /// <summary>
    /// One frame while the panel is shown: during a run the countdown and summary, then the stops
    /// for time and a full inventory; the free slots always. The seconds left keep running down
    /// after an early stop, but the panel shows them only during a run.
    /// </summary>
    public void Update(float deltaTime)
    {
        if (state.timetoSeatch > 0f)
        {
            if (state.autofarmisRuning)
            {
                ShowTime(state.timetoSeatch);
                ShowSummary();
            }
            state.timetoSeatch -= deltaTime;
        }
        else if (state.autofarmisRuning)
        {
            StopAutoFarming(AutoFarmStop.TimeUp);
        }
        if (state.autofarmisRuning && !inventory.HaveSlotInInventory())
            StopAutoFarming(AutoFarmStop.InventoryFull);
        ShowFreeSlots();
    }

    private void ShowTime(float seconds) => countdown.Show(Timer, seconds);

    /// <summary>The empty usable slots: a run stops once they are filled.</summary>
    private void ShowFreeSlots() => FreeSlots.SetFormatted(null, inventory.CountSlotIsClearisEmpty());

    /// <summary>The running summary: the tallies, then what each junk stock gained since the start.</summary>
    public string Summary()
    {
        var labels = LanguageGame.Pick(inventory.LanguageId, SummaryLabels[0], SummaryLabels[1], SummaryLabels[2]);
        var language = inventory.LanguageId;
        var invariant = CultureInfo.InvariantCulture;
        summary.Clear();
        summary.Append(labels[0]).Append(": <color=green>").Append(invariant, $"{state.killEnemy}")
            .Append("</color>, ").Append(labels[1]).Append(": <color=green>").Append(ShortNumber.Format(state.getExpereance, language))
            .Append("</color>, ").Append(labels[2]).Append(": <color=green>").Append(invariant, $"{state.recucledItem}")
            .Append("</color>, ").Append(labels[3]).Append(": <color=green>").Append(invariant, $"{state.selldItem}")
            .Append("</color>, ").Append(labels[4]).Append(": <color=green>").Append(ShortNumber.Format(state.getMoney, language))
            .Append("</color>, ").Append(labels[5]).Append(": ");
        AppendPartsLine(summary);
        return summary.ToString();
    }

    /// <summary>"+n" per rarity in its colour, comma-separated, with no separator left at the end.</summary>
    private void AppendPartsLine(StringBuilder line)
    {
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        for (var i = 0; i < PartColours.Length; i++)
        {
            if (i > 0)
                line.Append(", ");
            line.Append("<color=").Append(PartColours[i]).Append(">+").Append(CultureInfo.InvariantCulture, $"{stocks[i] - state.getDetail[i]}").Append("</color>");
        }
    }

    /// <summary>Rebuilds the summary only when a figure or the language changed, so a quiet frame makes no text.</summary>
    private void ShowSummary()
    {
        var stocks = inventory.thisplayer.JunkRarityPlayerCount;
        var changed = shownLanguage != inventory.LanguageId;
        changed |= Remember(0, state.killEnemy) | Remember(1, state.getExpereance) | Remember(2, state.recucledItem)
            | Remember(3, state.selldItem) | Remember(4, state.getMoney);
        for (var i = 0; i < state.getDetail.Length; i++)
            changed |= Remember(5 + i, stocks[i] - state.getDetail[i]);
        if (!changed)
            return;
        shownLanguage = inventory.LanguageId;
        Reward.Text = Summary();
    }

    private bool Remember(int index, float value)
    {
        if (shownFigures[index].Equals(value))
            return false;
        shownFigures[index] = value;
        return true;
    }

    /// <summary>A stop inside a fight leaves it by escaping.</summary>
    private void EscapeFight() => inventory.FromFightEscape();
}
