namespace Wanderer.Localization;

/// <summary>
/// A scene's labels and tips bound to the interface-label table. At each fixed-rate pass it looks
/// whether the language changed since it last wrote them, and only then writes every one again.
/// </summary>
public sealed class LocalizedTexts(Localization localization)
{
    private readonly List<TextLocalaserUI> labels = [];
    private readonly List<LocalizedTip> tips = [];
    private LocalizationLanguage shownLanguage = localization.language;

    public void Add(TextLocalaserUI label) => labels.Add(label);

    public void Add(LocalizedTip tip) => tips.Add(tip);

    public void FixedUpdate()
    {
        if (shownLanguage == localization.language)
            return;
        shownLanguage = localization.language;
        foreach (var label in labels)
            label.Refresh();
        foreach (var tip in tips)
            tip.Refresh();
    }
}
