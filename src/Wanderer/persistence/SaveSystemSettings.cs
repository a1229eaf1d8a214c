/*
 * Gathers the seven switches and the packed filter string from the settings control into a reused
 * record and passes it to the save file. Loading hands back a record or null and changes nothing
 * in the control.
 */
using Wanderer.Shell;

namespace Wanderer.Persistence;

/// <summary>Saves and loads the settings' file "/settings.main".</summary>
public sealed class SaveSystemSettings(SaveFile<SettingsData> file)
{
    /// <summary>
    /// A save assigns all eight fields, so reusing the record carries nothing over from the
    /// previous one.
    /// </summary>
    private readonly SettingsData record = new();

    public SaveFile<SettingsData> File => file;

    public void SaveSettings(SettingsControl settings)
    {
        record.isNeedInformationAboutDamageFromLocation = settings.isNeedInformationAboutDamageFromLocation;
        record.isNeedAskShowItemFindInSearch = settings.isNeedAskShowItemFindInSearch;
        record.isNeedAskJunkItemRareRecucled = settings.isNeedAskJunkItemRareRecucled;
        record.isNeedAskAutoHealPlayer = settings.isNeedAskAutoHealPlayer;
        record.isNeedAskAutoEatFood = settings.isNeedAskAutoEatFood;
        record.isNeedGameAnotherMusic = settings.isNeedGameAnotherMusic;
        record.isNeedGameFoneMusic = settings.isNeedGameFoneMusic;
        record.BinaryString = settings.BinaryString;
        file.Save(record);
    }

    public SettingsData? LoadSettings() => file.Load();
}
