using Wanderer.Platform.Services;

namespace Wanderer.Localization;

/// <summary>
/// Holds the chosen language (0 Ukrainian, 1 Russian, 2 English), remembers it under "LangId"
/// and keeps the label dictionary in step.
/// </summary>
public sealed class LanguageGame(IKeyValueStore preferences, Localization localization)
{
    public const string PreferenceKey = "LangId";
    public const int UkrainianId = 0;

    public int LandId;

    /// <summary>Applies the stored choice (Ukrainian when nothing is stored).</summary>
    public void Start()
    {
        LandId = preferences.GetInt(PreferenceKey, UkrainianId);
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
