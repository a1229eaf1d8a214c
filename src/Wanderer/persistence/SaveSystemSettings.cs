namespace Wanderer.Persistence;

/// <summary>Saves and loads the settings' file "/settings.main".</summary>
public sealed class SaveSystemSettings(SaveFile<SettingsData> file) : SavePrimitives<SettingsData>(file)
{
    public void SaveSettings(ISaveRecordSource<SettingsData> settings) => Save(settings);

    public SettingsData? LoadSettings() => Load();
}
