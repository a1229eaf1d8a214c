/*
 * Carries the settings between the game and the save file, together with the layout that names
 * each member and says how to get and set it. The settings save code fills an instance, and the
 * layout reaches its fields through delegates. A new switch therefore needs a field, a layout
 * entry and a copy in the save code.
 */
namespace Wanderer.Persistence;

/// <summary>The settings' save record ("/settings.main"): the seven switches and the packed filter grid, 8 members.</summary>
public sealed class SettingsData
{
    public const string FileName = "/settings.main";

    public bool isNeedInformationAboutDamageFromLocation;
    public bool isNeedAskShowItemFindInSearch;
    public bool isNeedAskJunkItemRareRecucled;
    public bool isNeedAskAutoHealPlayer;
    public bool isNeedAskAutoEatFood;
    public bool isNeedGameAnotherMusic;
    public bool isNeedGameFoneMusic;
    public string? BinaryString;

    /// <summary>
    /// Each entry ties a name to a getter and a setter. The names come from nameof, so renaming a
    /// field also changes the name given to the layout. The factory lambda makes a fresh record
    /// with every switch false and a null string.
    /// </summary>
    public static readonly SaveRecordLayout<SettingsData> Layout = new SaveRecordLayout<SettingsData>(FileName, nameof(SettingsData), () => new())
        .Boolean(nameof(isNeedInformationAboutDamageFromLocation), record => record.isNeedInformationAboutDamageFromLocation,
            (record, value) => record.isNeedInformationAboutDamageFromLocation = value)
        .Boolean(nameof(isNeedAskShowItemFindInSearch), record => record.isNeedAskShowItemFindInSearch,
            (record, value) => record.isNeedAskShowItemFindInSearch = value)
        .Boolean(nameof(isNeedAskJunkItemRareRecucled), record => record.isNeedAskJunkItemRareRecucled,
            (record, value) => record.isNeedAskJunkItemRareRecucled = value)
        .Boolean(nameof(isNeedAskAutoHealPlayer), record => record.isNeedAskAutoHealPlayer,
            (record, value) => record.isNeedAskAutoHealPlayer = value)
        .Boolean(nameof(isNeedAskAutoEatFood), record => record.isNeedAskAutoEatFood, (record, value) => record.isNeedAskAutoEatFood = value)
        .Boolean(nameof(isNeedGameAnotherMusic), record => record.isNeedGameAnotherMusic,
            (record, value) => record.isNeedGameAnotherMusic = value)
        .Boolean(nameof(isNeedGameFoneMusic), record => record.isNeedGameFoneMusic, (record, value) => record.isNeedGameFoneMusic = value)
        .Text(nameof(BinaryString), record => record.BinaryString, (record, value) => record.BinaryString = value);
}
