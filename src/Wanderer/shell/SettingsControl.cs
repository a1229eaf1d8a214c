using Wanderer.Persistence;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;

namespace Wanderer.Shell;

/// <summary>
/// The player's settings: seven switches kept in step with their flags, the sound volumes they
/// govern, the settings file, and the filter grid that says per item type and rarity whether a
/// found item is recycled or sold at once (SettingsControl.FilterGrid.cs).
/// </summary>
public sealed partial class SettingsControl : ISaveRecordSource<SettingsData>
{
    public const float MusicVolume = 0.2f;
    public const float EffectVolume = 0.5f;

    /// <summary>The slot of the zone music in <see cref="GameFoneMusic"/>, its only one.</summary>
    public const int ZoneMusic = 0;

    /// <summary>The clip of every effect slot, by <see cref="EffectSound"/> slot.</summary>
    public static readonly string[] EffectClips =
    [
        "sfx/search", "sfx/attack", "sfx/defend", "sfx/item", "sfx/recycle", "sfx/click", "sfx/open", "sfx/sell",
        "sfx/buy", "sfx/craft", "sfx/upgrade", "sfx/heartbeat", "sfx/levelup", "sfx/reward", "sfx/travel", "sfx/autofarm",
    ];

    private readonly IDevLog log;

    public SettingsControl(IAudioOutput audio, IDevLog log, GameSaves saves)
    {
        this.log = log;
        this.saves = saves;
        GameFoneMusic = [new AudioSource(audio, "music/zone", loop: true)];
        GameAnotherMusic = Array.ConvertAll(EffectClips, clip => new AudioSource(audio, clip));
    }

    public AudioSource[] GameFoneMusic { get; }

    public AudioSource[] GameAnotherMusic { get; }

    public bool isNeedGameFoneMusic = true;
    public bool isNeedGameAnotherMusic = true;
    public bool isNeedInformationAboutDamageFromLocation = true;
    public bool isNeedAskShowItemFindInSearch;
    public bool isNeedAskJunkItemRareRecucled = true;
    public bool isNeedAskAutoHealPlayer = true;
    public bool isNeedAskAutoEatFood = true;

    // The switches, wired by the scene; each one's change event runs the handler of its flag.
    public UiToggle? TogGameFoneMusic;
    public UiToggle? TogGameAnotherMusic;
    public UiToggle? TogInformationAboutDamageFromLocation;
    public UiToggle? TogAskShowItemFindInSearch;
    public UiToggle? TogAskJunkItemRareRecucled;
    public UiToggle? TogAskAutoHealPlayer;
    public UiToggle? TogAskAutoEatFood;

    /// <summary>The scene's save files.</summary>
    public readonly GameSaves saves;

    /// <summary>Start with the game scene: the stored settings, then the switches shown from the flags.</summary>
    public void Start()
    {
        _ = foundItemFilter;
        RestoreSettingsFile();
        UpdateShowToggleStatus();
    }

    /// <summary>
    /// Reads the settings file, or writes one from the scene's defaults when there is none, then
    /// starts the save loop.
    /// </summary>
    private void RestoreSettingsFile()
    {
        if (saves.Settings.File.Exists)
            LoadSettings();
        else
            SaveSettingsIE();
        saves.StartLoop(SaveSettingsIE);
    }

    /// <summary>One round of the save loop: the grid packed into <see cref="BinaryString"/>, then the file written.</summary>
    private void SaveSettingsIE()
    {
        converAllToggleToStringInBinary();
        SaveSettings();
    }

    /// <summary>Writes the settings file now.</summary>
    public void SaveSettings() => saves.Settings.SaveSettings(this);

    void ISaveRecordSource<SettingsData>.FillSaveRecord(SettingsData record)
    {
        record.isNeedInformationAboutDamageFromLocation = isNeedInformationAboutDamageFromLocation;
        record.isNeedAskShowItemFindInSearch = isNeedAskShowItemFindInSearch;
        record.isNeedAskJunkItemRareRecucled = isNeedAskJunkItemRareRecucled;
        record.isNeedAskAutoHealPlayer = isNeedAskAutoHealPlayer;
        record.isNeedAskAutoEatFood = isNeedAskAutoEatFood;
        record.isNeedGameAnotherMusic = isNeedGameAnotherMusic;
        record.isNeedGameFoneMusic = isNeedGameFoneMusic;
        record.BinaryString = BinaryString;
    }

    /// <summary>Copies the stored switches and grid into the settings; without a stored record everything stays as it is.</summary>
    public void LoadSettings()
    {
        if (saves.Settings.LoadSettings() is not { } record)
            return;
        isNeedInformationAboutDamageFromLocation = record.isNeedInformationAboutDamageFromLocation;
        isNeedAskShowItemFindInSearch = record.isNeedAskShowItemFindInSearch;
        isNeedAskJunkItemRareRecucled = record.isNeedAskJunkItemRareRecucled;
        isNeedAskAutoHealPlayer = record.isNeedAskAutoHealPlayer;
        isNeedAskAutoEatFood = record.isNeedAskAutoEatFood;
        isNeedGameAnotherMusic = record.isNeedGameAnotherMusic;
        isNeedGameFoneMusic = record.isNeedGameFoneMusic;
        BinaryString = record.BinaryString;
        ConvertStringToToggles();
    }

    public void TogGameFoneMusicChange()
    {
        CopyInto(TogGameFoneMusic, ref isNeedGameFoneMusic);
        MusicUpdate();
    }

    public void TogGameAnotherMusicChange()
    {
        CopyInto(TogGameAnotherMusic, ref isNeedGameAnotherMusic);
        MusicUpdate();
    }

    public void isNeedInformationAboutDamageFromLocationChange() =>
        CopyInto(TogInformationAboutDamageFromLocation, ref isNeedInformationAboutDamageFromLocation);

    public void isNeedAskShowItemFindInSearchChange() => CopyInto(TogAskShowItemFindInSearch, ref isNeedAskShowItemFindInSearch);

    public void isNeedAskJunkItemRareRecucledChange() => CopyInto(TogAskJunkItemRareRecucled, ref isNeedAskJunkItemRareRecucled);

    public void isNeedAskAutoHealPlayerChange() => CopyInto(TogAskAutoHealPlayer, ref isNeedAskAutoHealPlayer);

    public void isNeedAskAutoEatFoodChange() => CopyInto(TogAskAutoEatFood, ref isNeedAskAutoEatFood);

    /// <summary>Sets every source's volume from the two sound switches.</summary>
    public void MusicUpdate()
    {
        foreach (var source in GameFoneMusic)
            source.Volume = isNeedGameFoneMusic ? MusicVolume : 0f;
        foreach (var source in GameAnotherMusic)
            source.Volume = isNeedGameAnotherMusic ? EffectVolume : 0f;
    }

    /// <summary>Sets a switch; a change raises its event, which runs its flag handler.</summary>
    public void changerToggleStatus(UiToggle? togl, bool status)
    {
        if (togl is not null)
            togl.IsOn = status;
    }

    /// <summary>Shows every flag on its switch, then sets the volumes.</summary>
    public void UpdateShowToggleStatus()
    {
        changerToggleStatus(TogGameFoneMusic, isNeedGameFoneMusic);
        changerToggleStatus(TogGameAnotherMusic, isNeedGameAnotherMusic);
        changerToggleStatus(TogInformationAboutDamageFromLocation, isNeedInformationAboutDamageFromLocation);
        changerToggleStatus(TogAskShowItemFindInSearch, isNeedAskShowItemFindInSearch);
        changerToggleStatus(TogAskJunkItemRareRecucled, isNeedAskJunkItemRareRecucled);
        changerToggleStatus(TogAskAutoHealPlayer, isNeedAskAutoHealPlayer);
        changerToggleStatus(TogAskAutoEatFood, isNeedAskAutoEatFood);
        MusicUpdate();
    }

    private static void CopyInto(UiToggle? toggle, ref bool flag)
    {
        if (toggle is not null)
            flag = toggle.IsOn;
    }
}
