using Wanderer.Platform.Services;

namespace Wanderer.Localization;

/// <summary>
/// Holds the chosen language (0 Ukrainian, 1 Russian, 2 English), remembers it under "LangId"
/// and keeps the label dictionary in step.
/// </summary>
public sealed class LanguageGame(IKeyValueStore preferences, Localization localization, IDevLog log)
{
    public const string PreferenceKey = "LangId";
    public const int UkrainianId = 0;
    public const int LanguageCount = 3;

    public int LandId;

    /// <summary>
    /// Applies the stored choice (Ukrainian when nothing is stored); a stored id that names none of
    /// the three languages (an edited file) is logged and taken as Ukrainian, and stored so.
    /// </summary>
    public void Start()
    {
        LandId = preferences.GetInt(PreferenceKey, UkrainianId);
        if (LandId is < 0 or >= LanguageCount)
        {
            log.Error($"preferences.json: {PreferenceKey} {LandId} is out of range, taken as {UkrainianId}");
            LandId = UkrainianId;
        }
        setLanguageGame();
    }

    public void setLanguageId(int landId)
    {
        LandId = landId;
        setLanguageGame();
    }

    public void setLanguageGame()
    {
        var language = LandId switch
        {
            0 => LocalizationLanguage.Ukraine,
            1 => LocalizationLanguage.Russ,
            2 => LocalizationLanguage.English,
            _ => (LocalizationLanguage?)null,
        };
        if (language is null)
            return;
        localization.language = language.Value;
        preferences.SetInt(PreferenceKey, LandId);
    }

    /// <summary>The language id of <paramref name="language"/>; Ukrainian when there is no language object.</summary>
    public static int IdOf(LanguageGame? language) => language?.LandId ?? UkrainianId;

    /// <summary>The language-choice rule: 1 Russian, 0 Ukrainian, anything else English.</summary>
    public static T Pick<T>(int landId, T ukrainian, T russian, T english) => landId switch
    {
        1 => russian,
        0 => ukrainian,
        _ => english,
    };
}
