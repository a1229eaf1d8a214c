using System.Collections;
using Wanderer.Platform.Time;
using Wanderer.Platform.Ui;

namespace Wanderer.Character;

/// <summary>
/// Runs the timed benefits: each activation holds its benefit on the player every frame while
/// its time runs and takes it away once when the time is up; a new effect of a kind drops the
/// running one. The status bar shows an icon with a countdown per running effect. The timers
/// step every frame oldest first, so a replaced effect's end comes before its successor holds
/// the benefit again.
/// </summary>
public sealed class StatusEffectManager(PlayerMainScr playerMainScr, FrameScheduler scheduler)
{
    public const string PillsEffect = "Pills";
    public const string SatietyEffect = "Satiety";
    public const int SatietySlot = 0;
    public const int PillsSlot = 1;
    public const float SatietySeconds = 180f;
    public const int WeakPillsPower = 8;
    public const string WeakPillsInfoKey = "Стійкість";
    public const string StrongPillsInfoKey = "Стійкість 2";

    private readonly List<IEnumerator> timers = [];

    public PlayerMainScr playerMainScr = playerMainScr;

    /// <summary>At most one record per kind; a record stays after its effect ran out until its kind starts again.</summary>
    public List<StatusEffectUI> statusEffectsUI = [];

    // Indexed by slot: 0 "Satiety", 1 "Pills". Wired by the scene.
    public List<UiObject> listIconStatus = [];
    public List<string> listImageStatus = [];
    public List<UiLabel> listTextStatus = [];

    /// <summary>Raises every anomaly protection by <paramref name="power"/> percent for <paramref name="time"/> seconds.</summary>
    public void AnomalyProtect(int time, int power)
    {
        var effect = new StatusEffect(PillsEffect, time, player => player.Changepills(power), player => player.UnChangepills());
        ActivateEffect(effect, listIconStatus[PillsSlot], listTextStatus[PillsSlot], listImageStatus[PillsSlot]);
        if (listIconStatus[PillsSlot].GetComponent<ShowInformation>() is { } information)
            information.InputText = power == WeakPillsPower ? WeakPillsInfoKey : StrongPillsInfoKey;
    }

    /// <summary>Search steps cost no energy, food or water for three minutes.</summary>
    public void notHungry()
    {
        var effect = new StatusEffect(SatietyEffect, SatietySeconds, player => player.ChangeHungry(), player => player.UnChangeHungry());
        ActivateEffect(effect, listIconStatus[SatietySlot], listTextStatus[SatietySlot], listImageStatus[SatietySlot]);
    }

    /// <summary>Registers the effect (dropping any running one of its kind) and runs its first timer step at once.</summary>
    public void ActivateEffect(StatusEffect effect, UiObject icon, UiLabel timerText, string image)
    {
        var record = new StatusEffectUI(effect, icon, timerText, image);
        for (var i = statusEffectsUI.Count - 1; i >= 0; i--)
        {
            if (statusEffectsUI[i].effect.effectType != effect.effectType)
                continue;
            statusEffectsUI[i].effect.duration = 0f;
            statusEffectsUI.RemoveAt(i);
        }
        statusEffectsUI.Add(record);
        var timer = EffectTimer(effect);
        if (timer.MoveNext())
            timers.Add(timer);
    }

    /// <summary>The frame's work: the status bar, then one step of every effect timer.</summary>
    public void Update()
    {
        RefreshStatusBar();
        for (var i = 0; i < timers.Count; i++)
        {
            if (timers[i].MoveNext())
                continue;
            timers.RemoveAt(i);
            i--;
        }
    }

    /// <summary>Each running effect's icon with its minutes and seconds left; ended ones hidden.</summary>
    private void RefreshStatusBar()
    {
        foreach (var record in statusEffectsUI)
        {
            var left = record.effect.duration;
            if (left > 0f)
            {
                record.icon.SetActive(true);
                record.timerText.SetFormatted("{0:00}:{1:00}", MathF.Floor(left / 60f), MathF.Floor(left % 60f));
            }
            else
            {
                record.icon.SetActive(false);
                record.timerText.Text = "";
            }
        }
    }

    private IEnumerator EffectTimer(StatusEffect effect)
    {
        while (effect.duration > 0f)
        {
            effect.duration -= scheduler.DeltaTime;
            effect.ApplyEffect(playerMainScr);
            yield return null;
        }
        effect.UnApplyEffect(playerMainScr);
    }
}
