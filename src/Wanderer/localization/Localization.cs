using Wanderer.Core.Content;
using Wanderer.Platform.Services;

namespace Wanderer.Localization;

/// <summary>
/// The interface-label dictionary. One per game run (it outlives scene changes); the table is
/// parsed at the first lookup and never again, and what its lookup rules pass over is logged then.
/// </summary>
public sealed class Localization(ITextAssets assets, IDevLog log)
{
    public LocalizationLanguage language = LocalizationLanguage.Ukraine;

    private Dictionary<string, string>? LocalisedUA;
    private Dictionary<string, string>? LocalisedRu;
    private Dictionary<string, string>? LocalisedENG;

    public bool isInit { get; private set; }

    public void Init()
    {
        var loader = new CSVLoader(assets);
        loader.LoadCSV();
        foreach (var problem in LabelTableCheck.Problems(loader.csvFile))
            log.Error(problem);
        LocalisedENG = loader.GetDictonatyVelues("Eng");
        LocalisedRu = loader.GetDictonatyVelues("Рус");
        LocalisedUA = loader.GetDictonatyVelues("UA");
        isInit = true;
    }

    [ContentOperation]
    public void SetLanguage(LocalizationLanguage newLanguage) => language = newLanguage;

    /// <summary>The text of <paramref name="key"/> in the current language, or the key itself.</summary>
    public string GetLocalisedValue(string key)
    {
        if (!isInit)
            Init();
        var dictionary = language switch
        {
            LocalizationLanguage.English => LocalisedENG,
            LocalizationLanguage.Ukraine => LocalisedUA,
            LocalizationLanguage.Russ => LocalisedRu,
            _ => null,
        };
        return dictionary is not null && dictionary.TryGetValue(key, out var text) ? text : key;
    }
}
