using System.Globalization;
using Wanderer.Localization;
using Wanderer.Platform.Ui;
using Wanderer.Progression;

namespace Wanderer.Shell.Widgets;

/// <summary>
/// Names every talent node ("name — learned" or "— not learned") and every big talent ("name —
/// level n") by its hover tip, in the current language. A tip is written again only when its
/// language, learned state or level changed, so a settled frame builds no text.
/// </summary>
public sealed class TalentTips(TalantManager talents, UiObject[] nodes, UiObject[] bigTalents, Localization.Localization labels,
    Localizator names)
{
    private const string Separator = " — ";

    private LocalizationLanguage? tipsLanguage;
    private readonly bool[] tipLearned = new bool[nodes.Length];
    private readonly int[] tipLevels = new int[bigTalents.Length];

    public void Update()
    {
        var refresh = tipsLanguage != labels.language;
        tipsLanguage = labels.language;
        for (var i = 0; i < nodes.Length; i++)
        {
            var talent = talents.listTalant[i];
            if (!refresh && tipLearned[i] == talent.isUpgreid)
                continue;
            tipLearned[i] = talent.isUpgreid;
            var state = labels.GetLocalisedValue(talent.isUpgreid ? "talent_tip_learned" : "talent_tip_not_learned");
            nodes[i].Tip = string.Concat(names.LocalizationTextTalant(talent.Name), Separator, state);
        }
        for (var i = 0; i < bigTalents.Length; i++)
        {
            var big = talents.listBigTalant[i];
            if (!refresh && tipLevels[i] == big.lvlhaveUpgreid)
                continue;
            tipLevels[i] = big.lvlhaveUpgreid;
            bigTalents[i].Tip = string.Concat(names.LocalizationTextTalant(big.Name), Separator,
                labels.GetLocalisedValue("talent_tip_level"), " ", big.lvlhaveUpgreid.ToString(CultureInfo.InvariantCulture));
        }
    }
}
