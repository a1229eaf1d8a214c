using Wanderer.Localization;
using Wanderer.Platform.Services;
using Wanderer.Platform.Ui;
using Wanderer.Shell.Widgets;

namespace Wanderer.Shell.Scenes;

/// <summary>
/// The three language buttons, the chosen one highlighted: the menu's row, and the same row in the
/// game's settings. A press applies and stores the choice on the language object the scene uses.
/// </summary>
public static class LanguageButtons
{
    private static readonly string[] Captions = ["Українська", "Русский", "English"];

    /// <summary>
    /// Builds one button per name (Ukrainian, Russian, English) under <paramref name="parent"/>;
    /// <paramref name="language"/> is read at each press, so a scene whose language object is only
    /// found at its start can build the row first. The caller places the buttons.
    /// </summary>
    public static (List<UiObject> Buttons, SetActiveColorButton Highlight) Build(UiObject parent, IReadOnlyList<string> names,
        Func<LanguageGame> language, IDevLog log, float size = Theme.BodySize)
    {
        var buttons = new List<UiObject>();
        var highlight = new SetActiveColorButton(buttons, 255, 90, log);
        for (var id = 0; id < names.Count; id++)
        {
            var chosen = id;
            buttons.Add(SceneBuilder.Button(parent, names[id], Captions[id], () =>
            {
                language().setLanguageId(chosen);
                highlight.SetColor(chosen);
            }, size));
        }
        return (buttons, highlight);
    }

    /// <summary>The highlighted button's index for a language id (an out-of-range id shows the nearest).</summary>
    public static int Shown(int languageId) => Math.Clamp(languageId, 0, Captions.Length - 1);
}
